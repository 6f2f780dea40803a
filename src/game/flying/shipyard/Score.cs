/*
 * Loads the balance and the six sale flags from their files in Start; Update then saves what has
 * changed, marks the highlighted ship as owned and redraws tints, price tags and balance. Choosing
 * ship 2 to 6 goes through ChooseOrBuy, which takes the price if the ship is not owned, tells
 * PlayersManager which ship to fly and moves the highlight. Start has to read before the first
 * Save, or the defaults in memory would be written over the stored progress.
 */
using System.Globalization;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>The shipyard: sells and chooses ships, shows the coin balance, and keeps both saved.</summary>
public sealed class Score : Behaviour
{
    /// <summary>
    /// These numbers are what the ship files hold, so changing them would change the meaning of
    /// existing saves.
    /// </summary>
    private const int Owned = 0;
    private const int ForSale = 1;

    public static int shipBayed1 = ForSale;
    public static int shipBayed2 = ForSale;
    public static int shipbayed3 = ForSale;
    public static int shipbayed4 = ForSale;
    public static int shipbayed5 = ForSale;
    public static int shipbayed6 = ForSale;

    private static readonly int[] s_prices = [0, 1000, 1400, 1800, 2300, 2800];
    private static readonly Color s_chosenTint = new Color32(30, 90, 255, 255);

    public Text score = null!;

    /// <summary>The images that show which ship is chosen, ship 1 first.</summary>
    public List<Image> plCoolor = [];

    /// <summary>The price tags, ship 2 first.</summary>
    public List<GameObject> price = [];

    public PlayersManager playermanager = null!;
    public GameObject No_money = null!;
    public GameObject upgrade = null!;

    /// <summary>
    /// Null until the first Update, so even a balance of 0 is written out once.
    /// </summary>
    private int? _shownBalance;

    /// <summary>The ship that the shipyard marks as chosen. It is not stored.</summary>
    public static int Highlighted { get; private set; } = 1;

    // 0 for the highlighted ship, 1 for the others.
    public static int playercolor1 => ColorFlag(1);
    public static int playercolor2 => ColorFlag(2);
    public static int playercolor3 => ColorFlag(3);
    public static int playercolor4 => ColorFlag(4);
    public static int playercolor5 => ColorFlag(5);
    public static int playercolor6 => ColorFlag(6);

    public static int PriceOf(int ship) => s_prices[ship - 1];

    public static bool Owns(int ship) => SaleFlag(ship) == Owned;

    /// <summary>
    /// Checks nothing itself; ChooseOrBuy compares the balance with the price first.
    /// </summary>
    public static void buy(int price) => Level.money -= price;

    /// <summary>
    /// Changes the flag in memory only; the next Save puts it in the file.
    /// </summary>
    public static void gift() => shipbayed6 = Owned;

    /// <summary>Writes those of the coin file and the ship files that have changed.</summary>
    public static void Save()
    {
        SaveFiles.Coins.Write(Level.money);
        for (int ship = 1; ship <= PlayersManager.ShipCount; ship++)
        {
            SaveFiles.Ship(ship).Write(SaleFlag(ship));
        }
    }

    /// <summary>Only highlights: the control has to call <see cref="PlayersManager.p1"/> as well.</summary>
    public void p1() => (shipBayed1, Highlighted) = (Owned, 1);

    public void p2() => ChooseOrBuy(2, playermanager.p2);

    public void p3() => ChooseOrBuy(3, playermanager.p3);

    public void p4() => ChooseOrBuy(4, playermanager.p4);

    public void p5() => ChooseOrBuy(5, playermanager.p5);

    public void p6() => ChooseOrBuy(6, playermanager.p6);

    public void exit() => No_money.SetActive(false);

    protected override void Start()
    {
        Level.money = SaveFiles.Coins.Read(Level.money);
        for (int ship = 1; ship <= PlayersManager.ShipCount; ship++)
        {
            // The flag in memory is the fallback, so a missing file leaves it unchanged.
            SaleFlag(ship) = SaveFiles.Ship(ship).Read(SaleFlag(ship));
        }

        playermanager = FindObjectOfType<PlayersManager>()!;
    }

    protected override void Update()
    {
        // Comes before the highlighted ship is marked as owned, so a flag changed by that step is
        // saved in the next frame.
        Save();
        SaleFlag(Highlighted) = Owned;
        if (_shownBalance != Level.money)
        {
            _shownBalance = Level.money;
            score.text = Level.money.ToString(CultureInfo.InvariantCulture);
        }

        for (int ship = 1; ship <= PlayersManager.ShipCount; ship++)
        {
            plCoolor[ship - 1].color = ship == Highlighted ? s_chosenTint : Color.white;
            if (ship > 1 && Owns(ship))
            {
                price[ship - 2].SetActive(false);
            }
        }
    }

    private static int ColorFlag(int ship) => ship == Highlighted ? 0 : 1;

    /// <summary>
    /// Returns the field itself, so callers can assign through it as well as read it; a number
    /// outside 1 to 6 throws.
    /// </summary>
    private static ref int SaleFlag(int ship)
    {
        switch (ship)
        {
            case 1: return ref shipBayed1;
            case 2: return ref shipBayed2;
            case 3: return ref shipbayed3;
            case 4: return ref shipbayed4;
            case 5: return ref shipbayed5;
            case 6: return ref shipbayed6;
            default: throw new ArgumentOutOfRangeException(nameof(ship));
        }
    }

    private void ChooseOrBuy(int ship, Action choose)
    {
        if (!Owns(ship))
        {
            // With 1000 coins, ship 2 at 1000 is sold and leaves 0; with 999 the No_money object
            // is shown, and both the chosen ship and the highlight stay as they were.
            if (Level.money < PriceOf(ship))
            {
                No_money.SetActive(true);
                upgrade.SetActive(false);
                return;
            }

            buy(PriceOf(ship));
            SaleFlag(ship) = Owned;
        }

        choose();
        Highlighted = ship;
    }
}
