namespace OrvelEngine;

/// <summary>A trigger in the x-y plane. Two meet only if one of their objects has a <see cref="Body2D"/>; both are then told.</summary>
public abstract class Collider2D : ContactShape
{
    public Vector2 offset;

    /// <summary>Every flat shape is an upright box with rounded corners: a circle is all corner.</summary>
    internal abstract (Vector2 HalfSize, float Rounding) Outline(Vector2 scale);

    private protected sealed override void Enlist(bool present) => Physics2D.Contacts.SetPresent(this, present);
}

/// <summary>A circle that grows with its object's larger scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    internal override (Vector2 HalfSize, float Rounding) Outline(Vector2 scale) => (Vector2.zero, radius * MathF.Max(scale.x, scale.y));
}

/// <summary>A box that stays upright however its object turns.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.one;

    internal override (Vector2 HalfSize, float Rounding) Outline(Vector2 scale) => (Vector2.Scale(size, scale) * 0.5f, 0f);
}
