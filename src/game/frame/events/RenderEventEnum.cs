namespace Craterfall.Frame;

/// <summary>The rendering keys of <see cref="GlobalEvent"/>.</summary>
public enum RenderEventEnum
{
    UpdateLOD = 0,
}
