namespace Craterfall.Platform;

/// <summary>The configuration that is needed before the user agreement.</summary>
public sealed class PreADConfigData
{
    public List<PreConfigListModel>? adConfigs;
}

/// <summary>The answer to the request for the pre-start configuration.</summary>
public sealed class PreADConfigRespond : BackendRespond<PreADConfigData>;
