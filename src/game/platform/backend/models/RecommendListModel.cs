namespace Craterfall.Platform;

/// <summary>Another product that the backend recommends in a zone.</summary>
public sealed class RecommendListModel
{
    public string? id;
    public string? nameCn;
    public string? nameEn;
    public string? url;
    public string? logUrl;
    public bool display;
    public int weght;
    public string? productId;
    public string? vestId;
    public string? channel;
    public bool checkOpen;
    public string? osType;
    public string? param1;
    public string? param2;
    public int isstart;
    public int show_type;
    public string? zone;
    public string? memo;
}
