using Craterfall.Frame;
using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>Watches for the boot gestures, in a build that asks for them by calling <see cref="Init"/>. This one does not.</summary>
public static class ConsoleBootManager
{
    private static readonly List<BootFunctionBase> bootFunctions = [];

    public static void Init(ORCSettingData config, Action? OnTriggerBoot)
    {
        BootFunctionBase[] gestures = [new KeyboardBootConsole(), new TouchScreenBootConsole()];
        Debug.Log("types.cout:" + gestures.Length);
        bootFunctions.AddRange(gestures);
        ForEach(gesture => gesture.OnInit(config, OnTriggerBoot));
    }

    public static void OnUpdate() => ForEach(static gesture => gesture.OnUpdate());

    public static void OnGUI() => ForEach(static gesture => gesture.OnGUI());

    private static void ForEach(Action<BootFunctionBase> hook)
    {
        foreach (BootFunctionBase gesture in bootFunctions)
        {
            Guard.Run(gesture, hook);
        }
    }
}
