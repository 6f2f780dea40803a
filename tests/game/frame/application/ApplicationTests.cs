/*
 * Starts the application manager on a bare object or inside the whole game, and checks the order
 * of start-up, the choice of mode, module switching and the device report. Launch sets the manager
 * up, and the small logic and status classes at the end report to Record, which fills s_calls.
 * Comparing that list with the expected calls proves both what ran and in what order. Failures
 * inside the application are looked for in World.Errors, since they are logged and do not reach
 * the test.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Tests.FrameTests;

public class ApplicationTests
{
    /// <summary>
    /// Shared by the tests and the helper classes. Tests that compare the whole list need it empty
    /// when they begin.
    /// </summary>
    private static readonly List<string> s_calls = [];

    /// <summary>
    /// The start-up runs inside AddComponent, without a frame step. The listener therefore has to
    /// be added before it, and the fields have to be set in the callback, or the start-up would not
    /// see them.
    /// </summary>
    private static ApplicationManager Launch(params string[] logics)
    {
        Content.Catalogue.Register();
        ApplicationManager.s_OnApplicationModuleInitEnd += () => s_calls.Add("launched");
        return new GameObject("App").AddComponent<ApplicationManager>(application =>
        {
            application.m_AppMode = AppMode.Release;
            application.m_Status = nameof(FirstTestStatus);
            application.m_globalLogic = [.. logics];
        });
    }

    [Fact]
    public void Logics_start_before_the_first_status_and_a_failing_one_stops_nobody() => World.Run(() =>
    {
        // The broken logic comes first, so the sound one starts only if the failure does not end
        // the loop.
        ApplicationManager application = Launch(nameof(BrokenTestLogic), nameof(SoundTestLogic));
        // A delay of 0 still waits for the next step, where the timer falls between the status and
        // the logics.
        Timer.DelayCallBack(0, _ => s_calls.Add("timer"));
        World.Step();

        Assert.Equal(["logic starts", "status entered", "launched", "status ticks", "timer", "logic ticks"], s_calls);
        Assert.Equal(nameof(FirstTestStatus), application.currentStatus);
        Assert.NotNull(GlobalLogicManager.GetLogic<BrokenTestLogic>());
        // One error from the broken logic's Init and one from its Update. It stays registered
        // after the first, which is why it is ticked at all.
        Assert.Equal(2, World.Errors.Length);
    });

    [Theory]
    [InlineData(nameof(SoundTestLogic), "SoundTestLogic is Inited!")]
    [InlineData("Nobody", nameof(InvalidOperationException))]
    [InlineData(nameof(FirstTestStatus), nameof(InvalidCastException))]
    public void A_wrong_logic_name_ends_the_start_up(string secondLogic, string error) => World.Run(() =>
    {
        // The second name is the wrong one: a repeated logic, an unknown type, or a type that is
        // no logic. Nothing throws here, as the error is logged.
        Launch(nameof(SoundTestLogic), secondLogic);

        // Only the first logic has run. No status was entered and the end of the start-up was not
        // announced.
        Assert.Equal(["logic starts"], s_calls);
        Assert.Contains(error, Assert.Single(World.Errors));
    });

    [Theory]
    [InlineData("Developing", RuntimePlatform.LinuxPlayer, AppMode.Developing, 0)]
    [InlineData("Developing", RuntimePlatform.WindowsEditor, AppMode.Release, 0)]
    [InlineData("Nonsense", RuntimePlatform.LinuxPlayer, AppMode.Release, 1)]
    public void The_stored_mode_holds_over_the_scenes(string stored, RuntimePlatform platform, AppMode expected, int errors) => World.Run(() =>
    {
        Preferences.SetString("AppMode", stored);
        // The platform decides whether the stored mode counts: under WindowsEditor it is ignored
        // and the scene's Release stays. A stored name that is no mode also leaves Release, with
        // one error.
        Application.platform = platform;

        // The developer menu is no editor.
        Application.isEditor = true;

        Launch();

        Assert.Equal((expected, errors), (ApplicationManager.AppMode, World.Errors.Length));
        Assert.Contains("launched", s_calls);
    });

    [Fact]
    public void A_mode_set_from_the_console_holds_at_the_next_start_with_the_developer_menu_too()
    {
        // Both runs use this folder, so what the first one stores is there for the second.
        using var folder = new TempFolder();

        // As the developer menu starts when no mode is named: in Developing, unless a stored mode says otherwise.
        static Content.LaunchOptions FromTheMenu(Content.LaunchOptions options) => options with { DevMenu = true };
        Scenario.Run(folder, player =>
        {
            player.WaitSeconds(1);
            DevTools.ConsolePanelFunction_Interaction.SetAppMode("Release");
        }, FromTheMenu);

        Scenario.Run(folder, player =>
        {
            player.WaitSeconds(1);
            // Without the stored mode this start would be in Developing, so Release can only come
            // from the first run.
            Assert.Equal(AppMode.Release, ApplicationManager.AppMode);
        }, FromTheMenu);
    }

    [Theory]
    [InlineData(null, null, AppMode.Release)]
    [InlineData("QA", null, AppMode.QA)]
    [InlineData("QA", AppMode.Developing, AppMode.Developing)]
    [InlineData("Developing", AppMode.Release, AppMode.Release)]
    public void A_mode_named_at_the_start_holds_over_the_stored_one_which_holds_otherwise(
        string? stored, AppMode? named, AppMode expected)
    {
        using var folder = new TempFolder();
        // With null nothing is stored, and the start has to fall back to Release.
        if (stored is not null)
        {
            // Stored in a run of its own, before the game starts in the same folder.
            World.Run(folder, () => Preferences.SetString(ApplicationManager.AppModeKey, stored));
        }

        Scenario.Run(
            folder,
            player =>
            {
                // QA ships without ad units of its own, and says so.
                player.Errors.Expect("AdConfig未配置");
                Assert.Equal(expected, ApplicationManager.AppMode);
            },
            options => options with { Mode = named });
    }

    [Fact]
    public void A_module_hears_only_of_real_changes() => World.Isolate(() =>
    {
        // Setting Enable to true on a new module calls nothing, as the expected list opens with
        // "off". The repeated false is dropped too, so four assignments give two calls.
        var module = new Module { Enable = true };
        module.Enable = false;
        module.Enable = false;
        module.Enable = true;

        Assert.Equal(["off", "on"], s_calls);
        Assert.Equal(["Module Run OnDisable", "Module Run OnEnable"], World.Log);
    });

    [Fact]
    public void The_device_report_lists_its_facts_under_their_groups() => Scenario.Run(_ =>
    {
        string[] lines = SystemInfoManager.GetTxetInfo(isHaveColor: false).Split('\n');

        // Facts start with a tab and group names do not. An empty line would be caught here as
        // well, as it has no tab.
        Assert.Equal(["Device", "Display", "CPU", "GPU"], lines.Where(line => !line.StartsWith('\t')));
        Assert.Equal("\tUniqueIdentifier\t" + SystemInfoManager.deviceUniqueIdentifier, lines[1]);
        // By default the values are coloured. The report ends with this fact, with no line break
        // after it.
        Assert.EndsWith($"\tGraphicsDeviceVersion\t<color=green>{SystemInfo.graphicsDeviceVersion}</color>", SystemInfoManager.GetTxetInfo());
    });

    /// <summary>
    /// Internal, as the helper classes outside this class call it.
    /// </summary>
    internal static void Record(string call) => s_calls.Add(call);

    private sealed class Module : AppModuleBase
    {
        public override void OnEnable() => Record("on");

        public override void OnDisable() => Record("off");
    }
}

/// <summary>
/// Found by its type name, as are the two classes below, so the names passed to Launch have to
/// match the types. It throws in both calls to show that neither stops the others.
/// </summary>
internal sealed class BrokenTestLogic : IApplicationGlobalLogic
{
    public override void Init() => throw new InvalidOperationException("cannot start");

    public override void Update() => throw new InvalidOperationException("cannot tick");
}

internal sealed class SoundTestLogic : IApplicationGlobalLogic
{
    public override void Init() => ApplicationTests.Record("logic starts");

    public override void Update() => ApplicationTests.Record("logic ticks");
}

internal sealed class FirstTestStatus : IApplicationStatus
{
    public override void OnEnterStatus() => ApplicationTests.Record("status entered");

    public override void OnUpdate() => ApplicationTests.Record("status ticks");
}
