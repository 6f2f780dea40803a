namespace Craterfall.Flying;

/// <summary>The heavy ship class, with a gun on each wing.</summary>
public sealed class player6() : PlayerShip(fullHealth: 900)
{
    public static float volume = 1f;

    protected override FirePattern PlainPattern => FirePattern.WideTwin;

    protected override ref float Volume => ref volume;
}
