/*
 * Checks how remote settings are loaded, converted and replaced by defaults, and how they drive
 * device blocking and audit mode; one test covers the analytics log as well. Most tests run in
 * World.Run and call Init themselves after choosing a service: StartWith supplies one that reads a
 * file, and BarrenService one that never delivers a value. The others start the whole game through
 * a scenario. The service sits in the static SdkServices.RemoteConfig and has to be set before
 * Init, which works with whatever is there.
 */
using System.Text.Json.Nodes;
using System.Threading;
using System.Threading.Tasks;
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Sdk;
using OrvelEngine;
using static varnolite.FirebaseTools;

namespace Craterfall.Tests.AdsTests;

public class RemoteConfigTests
{
    /// <summary>
    /// Starts the configuration from a file with the given content, or from a path with no file
    /// when json is null. Single quotes become double ones so that the JSON stays readable in C#
    /// strings, which means a value cannot contain an apostrophe.
    /// </summary>
    private static void StartWith(string? json)
    {
        var path = Path.Combine(Application.persistentDataPath, "remote.json");
        if (json is not null)
        {
            File.WriteAllText(path, json.Replace('\'', '"'));
        }

        SdkServices.RemoteConfig = new RemoteConfigFile(path);
        Init(RemoteDefaults.ForGame());
    }

    [Fact]
    public void The_shipped_values_are_active_before_the_first_frame() => Scenario.Run(_ =>
    {
        Assert.True(GetValueBool(RemoteKey.ShowDefenceMode) && IsAuditMode());
        Assert.False(GetValueBool(RemoteKey.SwitchADBreak));
        Assert.Equal(["get_in_app", "orvel_first_open"], AdScenario.Events());
    });

    [Fact]
    public void Every_key_has_a_default_and_the_shipped_files_name_only_real_keys() => World.Run(() =>
    {
        string[] keys = [.. Enum.GetNames<RemoteKey>(), .. Enum.GetNames<RemoteConfigKey>()];
        // Both sides are sorted and compared whole, so a missing default, a default without a key
        // and a key present in both default sets all fail.
        Assert.Equal(keys.Order(), RemoteDefaults.ForGame().Keys.Concat(RemoteDefaults.ForTools().Keys).Order());
        Assert.All(
            Directory.GetFiles(AssetFiles.root, "remote-config*.json").SelectMany(file => JsonNode.Parse(File.ReadAllText(file))!.AsObject()),
            member => Assert.Contains(member.Key, keys));
    });

    [Fact]
    public void Remote_values_hold_over_defaults_and_convert_as_they_are_read() => World.Run(() =>
    {
        // The file mixes real types with text: '45' must be read as the number 45 and 'false' as
        // false. Keys it leaves out, such as int_reset, keep their defaults.
        StartWith("{'video_wep':false,'DestroyPlanetCountDown':'45','RatesJump':'false','ratio':2.5}");

        Assert.Equal((false, false, true),
            (GetValueBool(RemoteKey.video_wep), GetValueBool(RemoteKey.RatesJump), GetValueBool(RemoteKey.int_reset)));
        Assert.Equal((45, 2.5, "30"),
            (GetValueLong(RemoteKey.DestroyPlanetCountDown), GetValueDouble("ratio"), GetValueString(RemoteKey.inter_adbreak_interval)));
        // A key that is known nowhere gives the empty value of its type and does not throw.
        Assert.Equal((false, 0, "", null), (GetValueBool("none"), GetValueLong("none"), GetValueString("none"), GetValueBateArray("none")));
    });

    [Theory]
    [InlineData(null)]
    [InlineData("{'video_wep':false,")]
    [InlineData("[1]")]
    public void A_missing_or_broken_file_is_one_warning_and_the_defaults_hold(string? json) => World.Run(() =>
    {
        // The three cases are no file at all, JSON cut off in the middle, and valid JSON whose
        // root is not an object.
        StartWith(json);

        Assert.Contains("remote.json", Assert.Single(World.Warnings));
        Assert.Contains("Fetch failed for unknown reason", World.Log);
        Assert.True(GetValueBool(RemoteKey.video_wep));
        Assert.Empty(World.Errors);
    });

