namespace varnolite;

/// <summary>The ad network's id of a unit, in production and in test mode.</summary>
[Serializable]
public sealed class AdUnitId
{
    public string unitId = "";
    public string testUnitId = "";
}
