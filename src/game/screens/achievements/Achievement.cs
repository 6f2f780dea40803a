namespace Craterfall.Screens;

/// <summary>One achievement: the counter it watches and the value that earns it.</summary>
[Serializable]
public class Achievement
{
    public int id;
    public AchievementType tp;
    public string title = "";
    public string chsTitle = "";
    public string engDec = "";
    public string chsDec = "";
    public int value;
}
