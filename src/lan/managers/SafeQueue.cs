namespace Brasscove;

/// <summary>The locked queue that hands work from one of a manager's threads to another.</summary>
public sealed class SafeQueue<T> : Pellisar.SafeQueue<T>;
