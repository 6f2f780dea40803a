using OrvelEngine;

namespace Craterfall.Data;

/// <summary>The bytes of an object, for digesting it.</summary>
public static class ByteTool
{
    public static byte[] Object2Bytes(object value) => NrbfWriter.Serialize(value);
}
