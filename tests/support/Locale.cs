using System.Globalization;

namespace Craterfall.Tests;

/// <summary>Puts the calling thread in another culture for the length of a <c>using</c> block.</summary>
public sealed class Locale : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    private Locale(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    /// <summary>A decimal comma, a dotless i and a typographic minus: all that trips code which forgets the invariant culture.</summary>
    public static Locale Awkward() => new(new CultureInfo("tr-TR") { NumberFormat = { NegativeSign = "\u2212" } });

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
