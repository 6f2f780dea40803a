namespace Craterfall.Frame;

/// <summary>Hooks of a plain object that lives in a <see cref="HeapObjectPool{T}"/>.</summary>
public interface IHeapObjectInterface
{
    void OnInit();

    void OnPop();

    void OnPush();
}
