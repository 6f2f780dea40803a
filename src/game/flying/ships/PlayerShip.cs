using System.Collections;
using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>What every ship class does: follow the pointer, fire by itself, take hits and collect pickups.</summary>
public abstract partial class PlayerShip(int fullHealth) : Behaviour
{
    public const int ReviveHealth = 100;
    public const int PickupHealth = 100;

    protected const int PlainWeapon = 1;
    protected const int SpreadWeapon = 2;
    protected const float PickupSeconds = 5f;

    public int health = fullHealth;
    public GameObject? laserPrefabs;
    public float fireRate = 0.16f;
    public float nextFire;
    public int NumberWepon = PlainWeapon;
    public GameObject? VFX_Hit;
    public GameObject? VFX_Effet;
    public AudioClip? dethSound;
    public AudioClip? PowerSound;
    public bool lose;

    /// <summary>What <see cref="NumberWepon"/> stands for in this class; none if it fires nothing.</summary>
    public virtual FirePattern? Pattern => NumberWepon switch
    {
        PlainWeapon => PlainPattern,
        SpreadWeapon => FirePattern.Spread,
        _ => null,
    };

    protected virtual FirePattern PlainPattern => FirePattern.Single;

    /// <summary>Asked as a weapon change begins.</summary>
    protected virtual int WeaponAfterChange => PlainWeapon;

    /// <summary>The static volume of the ship's class.</summary>
    protected abstract ref float Volume { get; }

    public void Revive()
    {
        lose = false;
        health = ReviveHealth;
        gameObject.SetActive(true);
        transform.position = originPos;
    }

    public void volums() => Volume = 0;

    protected virtual void OnHealthPickup()
    {
    }

    protected override void Update()
    {
        FollowPointer();
        if (Time.time > nextFire && Pattern is { } pattern)
        {
            pattern.Fire(laserPrefabs, transform.position);
            nextFire = Time.time + fireRate;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        switch (other.gameObject.tag)
        {
            case FlightTags.EnemyShot:
                TakeHit(other.gameObject);
                break;
            case FlightTags.EnemyShip:
                Lose();
                break;
            case FlightTags.HealthPickup:
                OnHealthPickup();
                FlightEffects.Play(PowerSound, Volume);
                health += PickupHealth;
                break;
            case FlightTags.WeaponPickup:
                FlightEffects.Play(PowerSound, Volume);
                StartRoutine(ChangeWeapon());
                break;
        }
    }

    private void TakeHit(GameObject shot)
    {
        FlightEffects.Show(VFX_Hit, transform);
        health -= Damage.Absorb(shot);
        if (health <= 0)
        {
            Lose();
        }
    }

    // Once inactive, the ship hears of no further contact in this step, so it is lost only once.
    private void Lose()
    {
        lose = true;
        FlightEffects.Play(dethSound, Volume);
        gameObject.SetActive(false);
        FlightEffects.Show(VFX_Effet, transform);
    }

    private IEnumerator ChangeWeapon()
    {
        int after = WeaponAfterChange;
        NumberWepon = SpreadWeapon;
        yield return new WaitForSeconds(PickupSeconds);
        NumberWepon = after;
    }
}
