using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>
/// Keeps a picture out of sight while its pixels are still being made, and then fades it in, so that its blurred stand-in never
/// shows. A picture that is made already shows at once.
/// </summary>
public sealed class PictureFade : UIBehaviour
{
    public const float FadeSeconds = 0.3f;

    public RawImage picture = null!;

    private Texture? _texture;
    private float _shown = 1f;

    protected override void LateUpdate()
    {
        float before = _shown;
        if (picture.texture != _texture)
        {
            _texture = picture.texture;
            (_shown, before) = (IsMade ? 1f : 0f, -1f);
        }
        else if (_shown < 1f && IsMade)
        {
            _shown = MathF.Min(1f, _shown + (Time.unscaledDeltaTime / FadeSeconds));
        }

        if (!IsMade && _texture is Texture2D texture)
        {
            // Nothing draws it meanwhile, and so nothing else would start it.
            texture.Prefetch();
        }

        // Only while it changes, so that the picture's own alpha is left alone once it is shown.
        if (_shown != before)
        {
            picture.color = picture.color.WithAlpha(_shown);
        }
    }

    private bool IsMade => _texture is not Texture2D { showsPreview: true };
}
