using System.Globalization;
using System.Text;

namespace Craterfall.Sdk;

/// <summary>A setting, held as text and converted as the reader asks. What does not convert reads as false or 0.</summary>
public sealed record RemoteValue(string Text)
{
    public static RemoteValue Empty { get; } = new("");

    public bool AsBool => Text == "1" || Text.Equals(bool.TrueString, StringComparison.OrdinalIgnoreCase);

    public long AsLong => long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? whole : (long)AsDouble;

    public double AsDouble => double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public byte[]? AsBytes => Text.Length == 0 ? null : Encoding.UTF8.GetBytes(Text);

    public static RemoteValue Of(object? value) => new(value switch
    {
        bool flag => flag ? "true" : "false",
        IEnumerable<byte> bytes => Encoding.UTF8.GetString([.. bytes]),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    });
}
