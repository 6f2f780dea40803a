namespace Craterfall.Server;

/// <summary>What every reply of the level-record server has.</summary>
public class NetWorkRequestRespond
{
    public int code;
    public string? msg;
    public string? url;
}

/// <summary>A reply with the data of one kind of request.</summary>
public abstract class NetWorkRequestRespond<TData> : NetWorkRequestRespond where TData : class
{
    public TData? data;
}

/// <summary>The reply to <see cref="NetRequestType.Gold"/>.</summary>
public sealed class NetWorkRequestGoldRespond : NetWorkRequestRespond<GoldRespondData>;

/// <summary>The reply to <see cref="NetRequestType.LevelComplete"/>.</summary>
public sealed class NetWorkRequestLevelCompleteRespond : NetWorkRequestRespond<LevelCompleteRespondData>;

/// <summary>The reply to <see cref="NetRequestType.PropConsumeGold"/>.</summary>
public sealed class NetWorkRequestUsePropRespond : NetWorkRequestRespond<UsePropRespondData>;

/// <summary>The reply to <see cref="NetRequestType.LevelInfo"/>.</summary>
public sealed class NetWorkRequestLevelInfoRespond : NetWorkRequestRespond<LevelInfoRespondData>;
