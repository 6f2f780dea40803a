using System.Text;

namespace OrvelEngine;

/// <summary>A file's content as a resource.</summary>
public sealed class TextAsset(byte[] bytes) : EngineObject
{
    public TextAsset(string text) : this(Encoding.UTF8.GetBytes(text))
    {
    }

    public byte[] bytes { get; } = bytes;

    /// <summary>Read as UTF-8, without the byte-order mark if there is one.</summary>
    public string text => field ??= Decode(bytes);

    public override long memorySize => bytes.Length;

    internal static string Decode(ReadOnlySpan<byte> utf8) =>
        Encoding.UTF8.GetString(utf8.StartsWith(Encoding.UTF8.Preamble) ? utf8[Encoding.UTF8.Preamble.Length..] : utf8);
}
