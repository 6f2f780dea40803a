namespace OrvelEngine;

/// <summary>The roots of the living world, and the door by which new objects enter it.</summary>
internal static class SceneGraph
{
    /// <summary>Set while a scene or template is being built: objects made meanwhile wait here, asleep.</summary>
    private static List<GameObject>? s_underConstruction;

    public static List<Transform> Roots { get; } = [];

    /// <summary>Takes in a parentless object that has just been made.</summary>
    public static void Adopt(GameObject root)
    {
        if (s_underConstruction is not null)
        {
            s_underConstruction.Add(root);
        }
        else
        {
            Enter([root]);
        }
    }

    /// <summary>Runs a builder and returns the roots that it made, none of them awake.</summary>
    public static GameObject[] Construct(Action build)
    {
        var outer = s_underConstruction;
        var made = s_underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            s_underConstruction = outer;
        }

        return [.. made.Where(candidate => candidate.Exists() && candidate.Node.parent is null)];
    }

    /// <summary>All the trees can be found before the first of their components wakes.</summary>
    public static void Enter(ReadOnlySpan<GameObject> roots)
    {
        var entering = ListPool<Component>.Rent();
        foreach (var root in roots)
        {
            root.isWorldRoot = true;
            Roots.Add(root.Node);
            root.MarkActivity(entering);
        }

        Component.RefreshAll(entering);
    }

    public static GameObject? FindActive(Predicate<GameObject> match) => FindActive(Roots, match);

    private static GameObject? FindActive(IReadOnlyList<Transform> row, Predicate<GameObject> match)
    {
        for (var i = 0; i < row.Count; i++)
        {
            var candidate = row[i].gameObject;
            if (candidate.activeInHierarchy && (match(candidate) ? candidate : FindActive(row[i].children, match)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
