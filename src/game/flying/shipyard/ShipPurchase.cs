using System.Globalization;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>
/// Asks before coins go on a ship. An owned ship is chosen at once, and one that the coins do not reach goes straight on
/// to the shipyard's own answer, the panel that says so.
/// </summary>
public sealed class ShipPurchase : Behaviour
{
    public Score shipyard = null!;
    public GameObject question = null!;
    public Text wording = null!;

    /// <summary>"{0}" is the ship's name and "{1}" its price.</summary>
    public string format = "Buy {0} for {1} coins?";

    /// <summary>Ship 1 first.</summary>
    public List<string> names = [];

    /// <summary>The ship that the open question is about, or 0.</summary>
    public int Asked { get; private set; }

    public void Ask(int ship)
    {
        if (Score.Owns(ship) || Level.money < Score.PriceOf(ship))
        {
            Choose(ship);
            return;
        }

        Asked = ship;
        wording.text = string.Format(CultureInfo.InvariantCulture, format, names[ship - 1], Score.PriceOf(ship));
        question.SetActive(true);
    }

    public void Buy()
    {
        int ship = Asked;
        Decline();
        if (ship != 0)
        {
            Choose(ship);
        }
    }

    public void Decline()
    {
        Asked = 0;
        question.SetActive(false);
    }

    private void Choose(int ship)
    {
        Action choose = ship switch
        {
            1 => shipyard.p1,
            2 => shipyard.p2,
            3 => shipyard.p3,
            4 => shipyard.p4,
            5 => shipyard.p5,
            _ => shipyard.p6,
        };
        choose();
    }
}
