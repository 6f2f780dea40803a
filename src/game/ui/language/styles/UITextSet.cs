using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Notes on an object the colours chosen for its text and its line.</summary>
public sealed class UITextSet : Behaviour
{
    public Color ContentColor;
    public Color LineColor;
}
