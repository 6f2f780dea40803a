using OrvelEngine;

namespace varnolite;

/// <summary>Marks the screen while the slot table is in test mode, so that such a build is not shipped by mistake.</summary>
public sealed class AdTestFlagMonoViewer : Behaviour
{
    private const int Width = 100;
    private const int Height = 60;

    private readonly GUIStyle _style =
        new() { fontSize = 40, alignment = TextAnchor.UpperRight, textColor = Color.red, fontStyle = FontStyle.Italic };

    protected override void OnGUI() => GUI.Label(new Rect(Screen.width - Width, 0, Width, Height), "ADTEST", _style);
}
