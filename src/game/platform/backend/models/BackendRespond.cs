namespace Craterfall.Platform;

/// <summary>The envelope of every backend answer. Code 0 is success.</summary>
public abstract class BackendRespond<TData> where TData : class
{
    public int code;
    public string? msg;
    public string? url;
    public TData? data;
}
