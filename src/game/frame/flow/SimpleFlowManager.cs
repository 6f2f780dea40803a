/*
 * Keeps flow steps in a table by type name and starts them on request. A step must be added before
 * it is run, since adding also gives it the manager through which it reports its start and finish.
 * All the RunFlowItem overloads end in the one that takes a name. The variables are a separate
 * store, by key, that outlasts the single step.
 */
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Runs named preparation steps one at a time. Its owner decides, when a step finishes, which one comes next.</summary>
public class SimpleFlowManager
{
    public CallBack<FlowItemBase>? OnStart;

    /// <summary>Raised with the step and its error text, which is null after a success.</summary>
    public CallBack<FlowItemBase, string?>? OnFinished;

    private readonly Dictionary<string, FlowItemBase> allFlowItems = [];
    private readonly Dictionary<string, object?> globalVariables = [];

    public FlowItemBase? CurrentRunFlowItem { get; private set; }

    public void AddFlowItems(params FlowItemBase[] flowItems) => Array.ForEach(flowItems, AddFlowItem);

    public void AddFlowItem(FlowItemBase flowItem)
    {
        flowItem.flowManager = this;
        // The key is the bare class name, so a second step of the same class name replaces the
        // first.
        allFlowItems[flowItem.Name] = flowItem;
    }

    public void RemoveFlowItem(string name) => allFlowItems.Remove(name);

    /// <summary>
    /// Looks for exactly T's own name: a step added as a subclass isn't found through its base
    /// class.
    /// </summary>
    public T? GetFlowItem<T>() where T : FlowItemBase => (T?)allFlowItems.GetValueOrDefault(typeof(T).Name);

    public void RunFlowItem<T>(bool forceRestartIfSameName = false, params object[] paras) where T : FlowItemBase =>
        RunFlowItem(typeof(T), forceRestartIfSameName, paras);

    public void RunFlowItem(Type type, bool forceRestartIfSameName = false, params object[] paras) =>
        RunFlowItem(type.Name, forceRestartIfSameName, paras);

    public void RunFlowItem(string name, bool forceRestartIfSameName = false, params object[] paras)
    {
        if (!allFlowItems.TryGetValue(name, out FlowItemBase? flowItem))
        {
            Debug.LogError("No Flow Item：" + name);
            return;
        }

        // A step stays current after it finishes, so running the same name again does nothing
        // unless a restart is forced.
        if (CurrentRunFlowItem?.Name != name)
        {
            // Set before Start, because a disabled step finishes inside Start and a listener may
            // run the next step from there.
            CurrentRunFlowItem = flowItem;
        }
        else if (!forceRestartIfSameName)
        {
            return;
        }

        CurrentRunFlowItem.Start(paras);
    }

    public void SetVariable(string key, object? value) => globalVariables[key] = value;

    public object? GetVariable(string key) => globalVariables.GetValueOrDefault(key);

    /// <summary>
    /// A missing key and a stored null both give the default. Another type throws: a stored int 5
    /// can't be read as long, since unboxing needs the exact type.
    /// </summary>
    public T? GetVariable<T>(string key) => GetVariable(key) is { } value ? (T)value : default;
}
