using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The colours of one kind of fire. Each weapon has its own, which is the first thing that tells it from the others.</summary>
public sealed class Blaze
{
    private Blaze(uint ember, uint flame, Color smoke)
    {
        Ember = Color.Hex(ember);
        var hot = Color.Hex(flame);
        Light = new Color(Math.Min(Ember.r + hot.r, 1f), Math.Min(Ember.g + hot.g * 0.7f, 1f), Math.Min(Ember.b + hot.b, 1f));
        Sparks = new Gradient(Light, Color.Lerp(Light, Color.white, 0.7f));
        Billow = new Material(Shader.Find("fireball"), BlendMode.Alpha) { mainTexture = EffectTextures.Puffs };
        Billow.SetColor("_Ember", Ember);
        Billow.SetColor("_Flame", hot);
        Billow.SetColor("_Smoke", smoke);
    }

    public static Blaze Fire { get; } = new(0xD02A04, 0x50A018, Color.Hex(0x2A2220, 0.9f));

    public static Blaze Atomic { get; } = new(0xE05808, 0x40A858, Color.Hex(0x6A625C, 0.92f));

    public static Blaze Crimson { get; } = new(0xD00848, 0x506860, Color.Hex(0x2C1624, 0.8f));

    public static Blaze Comet { get; } = new(0x0878A8, 0x20C050, Color.Hex(0x5C7C88, 0.6f));

    public static Blaze Plasma { get; } = new(0x10A830, 0x587828, Color.Hex(0x14241A, 0.8f));

    /// <summary>The fire as it dies.</summary>
    public Color Ember { get; }

    /// <summary>The light that it sheds.</summary>
    public Color Light { get; }

    public Gradient Sparks { get; }

    /// <summary>For particles of fire, whose alpha says how much heat they have left.</summary>
    public Material Billow { get; }
}
