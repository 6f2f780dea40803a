namespace Craterfall.Screens;

/// <summary>How far an achievement has come: not reached, reached, and seen full in the list. The numbers are stored.</summary>
public enum AchiStatus
{
    locked,
    unlock,
    completed,
}
