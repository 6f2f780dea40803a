/*
 * Draws one achievement as a locked or unlocked panel, a progress bar and its texts. The record
 * comes from AchievementSystem by type and id, and the type also picks the counter that measures
 * progress. Awake writes the fixed texts; Refresh redraws the rest when the row is enabled or
 * OnRefresh is called. Completion is a side effect of that redraw, so raising a counter does not
 * by itself complete anything here.
 */
using OrvelEngine;
using OrvelEngine.UI;
using varnolite;

namespace Craterfall.Screens;

/// <summary>One row of the achievement list. Being seen with a full bar is what completes an achievement.</summary>
public class AchievementItem : Behaviour
{
    private const float FullEnough = 0.999f;

    public AchievementType achiType;
    public int id;
    public Scrollbar progressBar = null!;
    public Text textProgress = null!;
    public Text textTitle = null!;
    public Text textDec = null!;
    public GameObject lockedPanel = null!;
    public GameObject unlockPanel = null!;

    private Achievement Row => AchievementSystem.GetAchievement(achiType, id);

    /// <summary>
    /// A type without an arm of its own is measured by the planets destroyed.
    /// </summary>
    private CountObersverBase Counter => achiType switch
    {
        AchievementType.unlock_planet => GlobalObersvers.UnlockPlanetObersver,
        AchievementType.unlock_weapon => GlobalObersvers.UnlockWeaponObersver,
        _ => GlobalObersvers.PlanetDestroyObersver,
    };

    public void OnRefresh(params object[] args) => Refresh();

    /// <summary>A row answers no tap.</summary>
    public void AddClick()
    {
    }

    public void OnButtonClick()
    {
    }

    public void Refresh()
    {
        bool unlocked = AchievementSystem.IsUnlock(id);
        lockedPanel.SetActive(!unlocked);
        unlockPanel.SetActive(unlocked);
        progressBar.gameObject.SetActive(!unlocked);

        // Capped at the target: a count of 12 against a target of 10 shows "10/10" and a bar of 1.
        int shown = Math.Min(Counter.Count, Row.value);
        progressBar.size = (float)shown / Row.value;
        textProgress.text = FormattableString.Invariant($"{shown}/{Row.value}");
        // An achievement already completed is skipped, so later redraws do not log it or complete
        // it again.
        if (!AchievementSystem.IsCompleted(id) && progressBar.size >= FullEnough)
        {
            FirebaseTools.LogEvent(FormattableString.Invariant($"achivement_complete_{id}"));
            AchievementSystem.Complete(id);
        }
    }

    protected override void Awake()
    {
        textTitle.text = Row.title;
        textDec.text = Row.engDec;
        progressBar.interactable = false;
    }

    protected override void OnEnable() => Refresh();
}
