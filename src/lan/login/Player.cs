using Brasscove;

namespace Ferrowick;

/// <summary>A connection that has logged in, and whatever services attach to it: one object of each class.</summary>
public sealed class Player(Session session)
{
    public readonly Session session = session;
    public string playerID = "";

    private readonly Dictionary<Type, object> playerDataDic = [];

    public void AddData(object? data)
    {
        if (data is not null)
        {
            playerDataDic[data.GetType()] = data;
        }
    }

    public T? GetData<T>() => playerDataDic.TryGetValue(typeof(T), out object? data) ? (T)data : default;
}
