/*
 * Drives the shop controller with the messages a server would send and reads the outcome from its
 * lookups, its callbacks and the error log. One test covers goods records and purchase replies,
 * one the cached price tables, and one the parsing of sale periods. Init comes before the messages
 * in the first two, and Send and Encode pack table rows in the form that the controller unpacks.
 */
using System.Text;
using Craterfall.Data;
using Craterfall.Screens;
using OrvelEngine;
using static Craterfall.Screens.GeneralGameShopController;

namespace Craterfall.Tests.ScreensTests;

public class ShopTests
{
    [Fact]
    public void The_latest_record_of_a_shop_holds_and_a_failed_purchase_is_reported_and_logged() => World.Run(() =>
    {
        Init();
        List<object> told = [];
        (OnGeneralShopInfoUpdate, OnPlayerBuyGoodsResult) = (told.Add, told.Add);
        // The second message describes the same shop with other goods. It takes the place of the
        // first record and is not merged with it, so "old" is gone afterwards.
        foreach (string goods in new[] { """{"goodID":"old"}""", """{"goodID":"gem","nowPrice":9.9},{"goodID":"ore"}""" })
        {
            JsonUtils.FromJson<UpdateGeneralShopInfo2Client>($$$"""{"shopInfo":{"shopType":"coins","shopGoodsInfoDetails":[{{{goods}}}]}}""")!.DispatchMessage();
        }

        GameShopInfoData shop = GetShopInfo("coins")!;
        // Ids are case-sensitive, so "GEM" finds nothing. The price 9.9 is cut to 9, and goods
        // without a price answer -1.
        Assert.Equal([null, null, 9, -1], new[] { "old", "GEM", "gem", "ore" }.Select(id => shop.GetGoodsInfo(id)?.GetNowPriceInt()));
        Assert.Null(GetShopInfo("other"));

        new GeneralShopBuyGoods2Client { shopType = "coins", goodsID = "gem" }.DispatchMessage();
        new GeneralShopBuyGoods2Client { shopType = "coins", goodsID = "ore", code = 30103 }.DispatchMessage();
        // Two shop updates and two purchase results, the failed one included, reach the same list.
        Assert.Equal(4, told.Count);
        Assert.Equal(["coins商店购买失败! GoodID:ore code:30103"], World.Errors);
    });

    [Fact]
    public void A_table_is_parsed_once_until_sound_new_rows_arrive() => World.Run(() =>
    {
        Init();
        Assert.Null(GetShopTableData<PriceRow>());
        Send(Encode("金币"), Encode("ore"));
        List<PriceRow?> first = GetShopTableData<PriceRow>()!;
        Assert.Equal(["金币", "ore"], first.Select(row => row!.name));

        // The first row is sound and the second is not. The whole batch is turned down, and the
        // list parsed earlier stays in place, the very same object.
        Send(Encode("lost"), "not Base64!");
        Assert.Same(first, GetShopTableData<PriceRow>());
        Send(Encode("new"));
        Assert.Equal("new", Assert.Single(GetShopTableData<PriceRow>()!)!.name);

        bool isComplete = false;
        OnGeneralShopTableDataUpdate = () => isComplete = true;
        new GeneralShopTableDataComplete2Client().DispatchMessage();
        Assert.True(isComplete);
    });

    [Fact]
    public void An_end_of_a_sale_that_cannot_be_read_is_the_present() => World.Run(() =>
    {
        // Compared for exact equality below, which works because the clock does not advance
        // between here and the parsing.
        DateTime now = Clock.Now;
        var may = new DateTime(2024, 5, 1);
        (string? Text, DateTime Start, DateTime End)[] cases =
        [
            ("2024-05-01 00:00:00=2024-05-31 23:59:59", may, may.AddMonths(1).AddSeconds(-1)),
            ("2024-05-01 00:00:00", may, now),
            ("2024-05-01", now, now),
            (null, now, now),
        ];
        foreach ((string? text, DateTime start, DateTime end) in cases)
        {
            new GoodsBuyTimeLimitInfo { timeRange = text }.GetTimeRange(out DateTime from, out DateTime to);
            Assert.Equal((start, end), (from, to));
        }

        // The range, then the failure's own text on one line, without its type or trace.
        string[] logged = [.. World.Errors.Where(line => line.StartsWith("转换时间格式失败：", StringComparison.Ordinal))];
        // The first range parses. The second lacks an end, the third has no time of day and the
        // fourth is null, so three failures are logged.
        Assert.Equal(3, logged.Length);
        Assert.All(logged, line => Assert.Equal(2, line.Split('\n').Length));
        Assert.StartsWith("转换时间格式失败：2024-05-01\nString '2024-05-01' ", logged[1], StringComparison.Ordinal);
    });

    /// <summary>
    /// A row travels as Base64 over UTF-8 JSON, which lets the Chinese name come through unchanged.
    /// </summary>
    private static string Encode(string name) => Convert.ToBase64String(Encoding.UTF8.GetBytes($$"""{"name":"{{name}}"}"""));

    /// <summary>
    /// The table is filed under the class's simple name, the one by which GetShopTableData finds
    /// it.
    /// </summary>
    private static void Send(params string[] rows) => new GeneralShopTableData2Client { classType = nameof(PriceRow), content = [.. rows] }.DispatchMessage();

    public class PriceRow
    {
        public string? name;
    }
}
