/*
 * Carries one shop's record to GeneralGameShopController, which stores it by shopType in place of
 * the earlier one and then tells its listeners.
 */
using Craterfall.Frame;
using Craterfall.Server;

namespace Craterfall.Screens;

/// <summary>The present state of one shop.</summary>
public class UpdateGeneralShopInfo2Client : MessageClassInterface
{
    public GameShopInfoData shopInfo = new();

    public void DispatchMessage() => GlobalEvent.DispatchTypeEvent(this);

    public GameShopInfoData getShopInfo() => shopInfo;

    public void setShopInfo(GameShopInfoData value) => shopInfo = value;
}
