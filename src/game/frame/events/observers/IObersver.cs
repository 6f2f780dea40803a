namespace Craterfall.Frame;

/// <summary>Listens to a <see cref="Subject{T}"/>.</summary>
public interface IObersver<in T>
{
    void OnNotify(T data);
}
