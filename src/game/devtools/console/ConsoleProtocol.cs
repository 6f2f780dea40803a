using Ferrowick;

namespace OrvelRemoteConsole;

/// <summary>Makes the console's messages and services known to the LAN framework.</summary>
public static class ConsoleProtocol
{
    /// <summary>Call before a server or client starts; calling again changes nothing. Services answer a login in this order.</summary>
    public static void Register()
    {
        LanTypes.Services.Add<AppInfoCollecter>().Add<AppInfoService>().Add<LogService>().Add<RemoteInvokingService>();
        LanTypes.Messages
            .Add<FunctionSwitch2Client>().Add<FunctionSwitch2Server>()
            .Add<LogData>().Add<LogData2Client>().Add<ClearLog2Server>()
            .Add<ShowInfoData>().Add<AppInfoData2Client>()
            .Add<ParamsData>().Add<MethodData>().Add<MethodData2Client>().Add<UseMethod2Server>().Add<UseMethod2Client>();
    }
}
