/*
 * Takes the steps between start and login (finding a region, updating, preloading, choosing a
 * server) through success, fallback and failure, with a ContentServer handing out the tables they
 * download. Run executes a single step and returns null when it succeeds, or else the failure
 * text. Steps pass their results on through the flow's variables and GamePrepareFlowController, so
 * the order of the runs matters. Other tests cover the geolocation services and the signed level
 * record requests.
 */
using System.Threading.Tasks;
using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.Server;
using FrameWork.SDKManager;
using OrvelEngine;
using static Craterfall.Tests.ServerTests.ContentServer;

namespace Craterfall.Tests.ServerTests;

public class PreparationTests
{
    /// <summary>
    /// Read anew at each use, so it gives the manager that is current after Init.
    /// </summary>
    private static SimpleFlowManager Flow => GamePrepareFlowController.FlowManager;

    [Fact]
    public void The_flow_finds_a_region_updates_preloads_and_picks_a_server_that_is_open_to_us() => World.Run(() =>
    {
        BareApplication.Start();
        UseBundles();
        using var web = new ContentServer();
        web.Put("geoip", """{"ip":"1.2.3.4","country":"China","country_code":"CN"}""");
        // Only east lists CN, the country that the geolocation answer names, and only its row
        // leads to a server table.
        web.Put("list/list", RegionColumns + $"west\t-\t-\t-\tDE\t-\t-\neast\t-\t-\t{web.Url}servers\tJP|CN\t-\t-");
        // Looked up beside the region list, hence the same folder. The row is chosen by channel:
        // GameCenter has a path, Other has none.
        web.Put("list/HotUpdatePathData.txt", $"key\tHotupdatePath\tDescription\nOther\t-\t-\nGameCenter\t{web.Url}cdn\t-");
        // Each row fails or passes for one reason: old has our version only in the columns of
        // other platforms, foreign has it but belongs to another channel, and ours matches in
        // both. A bar separates alternatives within a cell.
        web.Put("servers", "key\tserverIP\tdescription\tport\tandroidVersion\tiosVersion\tchannel\tstandaloneVersion\n" + $"""
            old;a;-;1;0.0;{Application.version};GameCenter;{Application.version}
            foreign;b;-;2;{Application.version};-;Other;-
            ours;c;-;3;0.0|{Application.version};-;Other|GameCenter;-
            """.Replace(';', '\t'));
        web.Publish(2, 6);
        OutsideHosts.Current.GeoIPServices = [web.Url.TrimEnd('/')];
        // Two addresses separated by a double bar. Nothing is served at the first, so the step has
        // to move on to the second.
        SDKManager.SetProperties("SelectNetworkPath", $"{web.Url}missing||{web.Url}list/list");
        GamePrepareFlowController.Init([LoopbackServer.Nowhere]);
        SelectNetworkData? chosen = null;
        Flow.GetFlowItem<SelectServerFlowItem>()!.OnSelectServerCompleted = server => chosen = server;

        Assert.Null(Run<DownloadRegionServerListFlowItem>());
        Assert.Equal((true, "1.2.3.4"), (GamePrepareFlowController.IsChinaIP, GamePrepareFlowController.iPGeolocationDetail!.ipv4));
        // The dead address above may have logged errors; the final check is meant for the three
        // steps that follow.
        World.ClearLog();
        Assert.Null(Run<HotupdateFlowItem>());
        Assert.Null(Run<PreLoadResFlowItem>());
        Assert.Null(Run<SelectServerFlowItem>());

        Assert.Equal(("ours", 3, "new hull"), (chosen!.m_key, chosen.m_port, ResourceManager.LoadText("hull")));
        Assert.Empty(World.Errors);
    });

