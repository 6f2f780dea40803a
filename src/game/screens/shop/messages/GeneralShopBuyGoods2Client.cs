using Craterfall.Frame;
using Craterfall.Server;

namespace Craterfall.Screens;

/// <summary>The game server's answer to a purchase.</summary>
public class GeneralShopBuyGoods2Client : CodeMessageBase
{
    public string? shopType;
    public string? goodsID;
    public int buyNum;

    public override void DispatchMessage() => GlobalEvent.DispatchTypeEvent(this);
}