    // A file named at the start is read as given, as the shell's "<(echo ...)" hands one over: through a pipe that something feeds.
    [Fact]
    public void A_named_pipe_given_as_the_remote_configuration_is_read_as_given()
    {
        using var named = new TempFolder();
        string pipe = named["remote.json"];
        DataTests.Unreadable.MakeNamedPipe(pipe);
        // Opening a named pipe to write blocks until someone opens it to read, so the writing
        // needs a thread of its own. As a background thread it cannot keep the test process alive.
        var writer = new Thread(() => File.WriteAllText(pipe, """{"video_wep":false}""")) { IsBackground = true };
        writer.Start();
        try
        {
            Scenario.Run(_ => Assert.False(GetValueBool(RemoteKey.video_wep)), options => options with { RemoteConfig = pipe });
        }
        finally
        {
            // Should the game never have read the pipe, the writer would wait for a reader for good: an end held open to read
            // and write opens at once, takes what it writes and lets it finish.
            using var stand = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
            writer.Join();
        }
    }

    [Fact]
    public void Until_a_slow_service_is_ready_the_local_defaults_answer_strictly_by_type() => World.Run(() =>
    {
        // The task stays open past Init, so the service's answer arrives only after the defaults
        // have been handed over.
        var check = new TaskCompletionSource<DependencyStatus>();
        SdkServices.RemoteConfig = new BarrenService(check.Task);
        Init(RemoteDefaults.ForGame());
        check.SetResult(DependencyStatus.Unavailable);
        World.StepUntil(() => World.Errors.Length > 0);

        Assert.EndsWith("dependencies: Unavailable", World.Errors[0]);
        Assert.Equal(120, GetValueLong(RemoteKey.DestroyPlanetCountDown));
        // The default is stored as a whole number and is not converted: read as a long it gives
        // 120, but as a double 0 and as a string nothing. Remote values, by contrast, are
        // converted as they are read.
        Assert.Equal((0, ""), (GetValueDouble(RemoteKey.DestroyPlanetCountDown), GetValueString(RemoteKey.DestroyPlanetCountDown)));
    });

    [Theory]
    [InlineData(FetchStatus.Pending, FetchFailureReason.None, "Latest Fetch call still pending.")]
    [InlineData(FetchStatus.Failure, FetchFailureReason.Throttled, "Fetch throttled until 01/01/0001 00:00:00")]
    public void A_fetch_that_brings_nothing_says_why_and_activates_nothing(FetchStatus status, FetchFailureReason reason, string line) =>
        World.Run(() =>
        {
            SdkServices.RemoteConfig = new BarrenService(Task.FromResult(DependencyStatus.Available))
            {
                LastFetch = new FetchInfo(status, FailureReason: reason),
            };
            Init(RemoteDefaults.ForGame());

            // The fetch itself is cancelled, so the reason has to come from LastFetch. Activating
            // would throw, and no such error may follow these two lines.
            Assert.Equal(["Fetch canceled.", line], World.Log.TakeLast(2));
        });

