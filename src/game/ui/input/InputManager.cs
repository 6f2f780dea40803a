using OrvelEngine;

namespace Craterfall.UI;

/// <summary>
/// The bus that all input travels on: clicks, drags, server messages. Having one such point is what lets a session be recorded
/// and replayed. There is one dispatcher for each event class, named like the class and made on first use.
/// </summary>
public static class InputManager
{
    private static readonly Dictionary<string, IInputDispatcher> s_dispatcher = [];
    private static InputEventCallBack? s_OnEventDispatch;

    // The name and the result of the last typed look-up.
    private static string m_DispatcherName = "";
    private static IInputDispatcher? dispatcher;

    /// <summary>The all-event callback that each dispatcher is born with; changing it does not reach existing ones.</summary>
    public static InputEventCallBack? OnEveryEventDispatch
    {
        get => s_OnEventDispatch;
        set => s_OnEventDispatch = value;
    }

    public static void Init() => InputOperationEventProxy.Init();

    public static IInputDispatcher LoadDispatcher(string DispatcherName)
    {
        if (s_dispatcher.ContainsKey(DispatcherName))
        {
            throw new InvalidOperationException(DispatcherName + " Dispatcher has exist!");
        }

        Type dispatcherClass = typeof(InputDispatcher<>).MakeGenericType(FindEventClass(DispatcherName));
        return Register(DispatcherName, (IInputDispatcher)Activator.CreateInstance(dispatcherClass)!);
    }

    public static IInputDispatcher GetDispatcher(string DispatcherName) =>
        s_dispatcher.GetValueOrDefault(DispatcherName) ?? LoadDispatcher(DispatcherName);

    public static void RemoveDispatcher(string DispatcherName) => s_dispatcher.Remove(DispatcherName);

    public static void Dispatch(string eventName, IInputEventBase inputEvent) => GetDispatcher(eventName).Dispatch(inputEvent);

    public static void AddListener(string eventName, string eventKey, InputEventHandle<IInputEventBase> callback) =>
        GetDispatcher(eventName).AddListener(eventKey, callback);

    public static void RemoveListener(string eventName, string eventKey, InputEventHandle<IInputEventBase> callback) =>
        GetDispatcher(eventName).RemoveListener(eventKey, callback);

    public static void AddAllEventListener(string eventName, InputEventCallBack callback) =>
        GetDispatcher(eventName).m_OnAllEventDispatch += callback;

    public static void RemoveAllEventListener(string eventName, InputEventCallBack callback) =>
        GetDispatcher(eventName).m_OnAllEventDispatch -= callback;

    public static InputDispatcher<T> LoadDispatcher<T>() where T : IInputEventBase
    {
        m_DispatcherName = typeof(T).Name;
        dispatcher = s_dispatcher.GetValueOrDefault(m_DispatcherName) ?? Register(m_DispatcherName, new InputDispatcher<T>());
        return (InputDispatcher<T>)dispatcher;
    }

    public static InputDispatcher<T> GetDispatcher<T>() where T : IInputEventBase => LoadDispatcher<T>();

    public static void UnLoadDispatcher<T>() where T : IInputEventBase => RemoveDispatcher<T>();

    public static void RemoveDispatcher<T>() where T : IInputEventBase => RemoveDispatcher(typeof(T).Name);

    public static void Dispatch<T>(T inputEvent) where T : IInputEventBase => GetDispatcher<T>().Dispatch(inputEvent);

    public static void AddListener<T>(string eventKey, InputEventHandle<T> callback) where T : IInputEventBase =>
        GetDispatcher<T>().AddListener(eventKey, callback);

    public static void RemoveListener<T>(string eventKey, InputEventHandle<T> callback) where T : IInputEventBase =>
        GetDispatcher<T>().RemoveListener(eventKey, callback);

    /// <summary>Listens to the events of a class that keep their default key, the class name.</summary>
    public static void AddListener<T>(InputEventHandle<T> callback) where T : IInputEventBase => AddListener(typeof(T).Name, callback);

    public static void RemoveListener<T>(InputEventHandle<T> callback) where T : IInputEventBase =>
        RemoveListener(typeof(T).Name, callback);

    /// <summary>Listens to every event of a class, whatever its key.</summary>
    public static void AddAllEventListener<T>(InputEventHandle<T> callback) where T : IInputEventBase =>
        GetDispatcher<T>().OnEventDispatch += callback;

    public static void RemoveAllEventListener<T>(InputEventHandle<T> callback) where T : IInputEventBase =>
        GetDispatcher<T>().OnEventDispatch -= callback;

    /// <summary>
    /// The event class of that name. Replay files supply names, so no other kind of class is handed out: a line of a file
    /// must not make the replay build an object of whatever class it names.
    /// </summary>
    public static Type FindEventClass(string name)
    {
        Type? type = TypeNames.Find(name);
        if (typeof(IInputEventBase).IsAssignableFrom(type))
        {
            return type;
        }

        bool isDispatcher = typeof(IInputDispatcher).IsAssignableFrom(type);
        throw new InvalidOperationException(name + (isDispatcher ? " is not IInputDispatcher subclass!" : " is not dont have class!"));
    }

    private static IInputDispatcher Register(string name, IInputDispatcher dispatcher)
    {
        dispatcher.m_OnAllEventDispatch = s_OnEventDispatch;
        s_dispatcher.Add(name, dispatcher);
        return dispatcher;
    }
}
