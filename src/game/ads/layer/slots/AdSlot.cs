namespace varnolite;

/// <summary>A named place in the game where an ad can appear, and the unit that serves it.</summary>
[Serializable]
public sealed class AdSlot
{
    public string slot = "";
    public AdUnitId androidUnit = new();
    public AdUnitId iosUnit = new();
}
