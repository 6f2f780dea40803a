using Craterfall.Frame;

namespace Craterfall.Ads;

/// <summary>One logged event, for the game server.</summary>
public class ClientReport2Server
{
    public string? eventName;
    public List<KeyValueData> datas = [];
}
