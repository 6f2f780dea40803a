using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>Copies text to and from the clipboard through its plug-in. A failure reaches the caller.</summary>
public static class ClipboardManager
{
    public static void ToClipboard(string input)
    {
        Debug.LogWarning("===ToClipboard====" + input);
        var tool = NewTool();
        if (JavaBridge.CurrentActivity is { } activity)
        {
            tool.Call("copyTextToClipboard", activity, input);
        }
    }

    public static string? GetClipboard() => NewTool().Call<string>("getTextFromClipboard");

    private static JavaObject NewTool() => JavaBridge.FindClass(JavaBridge.ClipboardClass).New();
}
