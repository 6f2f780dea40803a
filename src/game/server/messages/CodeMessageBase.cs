namespace Craterfall.Server;

/// <summary>A reply that carries a result.</summary>
public abstract class CodeMessageBase : MessageClassInterface
{
    /// <summary>0 is success.</summary>
    public int code;

    /// <summary>The server's error text.</summary>
    public string? e;

    public abstract void DispatchMessage();
}
