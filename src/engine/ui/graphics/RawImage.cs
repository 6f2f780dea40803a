namespace OrvelEngine.UI;

/// <summary>Shows a part of any texture, also one that a camera draws into.</summary>
public class RawImage : Graphic
{
    public Texture? texture;

    [field: Serialized]
    public Rect uvRect { get; set => Change(ref field, value); } = UIMesh.WholeTexture;

    protected internal override Texture? TextureAt(float scale) => texture;

    protected override void OnPopulateMesh(UIMesh mesh) => mesh.AddQuad(rectTransform.rect, uvRect, color);
}
