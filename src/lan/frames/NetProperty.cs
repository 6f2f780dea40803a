namespace Brasscove;

/// <summary>What a frame is. A plug-in is registered under the property of the frames it receives.</summary>
public enum NetProperty : byte
{
    Data,
    HeartBeatClinetSend,
    HeartBeatServerSend,
    Ping,
    Pong,
}
