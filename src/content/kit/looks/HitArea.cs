using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Takes the pointer and draws nothing, whatever alpha a window's fade leaves it with.</summary>
public sealed class HitArea : Image
{
    protected override void OnPopulateMesh(UIMesh mesh)
    {
    }
}
