/*
 * Picks a server region and leaves it in the flow's variables. OnFlowStart asks for the device's
 * geolocation, ReciveIPDetail keeps the answer or asks again, and RunDownloadRegionServer then
 * takes the region lists one address at a time. A downloaded list is searched by country, then by
 * continent, and is pinged only if both find nothing. A list that yields no region leads through
 * TryNextList to the next address. SetURLs must be called before the geolocation answer arrives,
 * or the step finishes with an error.
 */
using Craterfall.Data;
using Craterfall.DevTools;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>The step that chooses a region: by the device's country, else by its continent, else by the lowest ping.</summary>
public sealed class DownloadRegionServerListFlowItem : FlowItemBase
{
    public const string P_IPGeolocationDetail = "IPGeolocationDetail";
    public const string P_GameServerAreaData = "GameServerAreaData";
    public const string P_GameServerAreaDataConfigURL = "GameServerAreaDataConfigURL";

    /// <summary>The preference that overrides the geolocation's country.</summary>
    public const string P_Country_Code = "country_Code";

    private const int GeolocationAttempts = 2;
    private const float PingTimeOut = 4;
    private const int PingsPerHost = 4;

    /// <summary>
    /// Keyed by country code and shared by all instances. It is filled at the first lookup, and a
    /// load that leaves it empty is tried again at the next one.
    /// </summary>
    private static readonly Dictionary<string, ContinentCountryTableData> continentCountryTableDic = [];
    private static int retryTimes;

    public bool IsChinaIP;
    public IPGeolocationDetail? iPGeolocationDetail;

    private string[]? regionServerURLs;
    private int index;

    public static string? GetContinentByCountryCode(string? countryCode)
    {
        if (continentCountryTableDic.Count == 0)
        {
            Guard.Run(LoadContinents);
        }

        if (countryCode is not null && continentCountryTableDic.TryGetValue(countryCode, out var country))
        {
            return country.continent_name;
        }

        Debug.LogError("数据缺失，没有找到对应的大洲 countryCode：" + countryCode);
        return null;
    }

    /// <summary>
    /// The match is exact, including case, and a null array matches nothing.
    /// </summary>
    public static bool ArrayContains(string[]? array, string? item) => array is not null && Array.IndexOf(array, item) >= 0;

    /// <param name="pathArr">The addresses of region lists, which are tried in order.</param>
    public void SetURLs(string[]? pathArr)
    {
        if (pathArr is null)
        {
            Debug.LogError("DownloadRegionServerListFlowItem.regionServerURLs is null!");
        }

        // Null is stored as well; RunDownloadRegionServer then finishes the step with its failure
        // message.
        regionServerURLs = pathArr;
    }

    protected override void OnFlowStart(params object[] paras)
    {
        index = 0;
        IPGeolocationManager.GetIPGeolocation(ReciveIPDetail);
    }

    private static void LoadContinents()
    {
        var text = ResourceManager.LoadText(ContinentCountryTableData.ResourceName);
        foreach (var country in JsonUtils.FromJson<ContinentCountryTableData[]>(text) ?? [])
        {
            // Add throws on a null or repeated key, so the table must give each country a code of
            // its own.
            continentCountryTableDic.Add(country.country_code!, country);
        }
    }

    private static GameServerAreaData? ChooseByPlace(List<GameServerAreaData> regions, string? code)
    {
        // The order of the list matters: when several regions name the same country, Find returns
        // the first. The same holds for continents below.
        if (!string.IsNullOrEmpty(code) && regions.Find(region => ArrayContains(region.m_CountryCode, code)) is { } byCountry)
        {
            Debug.Log("国家选定大区key：" + byCountry.m_key);
            return byCountry;
        }

        if (GetContinentByCountryCode(code) is { Length: > 0 } continent
            && regions.Find(region => ArrayContains(region.m_ContinentName, continent)) is { } byContinent)
        {
            Debug.Log("根据大洲选定大区key：" + byContinent.m_key);
            return byContinent;
        }

        return null;
    }

    private void ReciveIPDetail(IPGeolocationDetail? detail)
    {
        if (detail is not null)
        {
            iPGeolocationDetail = detail;
            // Once set, the flag stays set for this instance. It follows the country the service
            // reported, not the preference that may override the code further down.
            IsChinaIP |= detail.country_code == "CN";
            Debug.Log($"IP地区：{detail.ipv4} 国家:{detail.country}");
            flowManager.SetVariable(P_IPGeolocationDetail, detail);
        }
        else if (++retryTimes < GeolocationAttempts)
        {
            // Counting from 0, the first failure raises retryTimes to 1, which is below 2, and
            // asks again. The second raises it to 2, so the counter is reset and the choice goes
            // on without a detail.
            OnFlowStart();
            return;
        }
        else
        {
            retryTimes = 0;
        }

        RunDownloadRegionServer();
    }

    private void RunDownloadRegionServer()
    {
        // Reached at the start and again after each list that failed, so this is where the search
        // ends once the addresses run out.
        if (regionServerURLs is null || index >= regionServerURLs.Length)
        {
            Finish("DownloadRegionServerList fail!");
            return;
        }

        // An unset or empty preference falls back to the geolocation's code. If that is missing
        // too, the code is null, ChooseByPlace finds nothing and the ping decides.
        var code = Preferences.GetString(P_Country_Code) is { Length: > 0 } preferred ? preferred : iPGeolocationDetail?.country_code;
        Debug.Log("使用Country code:" + code);

        // Counted first: an empty address fails, and comes back here, before the download call returns; counted after, the
        // same empty address would be tried again without end.
        DownloadRegionServerList(regionServerURLs[index++], code);
    }

    private void DownloadRegionServerList(string url, string? code) =>
        DataTableExtend.DownLoadTableConfig<GameServerAreaData>(url, (regions, error) =>
        {
            if (regions is null)
            {
                Debug.LogError("DownloadRegionServerList download fail!");
                TryNextList(url, "download fail! " + error);
            }
            else if (regions.Count == 0)
            {
                Debug.LogError("DownloadRegionServerList GameServerAreaData is Empty!");
                TryNextList(url, "GameServerAreaData is Empty!");
            }
            else if (ChooseByPlace(regions, code) is { } region)
            {
                Choose(url, region);
            }
            else
            {
                ChooseByPing(url, regions);
            }
        });

    private void ChooseByPing(string url, List<GameServerAreaData> regions)
    {
        Debug.Log("使用ping选择大区：" + regions.Count);
        OrvelPingManager.PingGetOptimalItem(regions.Select(region => region.m_SpecialServerHost), OnBest, PingTimeOut, PingsPerHost);

        void OnBest(OrvelPingManager.PingStatistics best)
        {
            Debug.Log("选出最优Ping:" + best);
            // The ping reports only a host, so the region is looked up by it again. If regions
            // share a host, the first in the list is taken; if none has it, the next list is
            // tried.
            if (regions.Find(region => region.m_SpecialServerHost == best.host) is { } quickest)
            {
                Choose(url, quickest);
            }
            else
            {
                TryNextList(url, "Select Ping Result Error!");
            }
        }
    }

    private void Choose(string url, GameServerAreaData region)
    {
        // Both variables are set before Finish, so they are in place when the flow moves on.
        // Finish gets null on success and a message on failure.
        flowManager.SetVariable(P_GameServerAreaData, region);
        flowManager.SetVariable(P_GameServerAreaDataConfigURL, url);
        Finish(null);
    }

    private void TryNextList(string url, string error)
    {
        Debug.LogError($"RunDownloadRegionServer url:{url}\n error:{error}");
        RunDownloadRegionServer();
    }
}
