namespace OrvelEngine.Rendering;

/// <summary>
/// Things for the host to draw once, unseen, before play needs them. A graphics driver compiles a shader for each way of using it at the
/// first such draw, which can take longer than several frames.
/// </summary>
public static class Rehearsal
{
    private static readonly Queue<(Material Material, Mesh? Mesh)> s_waiting = [];

    /// <summary>Adds what the renderers of a template and its children show. Without a host that draws, nothing is loaded or kept.</summary>
    public static void Add(Func<GameObject> template)
    {
        if (!Screen.isConnected)
        {
            return;
        }

        foreach (var renderer in template().GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            s_waiting.Enqueue((renderer.sharedMaterial, renderer.GetComponent<MeshFilter>()?.sharedMesh));
        }
    }

    /// <summary>Adds a picture that the interface is going to show.</summary>
    public static void Add(Func<Texture> picture)
    {
        if (Screen.isConnected)
        {
            s_waiting.Enqueue((new Material(Material.sprites) { mainTexture = picture(), depthTest = false }, null));
        }
    }

    /// <summary>For the host: fills the batch with the next thing, shrunk to nothing. False when none is left.</summary>
    public static bool TryTakeNext(DrawBatch batch)
    {
        batch.Clear();
        if (!s_waiting.TryDequeue(out var next))
        {
            return false;
        }

        if (next.Mesh is null)
        {
            batch.SetState(null, next.Material);
            batch.AddTriangle(default, default, default);
        }
        else
        {
            batch.AddMesh(next.Mesh, default, next.Material);
        }

        return true;
    }
}
