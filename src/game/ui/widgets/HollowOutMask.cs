using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>A shade with a rectangular hole over a target. Taps in the hole reach what lies below.</summary>
public sealed class HollowOutMask : Graphic, IRaycastFilter
{
    [Serialized]
    private RectTransform? _target;
    private Vector2 _targetMin;
    private Vector2 _targetMax;

    /// <summary>Cuts the hole where the target is now; call it again when the target has moved.</summary>
    public void SetTarget(RectTransform? target)
    {
        _target = target;
        Rect hole = _target.Exists() ? _target.BoundsRelativeTo(rectTransform) : default;
        Change(ref _targetMin, hole.min);
        Change(ref _targetMax, hole.max);
    }

    public bool IsRaycastLocationValid(Vector2 screenPoint) => !_target.Exists() || !_target.ContainsScreenPoint(screenPoint);

    protected override void Awake() => SetTarget(_target ?? rectTransform);

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        if (_targetMin == Vector2.zero && _targetMax == Vector2.zero)
        {
            base.OnPopulateMesh(mesh);
            return;
        }

        const int Corners = 4;
        AddCorners(mesh, rectTransform.rect.min, rectTransform.rect.max);
        AddCorners(mesh, _targetMin, _targetMax);
        for (int corner = 0; corner < Corners; corner++)
        {
            int next = (corner + 1) % Corners;
            mesh.AddQuad(corner, next, Corners + next, Corners + corner);
        }
    }

    private void AddCorners(UIMesh mesh, Vector2 min, Vector2 max)
    {
        mesh.AddVertex(new Vector2(min.x, max.y), color);
        mesh.AddVertex(max, color);
        mesh.AddVertex(new Vector2(max.x, min.y), color);
        mesh.AddVertex(min, color);
    }
}
