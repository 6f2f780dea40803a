namespace Craterfall.Screens;

/// <summary>One shop and its goods. Here and in the other shop records the accessors are methods, since properties would reach the JSON.</summary>
public class GameShopInfoData
{
    public string? shopType;
    public List<ShopGoodsInfoDetails> shopGoodsInfoDetails = [];

    public ShopGoodsInfoDetails? GetGoodsInfo(string goodID) => shopGoodsInfoDetails.Find(goods => goods.goodID == goodID);

    public string? getShopType() => shopType;

    public void setShopType(string? value) => shopType = value;

    public List<ShopGoodsInfoDetails> getShopGoodsInfoDetails() => shopGoodsInfoDetails;

    public void setShopGoodsInfoDetails(List<ShopGoodsInfoDetails> value) => shopGoodsInfoDetails = value;
}
