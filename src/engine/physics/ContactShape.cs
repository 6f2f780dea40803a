namespace OrvelEngine;

/// <summary>What flat and solid colliders share: each time one is enabled, it is new to everything that it overlaps.</summary>
public abstract class ContactShape : Component
{
    private static int s_lastAppearance;

    internal int appearance { get; private set; }

    private protected abstract void Enlist(bool present);

    private protected sealed override void OnRunningChanged()
    {
        appearance = ++s_lastAppearance;
        Enlist(isActiveAndEnabled);
    }
}
