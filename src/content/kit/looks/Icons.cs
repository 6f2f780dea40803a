/*
 * Finds icon sprites by name and keeps each one once it is read. A property passes its own name,
 * through the compiler, to Named, which turns it into a file name and asks File for the sprite.
 * File looks in the shared dictionary first and reads the drawing only on a miss. Weapons take
 * another way in: their look supplies the file name as it stands, and its existence is checked
 * before it is read.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The drawings in assets/art/icons, each read when first used. A property's file is its name in lower case with hyphens;
/// a weapon's is the one that its record names.</summary>
public static class Icons
{
    /// <summary>
    /// IsPlain compares for exact equality, so a plain icon must be 96 wide and an illustration
    /// must have some other width.
    /// </summary>
    private const float PlainSize = 96;
    private const string Folder = "icons/";

    /// <summary>
    /// Keyed by file name without folder or extension. Properties and weapons share the entries, so
    /// a weapon whose look names "fire" gets the same sprite as Fire.
    /// </summary>
    private static readonly Dictionary<string, Sprite> s_sprites = [];

    // Plain: white, to be tinted.
    public static Sprite Aim => Named();
    /// <summary>
    /// The property's name is the link to its file: renaming a property makes it look for another
    /// drawing.
    /// </summary>
    public static Sprite Back => Named();
    public static Sprite Bolt => Named();
    public static Sprite Burst => Named();
    public static Sprite Cart => Named();
    public static Sprite Check => Named();
    public static Sprite Clock => Named();
    public static Sprite Close => Named();
    public static Sprite Download => Named();
    public static Sprite Eye => Named();
    /// <summary>
    /// A capital inside the name starts a new word, so EyeOff reads "eye-off".
    /// </summary>
    public static Sprite EyeOff => Named();
    public static Sprite Fire => Named();
    public static Sprite Games => Named();
    public static Sprite Hand => Named();
    public static Sprite Heart => Named();
    public static Sprite Home => Named();
    public static Sprite Info => Named();
    public static Sprite Left => Named();
    public static Sprite Levels => Named();
    public static Sprite Lock => Named();
    public static Sprite Mail => Named();
    public static Sprite Menu => Named();
    public static Sprite Music => Named();
    public static Sprite NoAds => Named();
    public static Sprite Pause => Named();
    public static Sprite Planet => Named();
    public static Sprite Play => Named();
    public static Sprite Reset => Named();
    public static Sprite Right => Named();
    public static Sprite Settings => Named();
    public static Sprite Shield => Named();
    public static Sprite Ship => Named();
    public static Sprite Sound => Named();
    public static Sprite Speed => Named();
    public static Sprite Spinner => Named();
    public static Sprite Star => Named();
    public static Sprite StarOutline => Named();
    public static Sprite Trophy => Named();
    public static Sprite User => Named();
    public static Sprite Vibration => Named();
    public static Sprite Video => Named();
    public static Sprite Warning => Named();

    // Illustrations: in their own colours, and fit to be shown large.
    public static Sprite Coin => Named();
    public static Sprite Emblem => Named();
    public static Sprite Gift => Named();
    public static Sprite GoldStar => Named();
    public static Sprite GoldTrophy => Named();
    public static Sprite ModeDefence => Named();
    public static Sprite ModeFlying => Named();
    public static Sprite ModePlanet => Named();
    public static Sprite PowerUp => Named();
    public static Sprite Rays => Named();
    public static Sprite Wordmark => Named();

    /// <summary>The drawing that the weapon's look names; a warning sign, with a warning, where no such drawing is.</summary>
    public static Sprite Of(WeaponType weapon)
    {
        string icon = Looks.Weapon(weapon).Icon;
        if (s_sprites.ContainsKey(icon) || AssetFiles.Exists(IconPath(icon)))
        {
            return File(icon);
        }

        Debug.LogWarning($"The look of {weapon} names the icon \"{icon}\", and assets/{IconPath(icon)} is missing.");
        // Storing the warning sign under the missing name means that each such name is reported
        // once, even if several weapons use it.
        return s_sprites[icon] = Warning;
    }

    /// <summary>
    /// The name is passed outright, since the caller's own would be "Of". "ClassMass" becomes
    /// "class-mass", and the protective shield borrows the plain Shield icon. A value outside the
    /// list throws.
    /// </summary>
    public static Sprite Of(WeaponClassType weaponClass) => Named(weaponClass switch
    {
        WeaponClassType.NaturalHazard => "ClassHazard",
        WeaponClassType.Missile => "ClassMissile",
        WeaponClassType.Laser => "ClassLaser",
        WeaponClassType.MassKill => "ClassMass",
        WeaponClassType.ProtectiveShield => nameof(Shield),
        _ => throw new ArgumentOutOfRangeException(nameof(weaponClass)),
    });

    /// <summary>The plain icons share one small view box; illustrations are larger.</summary>
    public static bool IsPlain(Sprite icon) => icon.rect.width == PlainSize;

    private static Sprite Named([CallerMemberName] string name = "") => File(JsonNamingPolicy.KebabCaseLower.ConvertName(name));

    /// <summary>
    /// The full path serves the existence check and the warning, while File gives FromSvg only the
    /// folder and name. Both must lead to the same drawing.
    /// </summary>
    private static string IconPath(string file) => $"art/{Folder}{file}.svg";

    private static Sprite File(string file)
    {
        if (!s_sprites.TryGetValue(file, out Sprite? sprite))
        {
            // The entry is written only after the read succeeds, so a read that throws leaves
            // nothing behind and the next use tries again.
            s_sprites[file] = sprite = Sprite.FromSvg(Folder + file);
        }

        return sprite;
    }
}
