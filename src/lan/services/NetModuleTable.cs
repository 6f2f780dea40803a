/*
 * Holds modules keyed by their exact class and drives them through their life cycle. Init stores
 * the manager, then creates and wires the listed classes; StartAll, Update and StopAll each walk
 * the table through ForEach. Subclasses decide how a module is wired and switched, and whether its
 * error ends the walk.
 */
using Brasscove;
using OrvelEngine;

namespace Ferrowick;

/// <summary>One instance of each service or controller class, in the order they were added.</summary>
public abstract class NetModuleTable<TModule, TManager>(IEnumerable<Type> listedTypes)
    where TModule : NetModule
    where TManager : NetworkCommon
{
    private readonly OrderedDictionary<Type, TModule> allService = [];
    private TManager? netManager;

    public IReadOnlyList<TModule> All => allService.Values;

    /// <summary>Makes the listed classes afresh, and initialises them once all exist.</summary>
    public void Init(TManager manager)
    {
        netManager = manager;
        allService.Clear();
        foreach (Type type in listedTypes)
        {
            Add(type);
        }

        ForEach(module => module.OnInit());
    }

    public T Add<T>() where T : TModule, new() => (T)Add(typeof(T));

    public TModule Add(Type type)
    {
        if (allService.TryGetValue(type, out TModule? module))
        {
            Debug.Log("Repeat to add service:" + TypeNames.FullName(type));
            return module;
        }

        // Modules take their dispatcher from the manager, so this also throws while the manager
        // has none.
        if (netManager?.MsgManager is not { } dispatcher)
        {
            throw new InvalidOperationException($"{type.Name} cannot be added before Init.");
        }

        module = (TModule)Activator.CreateInstance(type)!;
        allService.Add(type, module);
        module.SetMessageManager(dispatcher);
        Attach(module, netManager);
        return module;
    }

    /// <summary>
    /// The lookup is by exact class: asking for a base class of an added module gives null.
    /// </summary>
    public T? Get<T>() where T : TModule => (T?)allService.GetValueOrDefault(typeof(T));

    public virtual void StartAll() => ForEach(module =>
    {
        // Both calls form one hook, so a module whose OnStart throws is not switched on here.
        module.OnStart();
        SetEnabled(module, true);
    });

    /// <summary>
    /// The time travels as an argument so that the static lambda captures nothing and no closure is
    /// allocated at each update.
    /// </summary>
    public virtual void Update(float deltaTime) => ForEach(deltaTime, static (module, seconds) => module.OnUpdate(seconds));

    public virtual void StopAll()
    {
        ForEach(module =>
        {
            SetEnabled(module, false);
            module.OnStop();
        });
        allService.Clear();
    }

    protected abstract void Attach(TModule module, TManager manager);

    protected abstract void SetEnabled(TModule module, bool on);

    /// <summary>Whether a hook's error is only logged. Otherwise it ends the pass and reaches the caller.</summary>
    protected abstract bool GuardsHooks { get; }

    private void ForEach(Action<TModule> hook) => ForEach(hook, static (module, call) => call(module));

    private void ForEach<TArgument>(TArgument argument, Action<TModule, TArgument> hook)
    {
        // Walking by index, with Count read anew each round, lets a hook add modules: they land at
        // the end and the same pass reaches them. An enumerator would throw once the table
        // changed.
        for (int i = 0; i < allService.Count; i++)
        {
            try
            {
                hook(allService.GetAt(i).Value, argument);
            }
            catch (Exception error) when (GuardsHooks)
            {
                Debug.LogError(error.Message);
            }
        }
    }
}
