namespace Craterfall.Server;

/// <summary>The player has seen an announcement.</summary>
public class AnnouncementConfirm2Server
{
    public string? id;
    public string? useTag;
}
