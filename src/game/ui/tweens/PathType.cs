namespace Craterfall.UI;

/// <summary>The way a tween travels: an eased line, or a Bezier curve with one or two control points at constant pace.</summary>
public enum PathType
{
    Line,
    Bezier2,
    Bezier3,
}
