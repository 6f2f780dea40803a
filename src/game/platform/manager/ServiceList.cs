/*
 * Holds the services of one kind, built by Load from scheme entries, set up by InitAll and then
 * looked up by index or name. Both the indexer and the enumerator refuse an empty slot by
 * throwing. ForEach therefore walks the indexes itself and guards each call, so one bad slot or
 * service does not stop the others.
 */
using System.Collections;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>The services of one kind, in scheme order. An entry without content leaves an empty slot that fails whoever meets it.</summary>
/// <param name="kind">What error texts call the kind.</param>
internal sealed class ServiceList<T>(string kind) : IEnumerable<T>
    where T : SDKInterfaceBase
{
    /// <summary>
    /// Null marks an entry without content, which keeps the indexes equal to the positions in the
    /// scheme.
    /// </summary>
    private readonly List<T?> _slots = [];

    public int Count => _slots.Count;

    public T this[int index] => index >= 0 && index < Count
        ? _slots[index] ?? throw new InvalidOperationException($"The scheme's {kind} entry {index} has no content.")
        : throw new InvalidOperationException($"Get{kind}Service error index->{index} count->{Count}");

    public T this[string? name] =>
        Find(name) ?? throw new InvalidOperationException($"GetSDKService {typeof(T).Name} Exception dont find ->{name}<-");

    /// <summary>
    /// The first match wins. The search runs through the enumerator, so an empty slot ahead of the
    /// match throws.
    /// </summary>
    public T? Find(string? name) => this.FirstOrDefault(service => service.m_SDKName == name);

    /// <summary>Replaces the list. A bad entry throws and leaves the services before it in place.</summary>
    public void Load(SDKConfigData?[]? entries)
    {
        _slots.Clear();
        foreach (var entry in entries ?? [])
        {
            // If the second of three entries has no content and the third names an unknown class,
            // the list ends with two slots, the second one null, and the exception goes to the
            // caller.
            _slots.Add(AnalysisConfig(entry) switch
            {
                null => null,
                T service => service,
                var other => throw new InvalidOperationException($"{other.GetType().Name} is no {typeof(T).Name}"),
            });
        }
    }

    /// <summary>Calls every service; one that fails is logged and the rest go on.</summary>
    public void ForEach(string errorPrefix, Action<T> call) => ForEach(_ => errorPrefix, call);

    public void InitAll(bool nameByClass) => ForEach($"Init {typeof(T).Name} SDK Exception:\n", service =>
    {
        if (nameByClass)
        {
            // Set before Init, so the class name holds even if Init fails.
            service.m_SDKName = service.GetType().Name;
        }

        service.Init();
    });

    public void ExtraInit(string? sdkName, string? tag)
    {
        if (string.IsNullOrEmpty(sdkName))
        {
            ForEach(service => $"AllExtraInit Exception {service?.m_SDKName} ", service => service.ExtraInit(tag));
        }
        else
        {
            // Unlike the call to all, this is unguarded: an unknown name or a failing service
            // throws to the caller.
            this[sdkName].ExtraInit(tag);
        }
    }

    public IEnumerator<T> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static object? AnalysisConfig(SDKConfigData? entry)
    {
        if (string.IsNullOrEmpty(entry?.SDKName))
        {
            // An entry without a name still takes a slot, provided this object is a T; otherwise
            // Load throws.
            return new NullSDKInterface();
        }

        if (string.IsNullOrEmpty(entry.SDKContent))
        {
            return null;
        }

        var type = TypeNames.Find(entry.SDKName);
        // An unknown class name gives a null type, for which IsAssignableFrom is false, so it ends
        // in the same exception as a class of the wrong base.
        return typeof(SDKInterfaceBase).IsAssignableFrom(type)
            ? JsonUtility.FromJson(entry.SDKContent, type)
            : throw new InvalidOperationException("No SDK service class is named " + entry.SDKName);
    }

    private void ForEach(Func<T?, string> errorPrefix, Action<T> call)
    {
        foreach (var index in Enumerable.Range(0, Count))
        {
            // The prefix gets the raw slot, which may be null, since the indexer would throw
            // outside the guard.
            Guard.RunText(() => call(this[index]), errorPrefix(_slots[index]));
        }
    }
}
