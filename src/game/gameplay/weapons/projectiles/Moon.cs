namespace Craterfall.Gameplay;

/// <summary>The moon: it falls like a stone, and its record makes the difference.</summary>
public class Moon : FallingBody
{
}