    [Fact]
    public void A_region_is_chosen_by_country_then_by_continent_then_by_ping() => World.Run(() =>
    {
        BareApplication.Start();
        using var web = new ContentServer();
        // DE has a row of its own, FR has none but shares Europe with the first row, and BR
        // matches neither, which leaves the choice to the ping.
        web.Put("list", RegionColumns + """
            continent;-;-;-;US;127.0.0.1;Europe
            country;-;-;-;DE;null;-
            near;-;-;-;JP;127.0.0.3;-
            """.Replace(';', '\t'));
        EchoRequest.sender = address => Task.FromResult(address == "127.0.0.3" ? 5 : 90);
        GamePrepareFlowController.SetServerTestMode(true, web.Url + "list");
        // The empty address must not replace the one just set: the list is still found below,
        // although Init is given only an address that leads nowhere.
        GamePrepareFlowController.SetServerTestMode(true, "");
        GamePrepareFlowController.Init([LoopbackServer.Nowhere]);

        foreach (var (code, region) in ((string, string)[])[("DE", "country"), ("FR", "continent"), ("BR", "near"), ("", "near")])
        {
            Preferences.SetString("country_Code", code);
            Assert.Null(Run<DownloadRegionServerListFlowItem>());
            Assert.Equal(region, Flow.GetVariable<GameServerAreaData>("GameServerAreaData")!.m_key);
        }
    });

    [Fact]
    public void A_country_without_a_code_ends_the_continent_table_there_and_an_empty_code_has_no_continent() => World.Run(() =>
    {
        // The middle row has no country code. Reading stops there, so FR is not found although its
        // row follows.
        BareApplication.Start(("Data/ContinentCountryTable", """
            [{"country_code":"DE","continent_name":"Europe"},{"continent_name":"Nowhere"},{"country_code":"FR","continent_name":"Europe"}]
            """));

        Assert.Equal(
            ["Europe", null, null, null],
            ((string?[])["DE", "FR", "", null]).Select(code => DownloadRegionServerListFlowItem.GetContinentByCountryCode(code)));
        Assert.Equal(4, World.Errors.Length);
    });

    [Fact]
    public void Each_geolocation_service_is_read_by_its_own_keys_and_only_one_answer_is_delivered() => World.Run(() =>
    {
        BareApplication.Start();
        using var web = new ContentServer();
        // A service's position in the list decides its path and keys: the second reads query and
        // countryCode, and the third finds its fields one level deeper, under ip.
        web.Put("0/geoip", """{"ip":"::1","city":"Ulm","country":"Germany","country_code":"DE"}""");
        web.Put("1/json", """{"status":"success","query":"::1","city":"Ulm","country":"Germany","countryCode":"DE"}""");
        web.Put("2/me.json", """{"ip":{"ip":"::1","city":"Ulm","country":"Germany","country_code":"DE"}}""");
        web.Put("4/v2/free/self", """{"ipAddress":"::1","city":"Ulm","countryName":"Germany","countryCode":"DE"}""");
        // Carries a country code in spite of its failed status, so a reader that ignored the
        // status would deliver XX.
        web.Put("bad/json", """{"status":"fail","countryCode":"XX"}""");
        web.Put("bad/geoip", "<html>");
        IPGeolocationDetail? Locate(Func<int, string> hostOf)
        {
            List<IPGeolocationDetail?> answers = [];
            World.ClearLog();
            OutsideHosts.Current.GeoIPServices = [.. Enumerable.Range(0, 5).Select(index => web.Url + hostOf(index))];
            IPGeolocationManager.GetIPGeolocation(answers.Add);
            // Waits until all five services have been heard, not just for the first answer, so
            // that Single would notice a second delivery.
            World.StepUntil(() => World.Log.Count(line => line.StartsWith(web.Url, StringComparison.Ordinal)) == 5);
            World.Step();
            return answers.Single();
        }

        Assert.Null(Locate(_ => "bad"));
        Assert.Null(GameObject.Find("[IPGeolocationManager]"));
        foreach (var service in (int[])[0, 1, 2, 4])
        {
            var found = Locate(index => index == service ? $"{index}" : "bad")!;
            Assert.Equal(("::1", "Ulm", "Germany", "DE"), (found.ipv6, found.city, found.country, found.country_code));
        }

        // Several services succeed at once here, and Locate still insists on a single answer.
        Assert.NotNull(Locate(index => $"{index}"));
    });

