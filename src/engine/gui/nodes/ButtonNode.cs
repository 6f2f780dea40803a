/*
 * Adds clicks and light to a text by comparing itself with the nodes GuiFrame tracks; the pressed
 * light wins over the hovered.
 */
using OrvelEngine.UI;

namespace OrvelEngine.ImmediateMode;

/// <summary>A text that answers to the pointer.</summary>
internal sealed class ButtonNode : TextNode
{
    public bool WasClicked => GuiFrame.Clicked == this;

    protected override bool TakesPointer => true;

    protected override float Light =>
        GuiFrame.Pressed == this ? ControlLook.Pressed.Light : GuiFrame.Hovered == this ? ControlLook.Hovered.Light : 0;
}
