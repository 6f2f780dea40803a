using Craterfall.Platform;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.DevTools;

/// <summary>For a test scene: two operations to bind to buttons, which try the clipboard both ways.</summary>
public sealed class ClipboardTest : Behaviour
{
    public Text text = null!;

    public void Copy() => ClipboardManager.ToClipboard("1111111111");

    public void Paste() => text.text = ClipboardManager.GetClipboard() ?? "";
}
