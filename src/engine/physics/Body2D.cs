namespace OrvelEngine;

/// <summary>Lets an object's flat colliders meet others, and drifts it at a constant velocity.</summary>
public sealed class Body2D : Behaviour
{
    /// <summary>World units a second.</summary>
    public Vector2 velocity;

    // With the frames and not the fixed steps, of which a frame has now one, now two: shots would stutter.
    protected override void Update()
    {
        if (velocity != Vector2.zero)
        {
            transform.position += (Vector3)velocity * Time.deltaTime;
        }
    }
}
