using Craterfall.Sdk;

namespace varnolite;

/// <summary>Shows a system toast through the Java bridge. On a desktop the bridge writes it to the log.</summary>
public static class ToastHelper
{
    public static void Toast(string info)
    {
        JavaObject? activity = JavaBridge.CurrentActivity;
        JavaClass toast = JavaBridge.FindClass("android.widget.Toast");
        activity?.Call("runOnUiThread", () =>
            toast.CallStatic<JavaObject>("makeText", activity, info, toast.GetStatic<int>("LENGTH_LONG"))?.Call("show"));
    }
}
