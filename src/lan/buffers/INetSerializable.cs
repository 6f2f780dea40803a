namespace Brasscove;

/// <summary>A message, or a part of one, that writes and reads its own fields.</summary>
public interface INetSerializable
{
    void Serialize(NetDataWriter writer);

    void Deserialize(NetDataReader reader);
}
