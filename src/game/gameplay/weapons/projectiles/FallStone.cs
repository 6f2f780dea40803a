namespace Craterfall.Gameplay;

/// <summary>The falling stone, alone or as one of a hail.</summary>
public class FallStone : FallingBody
{
}
