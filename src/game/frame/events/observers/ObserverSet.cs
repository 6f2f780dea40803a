namespace Craterfall.Frame;

/// <summary>What both kinds of subject share. The set has no order, and must not be changed from inside a notification.</summary>
public abstract class ObserverSet<TObserver, TData>(Action<TObserver, TData> notify) where TObserver : class
{
    private readonly HashSet<TObserver?> observers = [];

    public void AddObserver(TObserver? observer) => observers.Add(observer);

    public void RemoveObserver(TObserver? observer) => observers.Remove(observer);

    public void Notify(TData data)
    {
        foreach (TObserver? observer in observers)
        {
            if (observer != null)
            {
                notify(observer, data);
            }
        }
    }
}
