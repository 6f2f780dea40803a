using Craterfall.Data;

namespace Craterfall.Content;

/// <summary>The level: its paths by name, and its waves in order. The boss comes last.</summary>
public sealed class LevelPlan
{
    [NotAName]
    public Dictionary<string, PathPlan> Paths = [];
    public List<WavePlan> Waves = [];
}

/// <summary>
/// A curve through points (x, y). The screen reaches 4.5 to each side and 8 up and down. A path starts short of the boundaries and,
/// unless it has a circuit, ends inside one.
/// </summary>
public sealed class PathPlan
{
    public List<float[]> Points = [];

    /// <summary>Flown <see cref="Laps"/> times after the points.</summary>
    public List<float[]> Circuit = [];

    public int Laps;
}

/// <summary>A row of opponents or pickups of one kind.</summary>
public sealed class WavePlan
{
    [Names(NameKind.Craft)]
    public string Sends = "";
    [Names(NameKind.FlightPath)]
    public string Path = "";
    public int Count = 1;
    public float Speed;

    /// <summary>Seconds between two of the wave.</summary>
    public float Interval;

    /// <summary>Seconds from its last to the next wave.</summary>
    public float Rest;

    /// <summary>Taken in turn: 1 flies the path as it is, -1 its mirror image.</summary>
    public int[] Sides = [1];

    /// <summary>Taken in turn: how far the path is shifted to the right.</summary>
    public float[] Lanes = [0];
}
