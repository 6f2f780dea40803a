/*
 * Keeps each global logic in a dictionary, for lookup by name, and in a list, which sets the order
 * of ticking. Init hooks OnUpdate to the application's update and must run once: a second call
 * would tick each logic twice a frame.
 */
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Creates and ticks the global logics; one that fails is logged and never stops the others.</summary>
public static class GlobalLogicManager
{
    private static readonly Dictionary<string, IApplicationGlobalLogic> s_GlobalStatus = [];
    private static readonly List<IApplicationGlobalLogic> s_logicList = [];

    public static void Init() => ApplicationManager.s_OnApplicationUpdate += OnUpdate;

    public static void InitLogic(string logicName)
    {
        if (s_GlobalStatus.ContainsKey(logicName))
        {
            throw new InvalidOperationException(logicName + " is Inited!");
        }

        Type type = TypeNames.Find(logicName) ?? throw new InvalidOperationException($"No global logic is named \"{logicName}\".");
        var logic = (IApplicationGlobalLogic)Activator.CreateInstance(type)!;
        s_GlobalStatus.Add(logicName, logic);
        s_logicList.Add(logic);
        // Registered before its Init runs, so a logic whose Init fails can still be looked up and
        // is still ticked.
        Guard.Run(logic.Init);
    }

    public static void OnUpdate()
    {
        // By index: a logic may create another one while it ticks.
        for (int i = 0; i < s_logicList.Count; i++)
        {
            Guard.Run(s_logicList[i], static logic => logic.Update());
        }
    }

    /// <summary>
    /// T's plain class name must equal the string given to InitLogic; asking for a base class of
    /// the logic throws.
    /// </summary>
    public static T GetLogic<T>() where T : IApplicationGlobalLogic =>
        s_GlobalStatus.TryGetValue(typeof(T).Name, out IApplicationGlobalLogic? logic)
            ? (T)logic
            : throw new KeyNotFoundException("not find " + typeof(T).Name);
}
