using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>An on-screen stick, as the ships see it. A ship that finds one switches it off and follows the pointer.</summary>
public class Joystick : Behaviour
{
    /// <summary>From -1 to 1.</summary>
    public float Horizontal { get; set; }

    public float Vertical { get; set; }
}
