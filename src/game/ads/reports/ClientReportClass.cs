using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.Server;

namespace Craterfall.Ads;

/// <summary>The log service that forwards events to the game server.</summary>
public sealed class ClientReportClass : LogInterface
{
    public override void Log(string eventID, Dictionary<string, string>? data) => JsonMessageProcessingController.SendMessage(
        new ClientReport2Server { eventName = eventID, datas = KeyValueData.Dictionary2KeyValueDataList(data) });
}
