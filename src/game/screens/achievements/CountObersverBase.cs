using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Screens;

/// <summary>A lifetime counter, stored at every step, that unlocks the achievements of its type as it grows.</summary>
public class CountObersverBase(string prefKey, AchievementType achiType) : IObersver<int>
{
    private readonly string PrefKey = prefKey;
    private int count = Preferences.GetInt(prefKey, 0);

    public int Count => count;

    public void OnNotify(int amount)
    {
        count += amount;
        Save();
        AchievementSystem.Unlock(achiType, count);
    }

    public void Save() => Preferences.SetInt(PrefKey, count);
}
