using System.Runtime.CompilerServices;
using System.Threading;
using Ferrowick;
using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>
/// The "Log" function. Lines are kept from the start of every run, console or not; a console that logs in gets those, and then each
/// new one from whichever thread writes it. Its switch is the engine's own log switch.
/// </summary>
public sealed class LogService : CustomServiceBase
{
    /// <summary>Beyond this many lines the oldest tenth is forgotten, so that a game left running for days does not grow for ever.</summary>
    public const int MaxKeptLines = 100_000;

    private const string Name = "Log";
    private const int FollowsEngine = -1;

    public static Action<LogData>? OnLogEvent;

    private static readonly Lock Gate = new();
    private static readonly List<LogData> logDatas = [];
    private static int indexCounter;

    // Where each console's history ended. Without it, a line written during the login would arrive twice, or ahead of the history.
    private readonly ConditionalWeakTable<Player, StrongBox<int>> _firstLiveIndex = [];

    public override string FunctionName => Name;

    public static void LogEventRegister() => Debug.logMessageReceivedThreaded += LogMessageReceived;

    /// <summary>The kept lines themselves: other threads go on adding to them, under the lock that the login and the clear take.</summary>
    public static List<LogData> GetLogDatas() => logDatas;

    public static bool GetOrvelDebugSwitch() => Debug.logEnabled;

    public static void SetOrvelDebugSwitch(bool open) => Debug.logEnabled = open;

    public static bool GetSaveDebugState() => Preferences.GetInt(Name, FollowsEngine) switch
    {
        FollowsEngine => GetOrvelDebugSwitch(),
        int stored => stored != 0,
    };

    public static void SetSaveDebugState(bool open)
    {
        Preferences.SetInt(Name, open ? 1 : 0);
        Preferences.Save();
    }

    /// <summary>Streams from now to the end of the run: a stopped server's sends come to nothing, and log nothing either.</summary>
    public override void OnStart()
    {
        OnLogEvent += SendAllPlayerLog;
        isOpenFunction = GetSaveDebugState();
        SetOrvelDebugSwitch(isOpenFunction);
        msgManager.RegisterMsgEvent<ClearLog2Server>(_ => Clear());
    }

    /// <summary>Forgets the lines kept so far. The numbering goes on where it was.</summary>
    public static void Clear()
    {
        lock (Gate)
        {
            logDatas.Clear();
        }
    }

    /// <summary>Follows a change that something else made to the engine's switch, without storing it.</summary>
    public override void OnUpdate(float deltaTime)
    {
        if (isOpenFunction == GetOrvelDebugSwitch())
        {
            return;
        }

        isOpenFunction = !isOpenFunction;
        foreach (Player player in PlayerManager.GetAllPlayers())
        {
            SendSwitchState2Client(player.session);
        }
    }

    public void SendLog(Player player, LogData line) => netManager.Send(player.session, new LogData2Client { data = line });

    public void SendAllPlayerLog(LogData line)
    {
        foreach (Player player in PlayerManager.GetAllPlayers())
        {
            if (_firstLiveIndex.TryGetValue(player, out StrongBox<int>? first) && line.index >= first.Value)
            {
                SendLog(player, line);
            }
        }
    }

    protected override void OnFunctionOpen() => SwitchAndStore(true);

    protected override void OnFunctionClose() => SwitchAndStore(false);

    protected override void OnPlayerLoginAfter(Player player)
    {
        // Sending only queues, so other threads wait here for no network.
        lock (Gate)
        {
            ((List<LogData>)[.. logDatas]).ForEach(line => SendLog(player, line));
            _firstLiveIndex.AddOrUpdate(player, new StrongBox<int>(indexCounter));
        }
    }

    private static void SwitchAndStore(bool open)
    {
        SetOrvelDebugSwitch(open);
        SetSaveDebugState(open);
    }

    private static void LogMessageReceived(string condition, string stackTrace, LogType type)
    {
        LogData line;
        lock (Gate)
        {
            if (logDatas.Count == MaxKeptLines)
            {
                logDatas.RemoveRange(0, MaxKeptLines / 10);
            }

            logDatas.Add(line = new LogData(indexCounter++, type, condition, stackTrace));
        }

        OnLogEvent?.Invoke(line);
    }
}
