namespace Craterfall.Server;

/// <summary>Counts the messages that its manager sends and receives.</summary>
public class StatisticalNetPlugin : NetPluginBase
{
    public NetStatistics statistics { get; } = new();

    public override void OnSendMsg(string messageType, Dictionary<string, object?> data) => statistics.PacketsSent++;

    public override void OnReceiveMsg(NetWorkMessage message) => statistics.PacketsReceived++;
}
