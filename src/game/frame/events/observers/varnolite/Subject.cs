using Craterfall.Frame;

namespace varnolite;

/// <summary>The ad layer's subject; its observers do not mix with those of the frame.</summary>
public class Subject<T>() : ObserverSet<IObersver<T>, T>(static (observer, data) => observer.OnNotify(data));
