/*
 * Carries one article's data as public fields, with get and set pairs that only read or write
 * them. No check, conversion or notification happens in a setter, so assigning a field directly
 * has the same effect. The fields are independent: changing the discount or the list price leaves
 * the current price as it was.
 */
namespace Craterfall.Screens;

/// <summary>One article of a shop, as the game server describes it.</summary>
public class ShopGoodsInfoDetails
{
    /// <summary>
    /// An article counts as buyable until something clears this. Setting it does not touch the
    /// state code beside it, which has no accessor pair.
    /// </summary>
    public bool canBuy = true;
    public int goodsCanBuyStateCode;
    public string? goodID;
    public string? name;
    public string? explain;
    public string? iconName;

    /// <summary>The list price.</summary>
    public float price;

    /// <summary>Negative until the server sets one.</summary>
    public float nowPrice = -1f;

    public int goodNum;
    public string? payCoinType;
    /// <summary>
    /// Null until assigned, like the two limit records below, so a reader must allow for an article
    /// without one.
    /// </summary>
    public GoodsDiscountInfo? discountInfo;
    public GoodsBuyTimeLimitInfo? timeLimitInfo;
    public GoodsBuyNumOfTimeLimitInfo? numOfTimeLimitInfo;

    /// <summary>
    /// The cast drops the fraction instead of rounding: 9.99 gives 9. A price not yet set, -1,
    /// stays -1.
    /// </summary>
    public int GetNowPriceInt() => (int)nowPrice;

    public bool getCanBuy() => canBuy;

    public void setCanBuy(bool value) => canBuy = value;

    public string? getGoodID() => goodID;

    public void setGoodID(string? value) => goodID = value;

    public string? getName() => name;

    public void setName(string? value) => name = value;

    public string? getExplain() => explain;

    public void setExplain(string? value) => explain = value;

    public string? getIconName() => iconName;

    public void setIconName(string? value) => iconName = value;

    public float getPrice() => price;

    public void setPrice(float value) => price = value;

    public float getNowPrice() => nowPrice;

    public void setNowPrice(float value) => nowPrice = value;

    public int getGoodNum() => goodNum;

    public void setGoodNum(int value) => goodNum = value;

    public string? getPayCoinType() => payCoinType;

    public void setPayCoinType(string? value) => payCoinType = value;

    public GoodsDiscountInfo? getDiscountInfo() => discountInfo;

    public void setDiscountInfo(GoodsDiscountInfo? value) => discountInfo = value;

    public GoodsBuyTimeLimitInfo? getTimeLimitInfo() => timeLimitInfo;

    public void setTimeLimitInfo(GoodsBuyTimeLimitInfo? value) => timeLimitInfo = value;

    public GoodsBuyNumOfTimeLimitInfo? getNumOfTimeLimitInfo() => numOfTimeLimitInfo;

    public void setNumOfTimeLimitInfo(GoodsBuyNumOfTimeLimitInfo? value) => numOfTimeLimitInfo = value;
}
