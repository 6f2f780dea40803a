namespace OrvelEngine;

/// <summary>A shape in space that rays hit and bodies touch. Nothing is ever pushed.</summary>
public abstract class Collider : ContactShape
{
    /// <summary>A trigger's contacts arrive as <c>OnTriggerEnter</c>, on both sides, and not as collisions.</summary>
    public bool isTrigger;

    /// <summary>A contact needs a body on at least one side: set it on what moves, so that scenery never touches scenery.</summary>
    public bool hasBody;

    internal abstract Vector3 worldCenter { get; }
    internal abstract float worldRadius { get; }

    private protected sealed override void Enlist(bool present) => Physics.Contacts.SetPresent(this, present);
}
