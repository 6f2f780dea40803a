using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>An image that, below a mask, shows everywhere but inside the mask. Without one it is a normal image.</summary>
public sealed class HoleImage : Image
{
    public override bool DrawsOutsideMask => true;
}
