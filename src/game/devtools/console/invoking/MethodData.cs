using Brasscove;

namespace OrvelRemoteConsole;

/// <summary>A method that a console may call.</summary>
public sealed class MethodData : INetSerializable
{
    public string methodType = "";
    public string? showName;
    public string? description;
    public string classFullName = "";
    public string methodName = "";
    public List<ParamsData> paramsDatas = [];

    public void Serialize(NetDataWriter writer)
    {
        writer.Put(methodType);
        writer.Put(showName);
        writer.Put(description);
        writer.Put(classFullName);
        writer.Put(methodName);
        writer.PutListData(paramsDatas);
    }

    public void Deserialize(NetDataReader reader)
    {
        methodType = reader.GetString();
        showName = reader.GetString();
        description = reader.GetString();
        classFullName = reader.GetString();
        methodName = reader.GetString();
        paramsDatas = reader.GetListData<ParamsData>();
    }
}
