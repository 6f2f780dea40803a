namespace Craterfall.Frame;

/// <summary>The keys of <see cref="GlobalEvent"/> that ask caches to let go.</summary>
public enum MemoryEvent
{
    FreeHeapMemory = 0,
    FreeMemory = 1,
}
