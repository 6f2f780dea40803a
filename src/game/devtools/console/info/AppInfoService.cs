using Craterfall.Frame;
using Ferrowick;
using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>The "AppInfo" function: rows sent to each console at its login and again when they change. Closing it holds none back.</summary>
public sealed class AppInfoService : CustomServiceBase
{
    private static readonly List<ShowInfoData> infoDatas = [];

    public override string FunctionName => "AppInfo";

    /// <summary>Adds a row or updates it, from the main thread. A row keeps the type of its first value.</summary>
    public static void AddInfoValue(string? typeName, string? label, string? key, object? value, string? description = null)
    {
        if (string.IsNullOrEmpty(typeName) || string.IsNullOrEmpty(label) || string.IsNullOrEmpty(key))
        {
            Debug.LogError("typeName or label or key cant be null");
        }
        else if (value is null)
        {
            Debug.LogError($"value cant be null! typeName:{typeName} label:{label} key:{key}");
        }
        else
        {
            Guard.RunText(() => Store(new ShowInfoData
            {
                typeName = typeName,
                label = label,
                key = key,
                valueTypeStr = TypeNames.FullName(value.GetType()),
                value = ReflectionJsonUtils.ToJson(value),
                discription = description,
            }));
        }
    }

    public static ShowInfoData? GetShowInfoData(string typeName, string label, string key) =>
        infoDatas.Find(row => row.typeName == typeName && row.label == label && row.key == key);

    public static void Send2Client(Player player, ShowInfoData row) =>
        NetServer.NetManager?.Send(player.session, new AppInfoData2Client { data = row });

    public static void Send2AllPlayer(ShowInfoData row) => Array.ForEach(PlayerManager.GetAllPlayers(), player => Send2Client(player, row));

    public override void OnStart()
    {
        // The collector fills in the rows, and consoles have nothing to ask of this function.
    }

    protected override void OnFunctionOpen()
    {
        // Rows are sent whether the function is open or closed: the switch only changes the state that consoles are told.
    }

    protected override void OnFunctionClose()
    {
    }

    protected override void OnPlayerLogin(Player player) => infoDatas.ForEach(row => Send2Client(player, row));

    private static void Store(ShowInfoData fresh)
    {
        if (GetShowInfoData(fresh.typeName, fresh.label, fresh.key) is not { } row)
        {
            infoDatas.Add(fresh);
            Send2AllPlayer(fresh);
            return;
        }

        if (row.valueTypeStr != fresh.valueTypeStr)
        {
            Debug.LogError($" Path:{row.GetPath()} already have value Type:{row.valueTypeStr} can not set Value Type:{fresh.valueTypeStr}");
            return;
        }

        string? description = string.IsNullOrEmpty(fresh.discription) ? row.discription : fresh.discription;
        if (row.value != fresh.value || row.discription != description)
        {
            (row.value, row.discription) = (fresh.value, description);
            Send2AllPlayer(row);
        }
    }
}
