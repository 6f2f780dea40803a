using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>The native classes that a desktop offers. The optional SDK plug-in is not among them.</summary>
internal static class DesktopPlugins
{
    private const int LongToast = 1;

    public static IEnumerable<JavaClass> Classes() =>
    [
        new JavaClass(JavaBridge.PlayerClass).DefineField(JavaBridge.ActivityField, Activity()),
        new JavaClass(JavaBridge.ClipboardClass).DefineConstructor(ClipboardTool),
        new JavaClass("android.widget.Toast").DefineField("LENGTH_LONG", LongToast).DefineStatic("makeText", args => Toast(args[1])),
        new JavaClass("java.lang.System").DefineStaticVoid("gc", _ => GC.Collect()),
    ];

    private static JavaObject Activity() => new JavaObject("Activity")
        .Define("callAndroid", args => CommonPlugin.Call((string)args[0]!, (string?)args[1]))
        .DefineVoid("runOnUiThread", args => Engine.Post((Action)args[0]!))
        .DefineVoid("Vibrate", _ => { });

    private static JavaObject ClipboardTool() => new JavaObject(JavaBridge.ClipboardClass)
        .DefineVoid("copyTextToClipboard", args => Clipboard.text = (string?)args[1] ?? "")
        .Define("getTextFromClipboard", _ => Clipboard.text);

    // A desktop has no toasts; the log is the nearest thing.
    private static JavaObject Toast(object? text) => new JavaObject("Toast").DefineVoid("show", _ => Debug.Log("Toast: " + text));
}
