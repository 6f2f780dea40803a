namespace OrvelEngine.UI;

/// <summary>Something a canvas draws and the pointer can hit. By itself, a rectangle of one colour.</summary>
public class Graphic : UIBehaviour
{
    /// <summary>Whether the pointer can hit it. Decoration turns this off.</summary>
    public bool raycastTarget = true;

    public Material? material;

    /// <summary>Unless this is clear, a copy in this colour is drawn underneath, moved by <see cref="shadowOffset"/>.</summary>
    public Color shadowColor;

    public Vector2 shadowOffset;

    private readonly UIMesh _mesh = new();
    private (Rect Area, float PixelsPerUnit, int Version)? _builtFor;

    [field: Serialized]
    public Color color { get; set => Change(ref field, value); } = Color.white;

    /// <summary>Inside a <see cref="RectMask"/>, show the part outside the mask instead of the part inside.</summary>
    public virtual bool DrawsOutsideMask => false;

    /// <summary>The mesh as it would be drawn now. It is only made when someone asks, and again only after a change.</summary>
    public UIMesh mesh => MeshAt(Screen.pixelScale * (canvas?.rootCanvas.scaleFactor ?? 1));

    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>While the mesh is being made: how many real pixels one unit of it will cover.</summary>
    protected float pixelsPerUnit { get; private set; } = 1;

    /// <summary>Whether its mesh is made for the pixel grid, so that its origin should be drawn on it.</summary>
    internal virtual bool SnapsToPixels => false;

    /// <summary>Changes when something outside the graphic makes its mesh stale.</summary>
    internal virtual int SourceVersion => 0;

    /// <summary>Has the mesh made again before it is next drawn.</summary>
    public void SetDirty() => _builtFor = null;

    internal UIMesh MeshAt(float density)
    {
        (Rect, float, int) wanted = (rectTransform.rect, density, SourceVersion);
        if (_builtFor != wanted)
        {
            _builtFor = wanted;
            pixelsPerUnit = density;
            _mesh.Clear();
            OnPopulateMesh(_mesh);
            _mesh.UpdateBounds();
        }

        return _mesh;
    }

    /// <summary>The texture to draw with when each unit of the rectangle covers so many screen units. None draws plain colour.</summary>
    protected internal virtual Texture? TextureAt(float scale) => null;

    /// <summary>Fills the empty mesh.</summary>
    protected virtual void OnPopulateMesh(UIMesh mesh) => mesh.AddQuad(rectTransform.rect, color);

    /// <summary>Sets a value that the mesh depends on.</summary>
    protected void Change<T>(ref T store, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(store, value))
        {
            store = value;
            SetDirty();
        }
    }
}
