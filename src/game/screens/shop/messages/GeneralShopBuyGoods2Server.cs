namespace Craterfall.Screens;

/// <summary>Asks the game server to sell an article for a game currency.</summary>
public class GeneralShopBuyGoods2Server
{
    public string? shopType;
    public string? goodsID;
    public int buyNum;

    public string? getShopType() => shopType;

    public void setShopType(string? value) => shopType = value;

    public string? getGoodsID() => goodsID;

    public void setGoodsID(string? value) => goodsID = value;

    public int getBuyNum() => buyNum;

    public void setBuyNum(int value) => buyNum = value;
}
