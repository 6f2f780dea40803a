using Craterfall.Data;
using Craterfall.Gameplay;

namespace Craterfall.Content;

/// <summary>How the screens show one weapon: its icon, and the words and light of its buttons and offers.</summary>
public sealed class WeaponLookRecord
{
    [RecordKey]
    public WeaponType ID;

    [Names(NameKind.Icon)]
    public string Icon = "";

    /// <summary>Its name on the screens, short enough for a button of the weapon bar.</summary>
    [NotAName]
    public string Title = "";

    /// <summary>One line on what it does.</summary>
    [NotAName]
    public string Promise = "";

    /// <summary>The light that it is shown in, as "#RRGGBB".</summary>
    [NotAName]
    [Colour]
    public string Light = "#FFFFFF";
}
