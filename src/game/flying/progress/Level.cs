using System.Collections;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>Decides the win from the level score, pays for it, and shows the result of every flight.</summary>
public sealed class Level : Behaviour
{
    public const int FlyingSceneIndex = 2;
    public const int WinningScore = 30000;
    public const int WinReward = 150;

    private const float ResultVolume = 0.8f;
    private const float SecondsBeforeFreeze = 1f;

    public static int completlevel = FlyingSceneIndex;

    /// <summary>The coin balance, which the shipyard and the gift share.</summary>
    public static int money = 1000;

    public int scores;

    /// <summary>1 while a win is yet to be saved.</summary>
    public int end;

    public GameObject win = null!;
    public AudioClip? wi;
    public Text? levels;
    public bool ConextionState = true;
    public int count = 1;
    public Text? con_error;

    /// <summary>The index of the scene to fly in. There is one level, so it is that whatever it is set to.</summary>
    public static int CompletLevel
    {
        get => completlevel;
        set => completlevel = FlyingSceneIndex;
    }

    public bool IsWon { get; private set; }

    public static void Loadlevel() => CompletLevel = SaveFiles.CompletedLevel.Read(CompletLevel);

    public void wining()
    {
        if (scores < WinningScore)
        {
            return;
        }

        (IsWon, end, scores) = (true, 1, 0);
        CompletLevel++;
        money += WinReward;
        ShowWinPanel();
        StartRoutine(FreezeSoon());
    }

    /// <summary>The result, which a win and a loss share. It comes up where the player was steering, so it holds its first clicks.</summary>
    public void ShowWinPanel()
    {
        win.SetActive(true);
        ClickHold.HoldUnlessAsked(win, UI.UIWindowBase.UnaskedClickHoldSeconds);
        FlightEffects.Play(wi, ResultVolume);
        FindObjectOfType<MainMenu>()?.ShowWin();
    }

    /// <summary>Writes the connection message. It announces coins but grants none.</summary>
    public void getCon()
    {
        if (!ConextionState)
        {
            Say("No Connection", new("Pas de Connection", "Sin Connexion"));
            con_error?.color = Color.red;
        }
        else if (count == 1)
        {
            Say("You get 100 Coin", new("Vous obtenez 100 Pieces", "Obtienes 100 Monedas"));
            count = 0;
        }
        else
        {
            Say("Try later", new("essayer plus tard", "intenta mas tarde"));
        }

        void Say(string english, Translation others) => con_error?.text = others.In(langue.lg) ?? english;
    }

    protected override void Start()
    {
        Loadlevel();
        money = SaveFiles.Coins.Read(money);
        levels?.text = "";
    }

    protected override void Update()
    {
        if (EnemyPathing.Stoped)
        {
            return;
        }

        if (end == 1)
        {
            SaveFiles.Coins.Write(money);
            SaveFiles.CompletedLevel.Write(CompletLevel);
            end = 0;
        }

        ConextionState &= Application.internetReachability != NetworkReachability.NotReachable;
        wining();
    }

    private static IEnumerator FreezeSoon()
    {
        yield return new WaitForSeconds(SecondsBeforeFreeze);
        Time.timeScale = 0;
    }
}
