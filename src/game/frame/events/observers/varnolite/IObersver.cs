namespace varnolite;

/// <summary>Listens to a <see cref="Subject{T}"/> of the ad layer.</summary>
public interface IObersver<in T>
{
    void OnNotify(T data);
}
