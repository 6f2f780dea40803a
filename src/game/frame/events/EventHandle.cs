namespace Craterfall.Frame;

/// <summary>A handler of an enumeration or string key of <see cref="GlobalEvent"/>.</summary>
public delegate void EventHandle(params object[] args);

/// <summary>A handler of the messages of one type.</summary>
public delegate void EventHandle<T>(T e, params object[] args);
