/*
 * Drives the game through its developer menu with a scripted player and checks what the menu
 * starts, stores and shows: replays, log files, uploads and the switch that skips it. Each
 * scenario opens in the menu by way of FromTheMenu. Where something must outlive a start, a test
 * runs two scenarios in order and carries the files across in a TempFolder, the first run writing
 * what the second reads. Recordings are either made by a normal start or laid down by
 * WriteRecording from lines that Click builds.
 */
using System.Globalization;
using Craterfall.Content;
using Craterfall.Data;
using Craterfall.DevTools;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Tests.DevToolsTests;

public class DevelopMenuTests
{
    /// <summary>
    /// A normal start names its recording after the moment it begins, so this must match the
    /// scenario's starting clock, the same moment that the log names below end in.
    /// </summary>
    private const string Recording = "Replay2025-03-10#12-00-00";
    private const string Start = "正常启动";
    private const string Back = "返回上层";

    /// <summary>
    /// Plays once by hand and once from the recording of that play, noting the type of each status
    /// entered, then compares the two walks. The temporary folder is opened outside both scenarios
    /// because it carries the event file from one to the other.
    /// </summary>
    [Fact]
    public void Replaying_recorded_clicks_walks_the_same_screens()
    {
        List<string> recorded = [], replayed = [];
        using var kept = new TempFolder();
        Scenario.Run(player =>
        {
            NoteScreens(recorded);
            player.ClickText(Start);
            player.StartPlanetMode();
            foreach (string button in new[] { "BtnMenu", "BtnBack", "BtnSelectPlanet" })
            {
                player.Click(button);
                player.WaitSeconds(2);
            }

            // Copied while the first scenario is still running, so the events must already be on
            // disk before the game quits.
            File.Copy(DevelopReplayManager.GetReplayEventFilePath(Recording), kept["events"]);
        }, FromTheMenu);
        // Pins the stored form of a line: the event's type name under e, and its fields under s as
        // a string that itself holds JSON.
        Assert.StartsWith("""{"e":"InputUIOnClickEvent","s":"{""", File.ReadAllText(kept["events"]));

        Scenario.Run(player =>
        {
            NoteScreens(replayed);
            WriteRecording(Recording, File.ReadAllText(kept["events"]), "");

            // Time spent in the menu must not count towards the stamps.
            player.WaitSeconds(20);
            Array.ForEach(["复盘模式", Recording], player.ClickText);
            player.WaitFor<SelectPlanetStatus>(seconds: 60);
        }, FromTheMenu);

        // Two empty walks would be equal as well, so this makes sure that the replay noted
        // something, beginning with the menu.
        Assert.Contains(nameof(MenuStatus), replayed);
        Assert.Equal(recorded, replayed);
    }

    /// <summary>
    /// Lines need not be in order of time: "late" stands first in the file but is dispatched last,
    /// while the two clicks stamped 0.5 keep their order. Blank lines among events and numbers are
    /// passed over.
    /// </summary>
    [Fact]
    public void A_replay_hands_back_the_numbers_and_each_event_once_its_time_has_passed() => Scenario.Run(player =>
    {
        // The event names a type that is no input event, so this replay is refused with the error
        // expected below, and the menu stays open with time stopped and live input still on.
        WriteRecording("bad", """{"e":"Player","s":"{}"}""", "");
        WriteRecording("good", string.Join('\n', Click("late", 1.25), Click("first", 0.5), "", Click("second", 0.5)), "7\n\n-3\n");
        player.Errors.Expect("Player is not dont have class!");
        List<(string, float)> dispatched = [];
        InputManager.AddAllEventListener<InputUIOnClickEvent>(click => dispatched.Add((click.m_compName, MathF.Round(Time.time, 2))));

        player.WaitSeconds(3);
        player.ClickText("复盘模式");
        player.ClickText("bad");
        Assert.Equal((0, true), (Time.timeScale, IInputProxyBase.IsActive));

        player.ClickText("good");
        player.WaitSeconds(2);
        // The times fit frames of a thirtieth of a second: 16/30 rounds to 0.53 and 38/30 to 1.27,
        // the first frames past 0.5 and 1.25.
        Assert.Equal([("first", 0.53f), ("second", 0.53f), ("late", 1.27f)], dispatched);
        // Neither 7 nor -3 lies in the range asked for, which proves that the numbers come from
        // the recording. Live input is off during a replay, so it cannot mix with the recorded
        // clicks.
        Assert.Equal((7, -3, false), (RandomService.Range(0, 1), RandomService.Range(0, 1), IInputProxyBase.IsActive));

        Array.ForEach([KeyCode.F3, KeyCode.F4, KeyCode.F4, KeyCode.F4, KeyCode.F5], player.PressKey);
        Assert.Equal(4, Time.timeScale);
    }, FromTheMenu);

