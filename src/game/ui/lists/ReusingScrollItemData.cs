using OrvelEngine;

namespace Craterfall.UI;

/// <summary>The data of a row together with its extent, for lists that measure their own rows.</summary>
public sealed class ReusingScrollItemData : Dictionary<string, object>
{
    public float m_size;
    public Bounds m_bounds;

    /// <summary>Always empty: rows of a <see cref="ReusingScrollRect"/> take their bounds from the list.</summary>
    public Bounds GetBounds() => default;
}
