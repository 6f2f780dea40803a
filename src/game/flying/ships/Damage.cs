using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>The damage that a shot carries. Given a slider, it is the health bar instead.</summary>
public sealed class Damage : Behaviour
{
    public int demage = 100;
    public Slider? slider;

    /// <summary>
    /// The ship in play, of whatever class: a bar that followed only the first class would stand full while any other ship is
    /// shot down. Only the health bar looks it up.
    /// </summary>
    public PlayerShip? player;

    /// <summary>Uses a shot up and gives its damage. An object that carries none does no harm and stays.</summary>
    public static int Absorb(GameObject shot)
    {
        if (shot.GetComponent<Damage>() is not { } carrier)
        {
            return 0;
        }

        carrier.hint();
        return carrier.Demage();
    }

    public int Demage() => demage;

    public void hint() => Destroy(gameObject);

    protected override void Start() => player = slider is null ? null : FindObjectOfType<PlayerShip>();

    protected override void Update()
    {
        if (player is not null)
        {
            slider?.value = player.health;
        }
    }
}