    [Fact]
    public void The_lists_block_devices_by_exact_match() => World.Run(() =>
    {
        (string Region, string Model, string System, bool Listed, OSCheckStatus Age)[] devices =
        [
            ("US", "A", "Android OS 10 / API-29", true, OSCheckStatus.noncontroled),
            ("CN", "a1", "Android OS 8.1.0 / API-27", false, OSCheckStatus.controled),
            ("DE", "A1", "Android OS 11", true, OSCheckStatus.none),
            ("DE", "B", "Android OS 9.0 / API-28", true, OSCheckStatus.noncontroled),
            ("", "", "No digits", false, OSCheckStatus.none),
        ];
        foreach (var (region, model, system, listed, age) in devices)
        {
            var device = new DeviceAdBlock(region, model, system);
            // US is listed, but the space after the comma stays part of the next entry, so CN does
            // not match " CN". In the same way a1 is not A1 and 8.1.0 is not 8.1, which leaves the
            // second device unlisted, while 9.0 does match the 9.
            device.AddLists("US, CN", "A1", "8.1,9");
            // Empty lists must add nothing, or the last device, whose region and model are empty,
            // would count as listed.
            device.AddLists("", "", "");
            device.ScanSystemVersion();
            Assert.Equal((listed, age), (device.IsListed, device.osCheckStatus));
        }

        SystemInfo.operatingSystem = "Android OS 8.1.0";
        StartWith("{'skipAndroid8':true,'region':'elsewhere'}");
        Assert.True(IsGlobalControledAd());
        // Ignoring the system version is enough to lift the block, so the version was the only
        // ground for it.
        IgnoreSysVerControledAd = true;
        Assert.False(IsGlobalControledAd());
    });

    [Fact]
    public void A_version_under_review_gets_no_interstitials_except_while_developing() => AdScenario.Run(
        $"'audit_mode_version':'0.9,{typeof(Content.GameLauncher).Assembly.GetName().Version!.ToString(3)}'",
        _ =>
        {
            // Nothing waits between the request and the check: in audit mode the close is reported
            // within the call itself.
            var closed = false;
            FirebaseAdHandler.PlayInterstitial(FirebaseAdHandler.AD_INTER, closed: () => closed = true);
            Assert.True(closed);

            ApplicationManager.Instance.m_AppMode = AppMode.Developing;
            Assert.True(IsAuditMode());
        });

    [Fact]
    public void Events_are_json_lines_and_only_plain_ones_are_copied_for_a_new_player() => World.Run(() =>
    {
        // Logged before the player counts as new, so it gets no copy. Of the later events, the one
        // without parameters is written twice, the newplayer_ copy first, which makes five lines
        // from four calls.
        LogEvent(LogEventType.click_aim);
        UserData.NewUser = true;
        LogEvent("a \"quoted\"\nname");
        LogEvent(LogEventType.click_unlock_planet, LogEventParamType.planet_type, "Earth");
        LogEvent("score", "points", 3);
        // Events may still be buffered, so they are flushed before the file is read.
        SdkServices.Analytics.Flush();

        var time = $"{{'time':'{World.Noon.UtcDateTime:s}.000Z',";
        // The lines are compared with double quotes turned into single ones. The line break in the
        // name stays escaped as \n, so each event keeps to one line.
        Assert.Equal(
        [
            time + "'name':'click_aim'}",
            time + @"'name':'newplayer_a \'quoted\'\nname'}",
            time + @"'name':'a \'quoted\'\nname'}",
            time + "'name':'click_unlock_planet','params':{'planet_type':'Earth'}}",
            time + "'name':'score','params':{'points':3}}",
        ], File.ReadAllLines(Path.Combine(Application.persistentDataPath, "analytics.jsonl")).Select(line => line.Replace('"', '\'')));
    });

    /// <summary>
    /// A service that answers the dependency check with the given task and then brings nothing.
    /// Activating or reading a value throws, so code that turns to it after a failed check or fetch
    /// shows up at once.
    /// </summary>
    private sealed class BarrenService(Task<DependencyStatus> check) : IRemoteConfig
    {
        public FetchInfo LastFetch { get; init; } = new(FetchStatus.Pending);

        public Task<DependencyStatus> CheckDependenciesAsync() => check;

        public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Task.CompletedTask;

        /// <summary>
        /// Task.FromCanceled accepts only a token that is already cancelled, hence the explicit
        /// one.
        /// </summary>
        public Task FetchAsync(TimeSpan cacheExpiry) => Task.FromCanceled(new(canceled: true));

        public Task ActivateAsync() => throw new InvalidOperationException();

        public RemoteValue GetValue(string key) => throw new InvalidOperationException();
    }
}
