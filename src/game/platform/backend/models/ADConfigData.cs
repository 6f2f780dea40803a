namespace Craterfall.Platform;

/// <summary>The ad configuration, with the token that later requests carry.</summary>
public sealed class ADConfigData
{
    public string? token;
    public string? time;
    public List<ConfigListModel>? adConfigs;
    public List<AdInfoVoModel>? adInfoVos;
    public List<RecommendListModel>? recommend;
}

/// <summary>The answer to the request for the ad configuration.</summary>
public sealed class ADConfigRespond : BackendRespond<ADConfigData>;
