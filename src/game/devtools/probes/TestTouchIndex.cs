using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>For a test scene: keeps the number of touches where a debugger can watch it.</summary>
public sealed class TestTouchIndex : Behaviour
{
    public int touchCount { get; private set; }

    protected override void Update() => touchCount = Input.touchCount;
}
