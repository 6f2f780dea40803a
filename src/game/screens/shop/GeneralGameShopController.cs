using System.Text;
using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.Server;
using OrvelEngine;

namespace Craterfall.Screens;

/// <summary>The coin shop's client: keeps what the game server says about its shops and their tables, and asks for purchases.</summary>
public static class GeneralGameShopController
{
    public static CallBack<GameShopInfoData>? OnGeneralShopInfoUpdate;

    /// <summary>Told of failed purchases too.</summary>
    public static CallBack<GeneralShopBuyGoods2Client>? OnPlayerBuyGoodsResult;

    /// <summary>Told when all tables of a batch have arrived.</summary>
    public static CallBack? OnGeneralShopTableDataUpdate;

    private static readonly Dictionary<string, GameShopInfoData> allShopInfos = [];
    private static readonly Dictionary<string, List<string>> shopTableStringDatas = [];

    // The rows of each table that has been read since it arrived, as a list of its class.
    private static readonly Dictionary<string, object> shopTableObjectDatas = [];

    public static void Init()
    {
        GlobalEvent.AddTypeEvent<UpdateGeneralShopInfo2Client>(OnUpdateGeneralShopInfo);
        GlobalEvent.AddTypeEvent<GeneralShopBuyGoods2Client>(OnGeneralShopBuyGoods);
        GlobalEvent.AddTypeEvent<GeneralShopTableData2Client>(OnGeneralShopTableData);
        GlobalEvent.AddTypeEvent<GeneralShopTableDataComplete2Client>(OnGeneralShopTableDataComplete);
    }

    /// <summary>The result comes later, through <see cref="OnPlayerBuyGoodsResult"/>.</summary>
    public static void Buy(string shopType, string goodsID, int buyNum) =>
        JsonMessageProcessingController.SendMessage(
            new GeneralShopBuyGoods2Server { shopType = shopType, goodsID = goodsID, buyNum = buyNum });

    public static GameShopInfoData? GetShopInfo(string shopType) => allShopInfos.GetValueOrDefault(shopType);

    /// <summary>The rows of the table that is named like <typeparamref name="T"/>; none if it has not arrived.</summary>
    public static List<T?>? GetShopTableData<T>()
    {
        string key = typeof(T).Name;
        if (!shopTableObjectDatas.ContainsKey(key) && shopTableStringDatas.TryGetValue(key, out List<string>? rows))
        {
            shopTableObjectDatas[key] = rows.ConvertAll(JsonUtils.FromJson<T>);
        }

        return (List<T?>?)shopTableObjectDatas.GetValueOrDefault(key);
    }

    private static void OnUpdateGeneralShopInfo(UpdateGeneralShopInfo2Client message, params object[] args)
    {
        allShopInfos[message.shopInfo.shopType!] = message.shopInfo;
        OnGeneralShopInfoUpdate?.Invoke(message.shopInfo);
    }

    private static void OnGeneralShopBuyGoods(GeneralShopBuyGoods2Client message, params object[] args)
    {
        OnPlayerBuyGoodsResult?.Invoke(message);
        if (message.code != 0)
        {
            Debug.LogError(FormattableString.Invariant($"{message.shopType}商店购买失败! GoodID:{message.goodsID} code:{message.code}"));
        }
    }

    // A row that cannot be decoded throws before anything is stored, which leaves the table as it was.
    private static void OnGeneralShopTableData(GeneralShopTableData2Client message, params object[] args)
    {
        shopTableStringDatas[message.classType] = message.content.ConvertAll(row => Encoding.UTF8.GetString(Convert.FromBase64String(row)));
        shopTableObjectDatas.Remove(message.classType);
    }

    private static void OnGeneralShopTableDataComplete(GeneralShopTableDataComplete2Client message, params object[] args) =>
        OnGeneralShopTableDataUpdate?.Invoke();
}
