using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>Gives its object's aspect-ratio fitter the ratio of the sprite that the object shows.</summary>
public sealed class AspectRatioFitterHelper : Behaviour
{
    protected override void Start()
    {
        // An image with no sprite has no ratio to give.
        if (RequireComponent<Image>().sprite is { } sprite)
        {
            RequireComponent<AspectRatioFitter>().aspectRatio = sprite.rect.width / sprite.rect.height;
        }
    }
}
