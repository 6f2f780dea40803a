/*
 * Lays out its column at full size and shows a part of it through _view. Scroll runs during the
 * GUI call and turns dragging or the wheel into a new offset, using the view and overflow last
 * arranged. Arrange then calls InnerArea, which measures both afresh, limits the offset and shifts
 * the column. Draw clips the children to the view and adds a bar for each axis that overflows.
 */
namespace OrvelEngine.ImmediateMode;

/// <summary>A column seen through a smaller area, moved by the wheel and by its bars. Offsets run rightwards and downwards.</summary>
internal sealed class ScrollNode : ColumnNode
{
    private const float WheelStep = 120;
    private const float ShortestThumb = 60;
    private const int Across = 0;
    private const int Down = 1;

    private Vector2 _offset;
    /// <summary>
    /// How far the content exceeds the view on each axis, and so the largest offset; zero means no
    /// bar.
    /// </summary>
    private Vector2 _hidden;
    private Rect _view;
    private int? _heldBar;

    public override bool ExpandsHeight => FixedSize.y == 0;

    protected override bool TakesPointer => true;

    public Vector2 Scroll(Vector2 position)
    {
        Vector2 pointer = Input.mousePosition;
        if (GuiFrame.Pressed != this)
        {
            _heldBar = null;
        }
        else if (Input.GetMouseButtonDown(0))
        {
            // The bar is chosen at the press and held until release, so the pointer may stray off
            // it.
            _heldBar = pointer.x >= _view.xMax ? Down : pointer.y < _view.yMin ? Across : null;
        }

        if (_heldBar is { } axis)
        {
            float along = axis == Down ? _view.yMax - pointer.y : pointer.x - _view.xMin;
            float thumb = ThumbLength(axis);
            // Puts the thumb's middle under the pointer: with view 400, hidden 400 and thumb 200,
            // a pointer 200 along is halfway and gives 200.
            position[axis] = _hidden[axis] * Mathf.InverseLerp(thumb / 2, _view.size[axis] - (thumb / 2), along);
        }
        else if (Input.scrollDelta != 0 && IsUnderPointer())
        {
            // Limiting the position first lets the wheel act at once when the caller passes one
            // beyond the end.
            position.y = Math.Clamp(Math.Min(position.y, _hidden.y) - (Input.scrollDelta * WheelStep), 0, _hidden.y);
        }

        return _offset = position;
    }

    /// <summary>
    /// Points over the bars are the node's own, even where a child reaches beneath them.
    /// </summary>
    public override GuiNode? NodeAt(Vector2 point) => Area.Contains(point) && !_view.Contains(point) ? this : base.NodeAt(point);

    public override void Draw(GuiPainter painter)
    {
        DrawWithin(painter, _view);
        GUISkin skin = GUI.skin;
        if (_hidden.y > 0)
        {
            var track = new Rect(Area.xMax - skin.verticalScrollbar.fixedWidth, _view.y, skin.verticalScrollbar.fixedWidth, _view.height);
            var thumb = new Vector2(skin.verticalScrollbarThumb.fixedWidth, ThumbLength(Down));
            painter.Plate(track, skin.verticalScrollbar, Tint);
            painter.Plate(new Rect(new Vector2(track.x, track.yMax - ThumbStart(Down) - thumb.y), thumb), skin.verticalScrollbarThumb, Tint);
        }

        if (_hidden.x > 0)
        {
            var track = new Rect(_view.x, Area.y, _view.width, skin.horizontalScrollbar.fixedHeight);
            var thumb = new Vector2(ThumbLength(Across), skin.horizontalScrollbarThumb.fixedHeight);
            painter.Plate(track, skin.horizontalScrollbar, Tint);
            painter.Plate(new Rect(new Vector2(track.x + ThumbStart(Across), track.y), thumb), skin.horizontalScrollbarThumb, Tint);
        }
    }

    protected override float NaturalHeight(float width) => 0;

    // The upright bar's room is always kept free, or its coming and going would wrap every text anew.
    protected override Rect InnerArea()
    {
        _view = Area with { width = Area.width - GUI.skin.verticalScrollbar.fixedWidth - Gap };
        float width = _view.width;
        foreach (GuiNode child in Children)
        {
            width = Math.Max(width, child.FixedSize.x);
        }

        float bar = width > _view.width ? GUI.skin.horizontalScrollbar.fixedHeight + Gap : 0;
        _view = Rect.MinMax(_view.min + new Vector2(0, bar), _view.max);
        var size = new Vector2(width, Math.Max(_view.height, StackedHeight(width)));
        _hidden = size - _view.size;
        _offset = new Rect(Vector2.zero, _hidden).ClosestPoint(_offset);
        // y runs up, so a larger offset raises the column: a view top of 500 and an offset of 120
        // put its top at 620.
        return new Rect(new Vector2(_view.x - _offset.x, _view.yMax + _offset.y - size.y), size);
    }

    private float ThumbLength(int axis) => Math.Max(ShortestThumb, _view.size[axis] * _view.size[axis] / (_view.size[axis] + _hidden[axis]));

    private float ThumbStart(int axis) => (_view.size[axis] - ThumbLength(axis)) * _offset[axis] / _hidden[axis];

    /// <summary>
    /// The climb stops at the nearest scroll view, so the wheel moves the inner one of two nested
    /// views.
    /// </summary>
    private bool IsUnderPointer()
    {
        GuiNode? node = GuiFrame.Hovered;
        while (node is not (null or ScrollNode))
        {
            node = node.Parent;
        }

        return node == this;
    }
}
