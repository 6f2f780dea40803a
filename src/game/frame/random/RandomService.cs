using OrvelEngine;

namespace Craterfall.Frame;

public delegate void RandomHandel(int number);

/// <summary>Random numbers that replay exactly: each draw is reported to the recorder, and a replay hands the recorded ones back.</summary>
public static class RandomService
{
    private const int UnitSteps = 10000;

    private static bool s_isFixedRandom;
    private static List<int>? s_randomList = [];
    private static RandomHandel? s_onRandomCreat;

    /// <summary>Hears every number drawn; the recorder listens here.</summary>
    public static RandomHandel? OnRandomCreat
    {
        get => s_onRandomCreat;
        set => s_onRandomCreat = value;
    }

    /// <summary>Switches to replay for the rest of the run. The list is consumed.</summary>
    public static void SetRandomList(List<int>? list)
    {
        s_isFixedRandom = true;
        s_randomList = list;
    }

    public static int GetRandomListCount() => s_randomList?.Count ?? 0;

    /// <summary>A number from min up to, but without, max. A replay returns the recorded number whatever the bounds are.</summary>
    public static int Range(int min, int max)
    {
        if (s_isFixedRandom)
        {
            return GetFixedRandom();
        }

        int number = Rand.Range(min, max);
        DispatchRandom(number);
        return number;
    }

    public static int GetRand(int min, int max) => Range(min, max);

    /// <summary>Both bounds are included.</summary>
    public static int GetRandReal(int min, int max) => Range(min, max + 1);

    public static float Range01() => (float)GetRandReal(0, UnitSteps) / UnitSteps;

    public static void DispatchRandom(int number) => s_onRandomCreat?.Invoke(number);

    public static int GetFixedRandom()
    {
        if (s_randomList is not [int next, ..])
        {
            throw new InvalidOperationException("RandomService Exception no RandomList!");
        }

        s_randomList.RemoveAt(0);
        return next;
    }

    /// <summary>A small seeded linear congruential generator.</summary>
    public sealed class FixRandom(int seed) : Brasscove.FixRandom(seed);
}