    /// <summary>
    /// Writes the event file alone instead of calling WriteRecording, which would also create the
    /// numbers file. The missing file is only noted in the log, and the replay starts all the same.
    /// </summary>
    [Fact]
    public void A_recording_without_its_numbers_replays_its_events() => Scenario.Run(player =>
    {
        AtomicFile.Write(DevelopReplayManager.GetReplayEventFilePath("lone"), Click("only", 0.5));
        List<string> dispatched = [];
        InputManager.AddAllEventListener<InputUIOnClickEvent>(click => dispatched.Add(click.m_compName));

        player.ClickText("复盘模式");
        player.ClickText("lone");
        player.WaitSeconds(1);
        Assert.Equal(["only"], dispatched);
        Assert.Equal((false, 1f), (IInputProxyBase.IsActive, Time.timeScale));
        Assert.Contains("path dont exists ! : " + DevelopReplayManager.GetReplayRandomFilePath("lone"), World.Log);
    }, FromTheMenu);

    /// <summary>
    /// Both scenarios use one folder, so the second finds the log file that the first has written.
    /// The first pins the file's name and layout, the second walks through the menu's log pages.
    /// </summary>
    [Fact]
    public void A_normal_start_writes_the_log_file_which_the_next_menu_shows_exports_and_deletes()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, player =>
        {
            player.ClickText(Start);
            player.Errors.Expect("boom");
            Debug.LogWarning("小心");
            Debug.LogException(new InvalidOperationException("boom"));

            string name = $"Craterfall_Android_{SystemInfo.deviceUniqueIdentifier}_20250310#12_00_00";
            // The clock is read after the two messages, which works because the test lets no frame
            // pass in between. The time is formatted in the current culture, as the expected
            // entries are.
            string rule = new('-', 117), now = Clock.Now.ToString("G", CultureInfo.CurrentCulture);
            Assert.Equal([name], LogOutPutThread.GetLogFileNameList());
            // Only the end is compared, since the start may have logged lines of its own. An entry
            // is time, tab, message and a rule of 117 dashes; an exception adds a blank line and
            // its full text.
            Assert.EndsWith(
                $"{now}\t小心\n{rule}\n{now}\tInvalidOperationException: boom\n\nSystem.InvalidOperationException: boom\n{rule}\n",
                LogOutPutThread.LoadLogContent(name));
        }, FromTheMenu);

        Scenario.Run(folder, player =>
        {
            // The export path is this text followed directly by the file name, hence the closing
            // slash; it has to be set before the export button is clicked.
            DevelopReplayManager.phonePath = folder["phone/"];
            string name = LogOutPutThread.GetLogFileNameList()[0];
            // The clicks follow the pages: open the log, copy it, export it, close the tip with
            // OK, go back, then ask to delete and cancel. The name must still be listed
            // afterwards.
            Array.ForEach(["查看日志", name, "复制到剪贴板", "导出到设备", "OK", Back, "清除日志", "取消"], player.ClickText);
            Assert.Contains("小心", Clipboard.text);
            Assert.Equal(Clipboard.text, File.ReadAllText(folder[$"phone/{name}.txt"]));
            Assert.True(player.SeesText(name));

            Array.ForEach(["清除日志", "确定"], player.ClickText);
            Assert.False(player.SeesText(name));
            Assert.Empty(LogOutPutThread.GetLogFileNameList());
        }, FromTheMenu);
    }

    /// <summary>
    /// Plants a symbolic link under the very name that the next log file will get. The start must
    /// put a file of its own there, leaving the link's target as it was.
    /// </summary>
    [Fact]
    public void A_log_file_of_the_same_name_is_replaced_and_a_link_there_is_not_written_through()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, player =>
        {
            string name = $"Craterfall_Android_{SystemInfo.deviceUniqueIdentifier}_20250310#12_00_00";
            File.WriteAllText(folder["elsewhere.txt"], "kept");
            // The link has to exist before the start is clicked, so its directory is made by hand.
            Directory.CreateDirectory(Path.GetDirectoryName(LogOutPutThread.GetPath(name))!);
            File.CreateSymbolicLink(LogOutPutThread.GetPath(name), folder["elsewhere.txt"]);

            player.ClickText(Start);
            Debug.LogWarning("小心");
            Assert.Equal("kept", File.ReadAllText(folder["elsewhere.txt"]));
            // LinkTarget is null for an ordinary file, so the link itself has gone and not just
            // its target been spared.
            Assert.Null(new FileInfo(LogOutPutThread.GetPath(name)).LinkTarget);
            Assert.Contains("小心", LogOutPutThread.LoadLogContent(name));
        }, FromTheMenu);
    }

    /// <summary>
    /// The setting is clicked in the first scenario and takes effect in the second, so it has to be
    /// kept in the shared folder.
    /// </summary>
    [Fact]
    public void The_control_panel_can_make_the_next_start_skip_the_menu()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, player =>
        {
            player.ToggleLogConsole();
            Array.ForEach([Start, "开启后台", "关闭后台"], player.ClickText);
        }, FromTheMenu);

        Scenario.Run(folder, player =>
        {
            player.Wait();
            // Time is stopped while the menu is open, so a scale of 1 shows that play has begun
            // without any click.
            Assert.Equal((1, false), (Time.timeScale, player.SeesText(Start)));
            Assert.Equal([Recording], DevelopReplayManager.GetRelpayFileNames());
        }, FromTheMenu);
    }

    [Fact]
    public void Files_are_uploaded_to_the_configured_address_and_the_answer_becomes_a_tip()
    {
        // Filled in by the options callback below, which runs before the player's part does; the
        // null is never read.
        LoopbackServer server = null!;
        Scenario.Run(player =>
        {
            PersistentFileManager.SaveData("notes", "the file's text");
            player.ClickText("复盘模式");
            // The configuration registered below names an address for persistent files only, so
            // the replay page still asks for its own.
            Assert.True(player.SeesText("上传持久数据需要在 URLConfig -> ReplayFileUpLoadURL 配置上传目录"));

            Array.ForEach([Back, "查看持久文件"], player.ClickText);
            Assert.True(player.SeesText("notes"));
            player.ClickText("上传所有持久数据文件");
            // The answer comes over a real socket while the game advances only when told to, so
            // frames are stepped until the tip appears.
            Sockets.WaitUntil(() => player.SeesText("TipsWindow"), () => player.Wait());
            Assert.Contains("the file's text", Assert.Single(server.Requests).Body);
            server.Dispose();
        }, options =>
        {
            server = new LoopbackServer();
            string config = JsonTool.Dictionary2Json(new Dictionary<string, SingleField> { ["PersistentFileUpLoadURL"] = new(server.Url) });
            // Registered while the options are being prepared, so that the address is in place
            // when the game reads its configuration.
            Resources.Register("Config/URLConfig", () => new TextAsset(config));
            return FromTheMenu(options);
        });
    }

    // A line break of two characters is still one line; a piece of a carriage return alone is a line, and not a number.
    [Theory]
    [InlineData("7\r\n-3\r\n", true)]
    [InlineData("7\r\n\r\n-3\r\n", false)]
    public void Numbers_written_with_carriage_returns_are_read_line_by_line(string numbers, bool replays) => Scenario.Run(player =>
    {
        WriteRecording("crlf", Click("only", 0.5) + "\r\n", numbers);
        // Announced before the click, because the error is raised as soon as the recording is
        // opened.
        if (!replays)
        {
            player.Errors.Expect("FormatException");
        }

        Array.ForEach(["复盘模式", "crlf"], player.ClickText);
        // The list of recordings disappears when a replay starts and stays when it is refused, so
        // the name still being on screen means failure.
        Assert.Equal(replays, !player.SeesText("crlf"));
        if (replays)
        {
            Assert.Equal((7, -3), (RandomService.Range(0, 1), RandomService.Range(0, 1)));
        }
    }, FromTheMenu);

    /// <summary>
    /// A number drawn after the quit callback must still reach the file, and at once, since it is
    /// read back with no frame in between.
    /// </summary>
    [Fact]
    public void A_recording_goes_on_to_the_end_of_the_process() => Scenario.Run(player =>
    {
        player.ClickText(Start);
        ApplicationManager.s_OnApplicationQuit?.Invoke();
        int drawn = RandomService.Range(0, 1000);
        Assert.EndsWith($"{drawn}\n", File.ReadAllText(DevelopReplayManager.GetReplayRandomFilePath(Recording)));
    }, FromTheMenu);

    /// <summary>
    /// The first scenario exists only to leave a log file behind. In the second, a null character
    /// makes the export path invalid, and the exception's message has to reach the player as a tip.
    /// </summary>
    [Fact]
    public void A_log_that_cannot_be_exported_says_why_in_a_tip()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, player => player.ClickText(Start), FromTheMenu);
        Scenario.Run(folder, player =>
        {
            Array.ForEach(["查看日志", LogOutPutThread.GetLogFileNameList()[0]], player.ClickText);
            DevelopReplayManager.phonePath = "\0/";
            player.ClickText("导出到设备");
            Assert.True(player.SeesText("Null character in path. (Parameter 'path')"));
        }, FromTheMenu);
    }

    private static LaunchOptions FromTheMenu(LaunchOptions options) => options with { DevMenu = true, Mode = AppMode.Developing };

    /// <summary>
    /// Notes type names rather than the status objects, since two runs create different objects
    /// that would not compare equal.
    /// </summary>
    private static void NoteScreens(List<string> walk) => ApplicationStatusManager.OnStatusChangeCallBack += status => walk.Add(status.GetType().Name);

    /// <summary>
    /// Builds one line of an event file. The doubled dollar sign leaves single braces literal and
    /// fills in the double ones, so of the three braces after the time two end the placeholder and
    /// the third closes the inner JSON. Its quotes are escaped because it is a string inside the
    /// outer object.
    /// </summary>
    private static string Click(string button, double time) =>
        $$"""{"e":"InputUIOnClickEvent","s":"{\"m_name\":\"W\",\"m_compName\":\"{{button}}\",\"m_t\":{{time}}}"}""";

    /// <summary>
    /// Writes both halves of a recording. Empty numbers still create the file, which is not the
    /// same case as a missing one.
    /// </summary>
    private static void WriteRecording(string name, string events, string numbers)
    {
        AtomicFile.Write(DevelopReplayManager.GetReplayEventFilePath(name), events);
        AtomicFile.Write(DevelopReplayManager.GetReplayRandomFilePath(name), numbers);
    }
}
