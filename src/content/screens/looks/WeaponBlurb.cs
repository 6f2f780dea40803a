using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>How the screens present a weapon, as its look words it.</summary>
/// <param name="Name">Short enough for a button of the weapon bar.</param>
/// <param name="Promise">One line on what it does.</param>
/// <param name="Color">The light that it is shown in.</param>
internal sealed record WeaponBlurb(string Name, string Promise, Color Color)
{
    public static WeaponBlurb Of(WeaponType weapon)
    {
        // A light that reads as no colour fell back to white as the look was read, so this parse always succeeds.
        WeaponLookRecord record = Looks.Weapon(weapon);
        _ = HtmlColor.TryParse(record.Light, out Color light);
        return new(record.Title, record.Promise, light);
    }
}
