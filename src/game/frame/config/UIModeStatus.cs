namespace Craterfall.Frame;

/// <summary>Which controls the play screen shows.</summary>
public enum UIModeStatus
{
    normal = 0,
    noui = 1,
    aim = 2,
}
