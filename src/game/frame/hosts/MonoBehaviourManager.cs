/*
 * Holds the registered behaviours in one sorted list and passes each engine callback on to all of
 * them. MonoBehaviourExtend adds itself when enabled and removes itself when destroyed; the first
 * such call hooks the list up to MonoBehaviourRuntime.
 */
namespace Craterfall.Frame;

/// <summary>Ticks every <see cref="MonoBehaviourExtend"/> in the order of its level.</summary>
public static class MonoBehaviourManager
{
    private static readonly List<MonoBehaviourExtend> mlist = [];
    private static bool isInit;

    public static void Init()
    {
        if (isInit)
        {
            return;
        }

        // Set before the runtime is touched, so a nested call during its creation can't subscribe
        // twice.
        isInit = true;
        MonoBehaviourRuntime runtime = MonoBehaviourRuntime.Instance;
        runtime.OnUpdate += () => Tick(static ex => ex.UpdateEx());
        runtime.OnFixedUpdate += () => Tick(static ex => ex.FixedUpdateEx());
        runtime.OnLateUpdate += () => Tick(static ex => ex.LateUpdateEx());
        runtime.OnGUIUpdate += () => Tick(static ex => ex.OnGUIEx());
    }

    public static void Add(MonoBehaviourExtend ex)
    {
        Init();
        // Enabling happens again after each disabling, and a second entry would tick twice per
        // frame.
        if (mlist.Contains(ex))
        {
            return;
        }

        mlist.Add(ex);
        // Levels are compared only here, so a later change of callLevel waits for the next Add.
        // The sort isn't stable: equal levels have no promised order.
        mlist.Sort(Compare);
    }

    public static void Remove(MonoBehaviourExtend ex)
    {
        Init();
        mlist.Remove(ex);
    }

    public static int Compare(MonoBehaviourExtend m1, MonoBehaviourExtend m2) => m1.callLevel.CompareTo(m2.callLevel);

    private static void Tick(Action<MonoBehaviourExtend> hook)
    {
        // Goes by index because a hook may change the list, which would make a foreach throw.
        for (int i = 0; i < mlist.Count; i++)
        {
            hook(mlist[i]);
        }
    }
}
