using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// Shows a heavy gun's next volley before it leaves: the muzzle gathers light, and faint lines mark where each shot will fly.
/// A volley comes at a random moment, so without this a player could only react to shots already on their way.
/// </summary>
public sealed class VolleyWarning : Behaviour
{
    /// <summary>How long before a volley the warning begins. The gun's shortest pause between volleys is no shorter.</summary>
    public const float Seconds = 0.6f;

    private const float LineWidth = 0.34f;
    private const float LineReach = 7f;
    private const float LineStrength = 1f;
    private const float SmallestGlow = 0.3f;
    private const float CoreShare = 0.55f;

    // Hotter than the red hulls that it lights, and the lines as red as the shots that will follow them.
    private static readonly Color s_glow = Color.Hex(0xFFC46A);
    private static readonly Color s_line = Theme.Danger;

    public Opponent gun = null!;
    public SpriteRenderer glow = null!;

    /// <summary>White-hot in the last moments, so that the moment of release reads even against a red hull.</summary>
    public SpriteRenderer core = null!;
    public float glowSize;
    public List<SpriteRenderer> lines = [];

    /// <summary>How near the next volley is: 0 while it is further off than <see cref="Seconds"/>, 1 as it leaves.</summary>
    public float Charge => EnemyPathing.Stoped ? 0 : 1 - Mathf.Clamp01(gun.ShountCounter / Seconds);

    internal static void Add(GameObject craft, Opponent gun, float glowSize)
    {
        var warning = craft.AddComponent<VolleyWarning>();
        (warning.gun, warning.glowSize) = (gun, glowSize);
        warning.glow = Hulls.AddSprite(craft, "Charge", Glows.Halo, glowSize, FlightOrder.Effects);
        warning.core = Hulls.AddSprite(craft, "Core", Glows.Halo, glowSize * CoreShare, FlightOrder.Effects + 1);
        warning.core.color = Color.white.WithAlpha(0);
        foreach (float drift in gun.ShotDrifts)
        {
            SpriteRenderer line = Hulls.AddSprite(craft, "Sightline", Glows.Sightline(s_line), 1, FlightOrder.PlayerShots - 1);
            line.transform.localScale = new Vector3(LineWidth, LineReach / 4f, 1);
            line.transform.localEulerAngles = new Vector3(0, 0, MathF.Atan2(-drift, -Opponent.ShotSpeed) * Mathf.Rad2Deg);
            line.color = Color.white.WithAlpha(0);
            warning.lines.Add(line);
        }

        warning.glow.color = s_glow.WithAlpha(0);
    }

    protected override void LateUpdate()
    {
        float charge = Charge;
        glow.color = glow.color.WithAlpha(charge);
        glow.transform.localScale = Vector3.one * (glowSize * Mathf.Lerp(SmallestGlow, 1, charge));
        core.color = core.color.WithAlpha(charge * charge * charge);
        foreach (SpriteRenderer line in lines)
        {
            line.color = line.color.WithAlpha(LineStrength * charge * charge);
        }
    }
}
