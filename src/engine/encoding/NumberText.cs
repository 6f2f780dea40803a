using System.Globalization;

namespace OrvelEngine;

/// <summary>The texts of floating-point numbers in files and on the wire. The runtime's default text is none of them.</summary>
public static class NumberText
{
    /// <summary>At most seven significant digits, which may lose the last bits.</summary>
    public static string Short(float value) => Format(value, "G7");

    /// <summary>Seven significant digits when they read back to the same value, else nine.</summary>
    public static string Exact(float value) =>
        float.Parse(Short(value), CultureInfo.InvariantCulture).Equals(value) ? Short(value) : Format(value, "G9");

    /// <summary>Fifteen significant digits when they read back to the same value, else seventeen.</summary>
    public static string Exact(double value)
    {
        var text = Format(value, "G15");
        return double.Parse(text, CultureInfo.InvariantCulture).Equals(value) ? text : Format(value, "G17");
    }

    // Zero is written without its sign.
    private static string Format(double value, string format) => value == 0 ? "0" : value.ToString(format, CultureInfo.InvariantCulture);
}
