namespace Craterfall.Flying;

/// <summary>The sturdier ship class, with two guns side by side.</summary>
public sealed class player3() : PlayerShip(fullHealth: 700)
{
    public static float volume = 1f;

    protected override FirePattern PlainPattern => FirePattern.NarrowTwin;

    protected override ref float Volume => ref volume;
}