    [Fact]
    public void An_unreadable_answer_is_counted_before_its_failure_is_logged() => World.Run(() =>
    {
        BareApplication.Start();
        using var web = new ContentServer();
        foreach (var path in (string[])["geoip", "json", "me.json", "v2/free/self"])
        {
            web.Put("unreadable/" + path, "<html>");
        }

        OutsideHosts.Current.GeoIPServices = [.. Enumerable.Repeat(web.Url + "unreadable", 5)];
        // The answer is written to the log so that its place among the failure lines can be
        // compared.
        IPGeolocationManager.GetIPGeolocation(detail => Debug.Log("answered with " + (detail?.country ?? "nothing")));
        World.StepUntil(() => World.Log.Contains("answered with nothing"));
        // The wait ends as soon as the answer is logged; this step leaves room for the failure
        // line that comes after it.
        World.Step();

        // The last failure's answer reaches the caller before that failure is logged.
        Assert.Equal(
            ["failed", "failed", "failed", "failed", "answered with nothing", "failed"],
            World.Log.Where(line => line.StartsWith("answered", StringComparison.Ordinal) || line.Contains("GetHttpResult 解析失败:"))
                .Select(line => line.StartsWith("answered", StringComparison.Ordinal) ? line : "failed"));
        Assert.Null(GameObject.Find("[IPGeolocationManager]"));
    });

    [Fact]
    public void Without_hosts_every_step_ends_once_with_its_failure_or_its_fallback() => World.Run(() =>
    {
        BareApplication.Start();
        GamePrepareFlowController.Init(["", LoopbackServer.Nowhere]);

        Assert.Equal("DownloadRegionServerList fail!", Run<DownloadRegionServerListFlowItem>());
        // One of the two addresses is empty, yet it is reported ten times: the step goes on trying
        // for a limited number of rounds before it fails.
        Assert.Equal(10, World.Errors.Count(line => line.EndsWith("URI is null", StringComparison.Ordinal)));
        Assert.StartsWith("Parse URL failed :", Run<HotupdateFlowItem>());
        // Without this variable the update fails at parsing the address; with it, the step gets as
        // far as the download.
        Flow.SetVariable("GameServerAreaDataConfigURL", LoopbackServer.Nowhere + "list");
        Assert.StartsWith("Download HotUpdatePathData failed :", Run<HotupdateFlowItem>());

        World.ClearLog();
        Assert.Null(Run<SelectServerFlowItem>());
        // After ten failed downloads and no suitable server the step still succeeds, with a
        // fallback, so the player is not stopped here.
        Assert.Equal([.. Enumerable.Repeat("SelectSeverController下载配置失败：", 10), "没有合适的服务器！"], World.Errors);
        Assert.Contains("选服完成:3", World.Log);
    });

    [Fact]
    public void Level_records_are_asked_for_with_a_signature_and_only_data_is_passed_on() => Scenario.Run(player =>
    {
        AppConfigManager.PublicUrlRequestPqrams["productId"] = "craterfall";
        // The codes run against the data on purpose: code 4 comes with data and is passed on, code
        // 0 comes without and is not, so the data decides.
        using var server = new LoopbackServer(request =>
            new(request.Path.Contains("prop/") ? """{"code":4,"data":{"userAllGolds":7}}""" : """{"code":0,"data":null}"""));
        OutsideHosts.Current.LevelRecordServer = server.Url;
        List<NetWorkRequestRespond> replies = [];
        World.ClearLog();

        ProjectNetworkRequest.Request(NetRequestType.LevelInfo, replies.Add);
        ProjectNetworkRequest.Request(NetRequestType.PropConsumeGold, replies.Add, "prop=bomb");
        // Both answers must be in before the replies are counted; otherwise a late one could pass
        // for one held back.
        World.StepUntil(() => World.Log.Count(line => line.StartsWith("Post请求返回:", StringComparison.Ordinal)) == 2);

        var reply = Assert.IsType<NetWorkRequestUsePropRespond>(replies.Single());
        Assert.Equal((4, 7), (reply.code, reply.data!.userAllGolds));
        var fields = server.Requests.Single(request => request.Path == "/tulk-brindle-api/prop/useProp.do").Fields;
        Assert.Equal(("bomb", 32), (fields["prop"], fields["sign"]!.Length));
        // A request type outside the enum is refused in the call itself, not through a callback.
        Assert.Throws<ArgumentOutOfRangeException>(() => ProjectNetworkRequest.Request((NetRequestType)9, null));
    });
}
