using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>The gift of seven days: coins on six of them, and the last ship on the seventh.</summary>
public sealed class gift_btn : Behaviour
{
    public const int Days = 7;

    public List<Text> Day = [];
    public List<Image> Reward = [];

    /// <summary>The day of the next gift; 8 when all are taken.</summary>
    public int count = 1;

    /// <summary>The day of the month of the last claim.</summary>
    public int date_previews_day = 99;

    public int date_today;
    public AudioClip? win;
    public int lgm;

    /// <summary>Day 1 first.</summary>
    public static IReadOnlyList<int> Coins { get; } = [40, 60, 80, 100, 120, 150];

    /// <summary>
    /// Only days of the month are stored, so any other day counts as a later one: the 1st follows the 31st. Were a later day
    /// one with a higher number, a claim on the 31st would end the gifts for good.
    /// </summary>
    public bool CanClaim => count == 1 || (count is > 1 and <= Days && date_today != date_previews_day);

    public void gift_btn_reward()
    {
        if (!CanClaim)
        {
            return;
        }

        FlightEffects.Play(win, 1f);
        if (count == Days)
        {
            Score.gift();
        }
        else
        {
            Level.money += Coins[count - 1];
        }

        date_previews_day = date_today;
        count++;
        SaveFiles.GiftDay.Write(count);
        SaveFiles.LastClaim.Write(date_previews_day);
    }

    public void SaveTodayDate() => SaveFiles.Today.Write(date_today);

    public void LoadTodayDate() => date_today = SaveFiles.Today.Read(date_today);

    protected override void Start()
    {
        lgm = Translation.SystemChoice;
        for (int i = 0; i < Day.Count; i++)
        {
            new Translation($"Jour {i + 1}", "Dia").Apply(lgm, Day[i]);
        }

        count = SaveFiles.GiftDay.Read(count);
        date_previews_day = SaveFiles.LastClaim.Read(date_previews_day);
        date_today = Clock.Now.Day;
    }

    protected override void Update()
    {
        for (int day = 1; day < count && day <= Reward.Count; day++)
        {
            Reward[day - 1].color = Color.black;
        }
    }
}
