namespace Craterfall.UI;

/// <summary>What a tween does at its end: stop, start over, or run back.</summary>
public enum RepeatType
{
    Once,
    Loop,
    PingPang,
}
