using Brasscove;
using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>One line of the log, numbered from the start of the run.</summary>
public sealed class LogData(int index, LogType logType, string condition, string stackTrace) : INetSerializable
{
    public int index = index;

    /// <summary>Local time, in ticks.</summary>
    public long logTime = Clock.Now.Ticks;
    public string condition = condition;
    public string stackTrace = stackTrace;
    public LogType logType = logType;

    public LogData() : this(0, default, "", "")
    {
    }

    public void Serialize(NetDataWriter writer)
    {
        writer.Put(index);
        writer.Put(logTime);
        writer.Put(condition);
        writer.Put(stackTrace);
        writer.Put((int)logType);
    }

    public void Deserialize(NetDataReader reader)
    {
        index = reader.GetInt();
        logTime = reader.GetLong();
        condition = reader.GetString();
        stackTrace = reader.GetString();
        logType = (LogType)reader.GetInt();
    }

    public override string ToString() =>
        FormattableString.Invariant($"[{new DateTime(logTime):HH:mm:ss}] [{index}] {condition}")
        + (stackTrace is "" ? "" : "\n" + stackTrace);
}
