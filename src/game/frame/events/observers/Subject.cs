namespace Craterfall.Frame;

/// <summary>Passes a value to each of a set of observers.</summary>
public class Subject<T>() : ObserverSet<IObersver<T>, T>(static (observer, data) => observer.OnNotify(data));
