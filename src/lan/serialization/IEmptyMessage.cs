namespace Brasscove;

/// <summary>A message whose type is all it has to say.</summary>
public interface IEmptyMessage : INetSerializable
{
    void INetSerializable.Serialize(NetDataWriter writer)
    {
    }

    void INetSerializable.Deserialize(NetDataReader reader)
    {
    }
}
