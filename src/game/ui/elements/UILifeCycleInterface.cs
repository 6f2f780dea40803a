namespace Craterfall.UI;

/// <summary>A component that lives inside a UI element and is initialised and disposed with it.</summary>
public interface UILifeCycleInterface
{
    void Init(string? UIEventKey, int id);

    void Dispose();
}
