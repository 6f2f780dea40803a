using Craterfall.Frame;
using Craterfall.Server;

namespace Craterfall.Screens;

/// <summary>Ends a batch of shop tables.</summary>
public class GeneralShopTableDataComplete2Client : MessageClassInterface
{
    public void DispatchMessage() => GlobalEvent.DispatchTypeEvent(this);
}
