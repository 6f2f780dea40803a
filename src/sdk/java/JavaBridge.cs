namespace Craterfall.Sdk;

/// <summary>The way to the native side: finds its classes by name. Register a class to add a plug-in or to replace one.</summary>
public static class JavaBridge
{
    public const string PlayerClass = "com.orvel.player.OrvelPlayer";
    public const string ActivityField = "currentActivity";
    public const string ClipboardClass = "com.orvel.plugin.ClipboardTools";

    private static readonly Dictionary<string, JavaClass> Classes = DesktopPlugins.Classes().ToDictionary(javaClass => javaClass.Name);

    /// <summary>The activity the game runs in, which also carries the common plug-in.</summary>
    public static JavaObject? CurrentActivity => FindClass(PlayerClass).GetStatic<JavaObject>(ActivityField);

    public static void Register(JavaClass javaClass) => Classes[javaClass.Name] = javaClass;

    /// <exception cref="JavaException">No class has that name.</exception>
    public static JavaClass FindClass(string name) => Classes.GetValueOrDefault(name) ?? throw new JavaException("No such class: " + name);
}
