namespace Craterfall.Flying;

/// <summary>The other light ship class with one gun.</summary>
public sealed class player5() : PlayerShip(fullHealth: 500)
{
    public static float volume = 1f;

    protected override ref float Volume => ref volume;
}
