using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>Makes Esc the device's back key: it is reported to this object as the native side would report it.</summary>
public sealed class BackKey : Behaviour
{
    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            Engine.SendMessage(name, "PhysicalReturn", "");
        }
    }
}
