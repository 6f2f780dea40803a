namespace OrvelEngine.UI;

/// <summary>Shows any texture, also one that a camera draws into.</summary>
public class RawImage : Graphic
{
    public Texture? texture;

    protected internal override Texture? TextureAt(float scale) => texture;

    protected override void OnPopulateMesh(UIMesh mesh) => mesh.AddQuad(rectTransform.rect, color);
}
