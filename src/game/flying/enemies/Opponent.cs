using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>What enemies and the boss share: firing at random moments, taking hits and scoring when they die.</summary>
/// <param name="fullHealth">Unless the template says otherwise.</param>
/// <param name="levelScore">What its death adds to the level score.</param>
public abstract class Opponent(int fullHealth, int levelScore) : Behaviour
{
    public const int FlightScore = 5;

    /// <summary>How fast its shots fall.</summary>
    public const float ShotSpeed = 8f;

    public int health = fullHealth;
    public float ShountCounter;
    public float min = 0.2f;
    public float max = 3f;
    public GameObject? Laser;
    public GameObject? VFX_Hit;
    public GameObject? VFX_Effet;
    public AudioClip? dethSound;
    public AudioClip? laserSound;
    public Level? level;

    private bool _isDead;

    /// <summary>The static volume of its class.</summary>
    protected abstract float Volume { get; }

    /// <summary>The sideways speed of each shot of a volley.</summary>
    public abstract ReadOnlySpan<float> ShotDrifts { get; }

    protected override void Start()
    {
        ShountCounter = Rand.Range(min, max);
        level = FindObjectOfType<Level>();
    }

    protected override void Update()
    {
        ShountCounter -= Time.deltaTime;
        if (ShountCounter > 0)
        {
            return;
        }

        ShountCounter = Rand.Range(min, max);
        if (!EnemyPathing.Stoped)
        {
            Fire();
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.tag is FlightTags.Ship or FlightTags.PlayerShot)
        {
            TakeHit(other.gameObject);
        }
    }

    protected virtual void TakeHit(GameObject from)
    {
        FlightEffects.Show(VFX_Hit, transform);
        health -= Damage.Absorb(from);

        // The object lasts to the end of the frame, so the other shots of a volley still land on it: they must not kill it and
        // score for it again.
        if (health <= 0 && !_isDead)
        {
            Die();
        }
    }

    private void Fire()
    {
        FlightEffects.Play(laserSound, Volume);
        foreach (float drift in ShotDrifts)
        {
            FlightEffects.Shoot(Laser, transform.position, new Vector2(drift, -ShotSpeed));
        }
    }

    private void Die()
    {
        _isDead = true;
        FindObjectOfType<MainMenu>()?.Score += FlightScore;
        FlightEffects.Play(dethSound, Volume);
        Destroy(gameObject);
        FlightEffects.Show(VFX_Effet, transform);
        level?.scores += levelScore;
    }
}
