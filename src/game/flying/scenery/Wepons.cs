using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>An animated sprite: a new picture in every frame, unless play is stopped.</summary>
public sealed class Wepons : Behaviour
{
    public Sprite[] astro = [];
    public SpriteRenderer sp = null!;
    public GameObject? laser;
    public GameObject? player;

    private int _next;

    /// <summary>Fires a shot straight up, and gives its velocity.</summary>
    public Vector2 onoLaser(GameObject shot)
    {
        var velocity = new Vector2(0, FirePattern.ShotSpeed);
        FlightEffects.Shoot(shot, transform.position, velocity);
        return velocity;
    }

    protected override void Start() => sp = gameObject.RequireComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (!EnemyPathing.Stoped && astro.Length > 0)
        {
            sp.sprite = astro[_next];
            _next = (_next + 1) % astro.Length;
        }
    }
}
