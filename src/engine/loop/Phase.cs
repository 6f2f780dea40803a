using System.Reflection;

namespace OrvelEngine;

/// <summary>One hook of the frame, and the behaviours that override it, in execution order.</summary>
internal sealed class Phase(string hookName, Action<Behaviour> hook)
{
    private readonly List<Behaviour> _members = [];
    private readonly Dictionary<Type, bool> _overrides = [];

    public void Run()
    {
        Scheduler.Admit();
        foreach (var behaviour in _members)
        {
            if (behaviour.isDue)
            {
                Shielded.Run(behaviour, hook);
            }
        }
    }

    public void Offer(Behaviour behaviour)
    {
        if (!IsOverriddenBy(behaviour.GetType()))
        {
            return;
        }

        var index = _members.Count;
        while (index > 0 && _members[index - 1].order > behaviour.order)
        {
            index--;
        }

        _members.Insert(index, behaviour);
    }

    public void DropUnscheduled() => _members.RemoveAll(static behaviour => !behaviour.isScheduled);

    private bool IsOverriddenBy(Type type)
    {
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overrides[type] = overrides = method?.DeclaringType != typeof(Behaviour);
        }

        return overrides;
    }
}
