using System.Globalization;
using Craterfall.Ads;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>The flight controller: starts a flight, keeps its score, notices a lost ship and works the panels.</summary>
public sealed partial class MainMenu : Behaviour
{
    public const string KeyBestScore = "BestScore";

    private const float StartImageSeconds = 3f;

    public player? player;
    public player3? player3;
    public player4? player4;
    public player5? player5;
    public player6? player6;

    public GameObject? StartImage;
    public Text scoreTmp = null!;
    public Text winScoreTmp = null!;
    public Text winBestScoreTmp = null!;
    public int score;
    public int bestScore;

    private Level _level = null!;

    /// <summary>What the next flight start does about ads.</summary>
    public enum AirModeAd
    {
        none,
        enterad,
        nextad,
    }

    public static AirModeAd Ad { get; set; }

    public int Score
    {
        get => score;
        set => scoreTmp.text = Digits(score = value);
    }

    /// <summary>Only the chosen ship is active at the start, so only one of the references is there.</summary>
    public PlayerShip? ShipInPlay => player ?? player6 ?? player4 ?? player5 ?? (PlayerShip?)player3;

    /// <summary>Records a new best score and fills the result panel in.</summary>
    public void ShowWin()
    {
        if (bestScore < score)
        {
            bestScore = score;
            Preferences.SetInt(KeyBestScore, bestScore);
        }

        winScoreTmp.text = Digits(score);
        winBestScoreTmp.text = Digits(bestScore);
        gameOver.SetActive(false);
    }

    public void StartDestroy() => Destroy(StartImage, StartImageSeconds);

    protected override void Start()
    {
        EnemyPathing.Stoped = false;
        bestScore = Preferences.GetInt(KeyBestScore);
        Score = 0;
        _level = FindObjectOfType<Level>()!;
        player = FindObjectOfType<player>();
        player3 = FindObjectOfType<player3>();
        player4 = FindObjectOfType<player4>();
        player5 = FindObjectOfType<player5>();
        player6 = FindObjectOfType<player6>();

        bool greetsWithAd = Ad == AirModeAd.enterad;
        Ad = AirModeAd.none;
        if (greetsWithAd)
        {
            FirebaseAdHandler.PlayAppOpen(FirebaseAdHandler.AD_APPOPEN);
        }
    }

    protected override void Update()
    {
        TakePauseKeys();

        if (!EnemyPathing.Stoped && ShipInPlay is { lose: true } && !gameOver.activeSelf)
        {
            _gameOverRoutine = StartRoutine(GameOver());
        }
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
