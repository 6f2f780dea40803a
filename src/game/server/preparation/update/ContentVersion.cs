using OrvelEngine.Json;

namespace Craterfall.Server;

/// <summary>The version of the game's content: a higher large number needs a new application, a higher small one new bundles.</summary>
internal readonly record struct ContentVersion(int Large, int Small)
{
    public static ContentVersion Parse(string json)
    {
        var numbers = JsonValues.RequireObject(JsonReader.Parse(json), typeof(ContentVersion));
        return new(
            HotUpdateManager.GetInt(numbers[HotUpdateManager.c_largeVersionKey]),
            HotUpdateManager.GetInt(numbers[HotUpdateManager.c_smallVersonKey]));
    }

    public bool IsNewerThan(ContentVersion other) => (Large, Small).CompareTo((other.Large, other.Small)) > 0;

    public override string ToString() => FormattableString.Invariant($"{Large}.{Small}");
}
