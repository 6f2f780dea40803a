/*
 * Covers how the game starts, how it is left, and what a later start finds again. Tests about
 * lasting data pass one TempFolder to several runs, so each run reads what the one before it
 * saved. The tests on damaged files begin with Play, which fills a folder with known values;
 * CopyOf then gives each file its own copy of that folder to be spoilt in, and a new start shows
 * which values survived. Which loss is allowed is worked out from the name of the spoilt file.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

public class StartAndQuitScenarios
{
    /// <summary>
    /// The damage test tells by this name when the planet data may be lost. Play asserts that the
    /// file exists, so a renamed file fails there with a clear cause.
    /// </summary>
    private const string PlanetFile = "PlanetDataConfig204.json";

    [Theory]
    [InlineData(AppMode.Release)]
    [InlineData(AppMode.Developing)]
    public void The_game_starts_cleanly_into_the_mode_menu_and_runs_its_load_hooks(AppMode mode) => Scenario.Run(
        player =>
        {
            Assert.True(player.IsIn<PreStartOnlyInEditorStatus>());
            Assert.Equal((mode, AppMarket.OverSea), (ApplicationManager.AppMode, ApplicationManager.AppMarket));

            // The queued callback sets this captured variable, so the wait below ends only if the
            // game really runs the queue.
            bool hasRun = false;
            varnolite.CallbackHelper.Enqueue(() => hasRun = true);
            player.WaitUntil(() => hasRun);
            player.WaitFor<ModeStatus>();
            player.WaitSeconds(2);
        },
        options => options with { Mode = mode });

    [Theory]
    [InlineData(AppMode.Release, "")]
    [InlineData(AppMode.Developing, "FPSCounter.Update GUIConsole.Update ")]
    public void Every_frame_reaches_the_managers_in_the_order_they_started(AppMode mode, string console) => Scenario.Run(
        player =>
        {
            player.WaitFor<ModeStatus>();
            // Comparing one joined string checks the order as well as the names. The console text
            // ends in a space so that it can stand in front, and is empty in release mode.
            Assert.Equal(
                console + "ApplicationStatusManager.AppUpdate Timer.Update SpecialAdSceneManager.OnUpdate GlobalLogicManager.OnUpdate " +
                "ResendMessageManager.Update AutoReconnectController.Update LoginGameController.LogonUpdate",
                Subscribers(ApplicationManager.s_OnApplicationUpdate));
            // The same console text serves here: "FPSCounter.Update GUIConsole.Update " becomes
            // "FPSCounter.OnGUI GUIConsole.OnGUI ".
            Assert.Equal(
                console.Replace("Update", "OnGUI") + "ApplicationStatusManager.AppOnGUI",
                Subscribers(ApplicationManager.s_OnApplicationOnGUI));
            Assert.Equal("SpecialAdSceneManager.OnFocus", Subscribers(ApplicationManager.s_OnApplicationFocus));
            // The joined text is empty only if neither delegate has a subscriber.
            Assert.Equal("", Subscribers(ApplicationManager.s_OnApplicationLateUpdate) + Subscribers(ApplicationManager.s_OnApplicationPause));
        },
        options => options with { Mode = mode });

    [Fact]
    public void A_player_is_new_while_his_last_start_was_today()
    {
        // Hours count from noon. The start at 11 is at 23:00 on the same day, so the player is
        // still new; 13 is 01:00 on the next day, with the last start yesterday; at 14 the last
        // start was again today, so he is new once more.
        using var folder = new TempFolder();
        (double Hours, bool IsNew)[] starts = [(0, true), (11, true), (13, false), (14, true)];
        foreach ((double hours, bool isNew) in starts)
        {
            Scenario.Run(
                folder,
                _ => Assert.Equal(isNew, UserData.NewUser),
                options => options with { Clock = new SteppedClock(World.Noon.AddHours(hours)) });
        }

        // A stored date that cannot be read must count as new and be replaced by the current date.
        World.Run(folder, () => Preferences.SetString("LastLoginDate", "some day"));
        Scenario.Run(folder, _ => Assert.Equal((true, "03/10/2025"), (UserData.NewUser, Preferences.GetString("LastLoginDate"))));
    }

    [Fact]
    public void Escape_asks_once_and_the_player_may_stay_or_leave() => Scenario.Run(player =>
    {
        player.WaitFor<ModeStatus>();
        player.PressKey(KeyCode.Escape);
        // The second press must not stack another question: a single click on BtnContinue has to
        // leave none on screen.
        player.PressKey(KeyCode.Escape);
        player.Click("BtnContinue");
        player.WaitSeconds(1);
        Assert.False(player.Sees("BtnContinue"));
        Assert.Equal((true, false), (player.IsIn<ModeStatus>(), Application.isQuitRequested));

        player.PressKey(KeyCode.Escape);
        player.Click("BtnQuitGame");
        Assert.True(Application.isQuitRequested);
    });

    [Fact]
    public void Keeping_on_playing_returns_to_the_screen_behind_the_question_even_one_that_came_meanwhile() => Scenario.Run(player =>
    {
        player.WaitFor<ModeStatus>();
        AppConfigManager.IsUserFirstLogin = false;
        player.Click("BtnStart");
        // Twenty frames after the click the change to HomeStatus is still to come, so the question
        // opens over one screen and is answered over another.
        player.Wait(20);
        player.PressKey(KeyCode.Escape);
        player.WaitFor<HomeStatus>();
        KeepPlaying(player);
        Assert.True(player.IsIn<HomeStatus>());

        player.ChooseOnCarousel(PlanetType.Vendara);
        player.WaitForPlay();
        player.PressKey(KeyCode.Escape);
        KeepPlaying(player);
        Assert.True(player.IsIn<PlayStatus>() && player.Sees("BtnMenu"));
    });

    [Fact]
    public void What_changed_in_the_last_frame_is_there_at_the_next_start()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, player =>
        {
            player.WaitFor<ModeStatus>();
            player.PressKey(KeyCode.Escape);
            player.Click("BtnQuitGame");
            // The setting changes after quitting has been requested, and the script saves nothing
            // itself. The next run on the same folder finds it only if the shutdown writes it.
            AppConfigManager.IsSoundOpen = false;
        });

        Scenario.Run(folder, _ => Assert.False(AppConfigManager.IsSoundOpen));
    }

    [Theory]
    [InlineData(Damage.Deleted)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Noise)]
    [InlineData(Damage.NamedPipe)]
    public void No_damaged_file_stops_a_start_or_costs_what_the_others_hold(Damage damage)
    {
        using var played = new TempFolder();
        string[] files = Play(played);
        // One file is spoilt at a time, so that whatever goes missing can be traced to it.
        foreach (string victim in files)
        {
            using TempFolder folder = CopyOf(played, files);
            Spoil(folder[victim], damage);
            Scenario.Run(folder, player =>
            {
                player.Errors.Expect("Invalid JSON string");
                if (damage == Damage.NamedPipe)
                {
                    player.Errors.Expect("cannot be read");
                }

                player.WaitFor<ModeStatus>();
                // Each check ties a value set by Play to the file that holds it. The planet keeps
                // its 1234 unless its own file is the victim, the volume falls from 0.5 back to 1
                // only with GameSettingData, and vibration, saved as off, is on again only with
                // the preferences.
                Assert.Equal(victim != PlanetFile, AppConfigManager.GetPlanetData(PlanetType.Sugah)!.HP == 1234);
                Assert.Equal(victim.Contains("GameSettingData") ? 1 : 0.5f, AudioPlayManager.MusicVolume);
                Assert.Equal(victim.Contains("preferences", StringComparison.OrdinalIgnoreCase), AppConfigManager.IsVibrateOpen);
            });
        }
    }

    // A save cannot replace a folder, and the folder is the user's: the game says once that it cannot read what stands there,
    // leaves it be, saves the rest and plays on.
    [Fact]
    public void A_folder_in_place_of_a_data_file_is_reported_once_and_left_as_it_is()
    {
        using var played = new TempFolder();
        string[] files = Play(played);
        foreach (string victim in files)
        {
            using TempFolder folder = CopyOf(played, files);
            File.Delete(folder[victim]);
            DataTests.Unreadable.Make(folder[victim], DataTests.Unreadable.Folder).Dispose();
            Scenario.Run(folder, player =>
            {
                player.Errors.Expect("cannot be read");
                player.WaitFor<ModeStatus>();
                // Saving twice gives a repeated report the chance to appear.
                for (int save = 0; save < 2; save++)
                {
                    SaveAll();
                }

                // The engine is stopped before the log is read, so messages from the shutdown
                // count too. Errors and warnings are searched together, as the single report may
                // be either; the text "   at " would mark a stack trace.
                Engine.Stop();
                Assert.Single(World.Errors.Concat(World.Warnings), line => line.Contains(Path.GetFileName(victim), StringComparison.Ordinal));
                Assert.DoesNotContain(World.Log, line => line.Contains("   at ", StringComparison.Ordinal));
            });

            Assert.Equal("a folder of " + DataTests.Unreadable.UsersFile, DataTests.Unreadable.Remains(folder[victim]));
            Assert.All(files.Where(file => file != victim), file => Assert.True(File.Exists(folder[file]), file));
        }
    }

    /// <summary>Plays once, keeping something in every file that a start reads, and gives those files.</summary>
    private static string[] Play(TempFolder folder)
    {
        Scenario.Run(folder, _ =>
        {
            AppConfigManager.IsVibrateOpen = false;
            AppConfigManager.GetPlanetData(PlanetType.Sugah)!.HP = 1234;
            AudioPlayManager.MusicVolume = 0.5f;
            SaveAll();
        });

        // Relative paths let the same names be looked up in every copy of the folder.
        string[] files =
            [.. Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder.Path, file))];
        Assert.Contains(PlanetFile, files);
        return files;
    }

    /// <summary>
    /// Each store has its own save call, and a value whose store is left out here might not reach
    /// the disk before the files are listed.
    /// </summary>
    private static void SaveAll()
    {
        AppConfigManager.SaveWeaponDataConfig();
        AppConfigManager.SavePlanetDataConfig();
        AudioPlayManager.SaveVolume();
        Preferences.Save();
        SdkServices.Analytics.Flush();
    }

    private static void KeepPlaying(Player player)
    {
        player.Click("BtnContinue");
        player.WaitSeconds(1);
        Assert.False(player.Sees("BtnContinue"));
    }

    /// <summary>
    /// The invocation list keeps the order of subscription, giving text such as "Timer.Update"; a
    /// delegate without subscribers is null and gives an empty string.
    /// </summary>
    private static string Subscribers(Delegate? frameDelegate) => string.Join(
        ' ',
        frameDelegate?.GetInvocationList().Select(subscriber => subscriber.Method.DeclaringType!.Name + "." + subscriber.Method.Name) ?? []);

    public enum Damage
    {
        Deleted,
        CutShort,
        Noise,

        /// <summary>Something that is no file stands in its place, and would be waited on for good if it were opened.</summary>
        NamedPipe,
    }

    /// <summary>
    /// The caller owns the copy and has to dispose it. Only the listed files are carried over.
    /// </summary>
    private static TempFolder CopyOf(TempFolder source, string[] files)
    {
        var copy = new TempFolder();
        foreach (string file in files)
        {
            AtomicFile.Write(copy[file], File.ReadAllBytes(source[file]));
        }

        return copy;
    }

    /// <summary>
    /// A deleted file stays gone, a cut one comes back as its first half, and noise is cut as well:
    /// 100 bytes become 50 random ones. The fixed seed makes the noise the same on each run. The
    /// pipe returns early, before anything tries to read the path.
    /// </summary>
    private static void Spoil(string path, Damage damage)
    {
        if (damage == Damage.NamedPipe)
        {
            DataTests.Unreadable.MakeNamedPipe(path);
            return;
        }

        byte[] content = File.ReadAllBytes(path);
        File.Delete(path);
        if (damage == Damage.Noise)
        {
            new Random(1).NextBytes(content);
        }

        if (damage != Damage.Deleted)
        {
            File.WriteAllBytes(path, content[..(content.Length / 2)]);
        }
    }
}
