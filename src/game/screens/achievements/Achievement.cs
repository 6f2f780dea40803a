using Craterfall.Data;

namespace Craterfall.Screens;

/// <summary>One achievement: the counter it watches and the value that earns it.</summary>
[Serializable]
public class Achievement
{
    public int id;
    public AchievementType tp;
    [NotAName]
    public string title = "";
    [NotAName]
    public string chsTitle = "";
    [NotAName]
    public string engDec = "";
    [NotAName]
    public string chsDec = "";
    public int value;
}
