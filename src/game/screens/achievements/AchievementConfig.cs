using OrvelEngine;

namespace Craterfall.Screens;

/// <summary>The asset that defines every achievement.</summary>
public class AchievementConfig : DataAsset
{
    public List<Achievement> achis = [];
}
