using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>A decoration that bobs up and down round the place where it starts.</summary>
public sealed class ship : Behaviour
{
    public float amplitude;
    public float speed;
    public float tempVal;
    public Vector3 tempPos;

    protected override void Start()
    {
        tempPos = transform.localPosition;
        tempVal = tempPos.y;
    }

    protected override void Update() => transform.localPosition = tempPos with { y = tempVal + (amplitude * MathF.Sin(speed * Time.time)) };
}
