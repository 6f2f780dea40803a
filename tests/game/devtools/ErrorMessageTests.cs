/*
 * Provokes failures in the settings writer, the log file thread and the replay launch callback,
 * then reads what they logged from World.Errors.
 */
using System.Text.RegularExpressions;
using Craterfall.DevTools;
using OrvelEngine;
using OrvelRemoteConsole;

namespace Craterfall.Tests.DevToolsTests;

/// <summary>The developer tools log a failure of their own by the exception's message alone, after the line's prefix.</summary>
public class ErrorMessageTests
{
    [Fact]
    public void A_log_file_or_settings_file_that_cannot_be_written_is_logged_by_its_message() => World.Run(() =>
    {
        using var folder = new TempFolder();
        // A folder that already has the settings file's name makes the write fail.
        Directory.CreateDirectory(folder[ORCSettingData.FileName + ".txt"]);
        Assert.False(ORCSettingData.SaveConfig(new ORCSettingData(), folder.Path));

        File.WriteAllText(Path.Combine(Application.persistentDataPath, LogOutPutThread.LogPath), "a file where the folder of logs should be");
        new LogOutPutThread().Init();

        // Neither pattern allows a line break after the prefix, so a logged stack trace would fail
        // the test, as would a third error.
        Assert.Collection(World.Errors,
            line => Assert.Matches($"^File written fail: {Regex.Escape(folder[ORCSettingData.FileName + ".txt"])}  ---:[^\\n]+$", line),
            line => Assert.Matches("^LogOutPutThread Init Exception:[^\\n]+$", line));
    });

    [Fact]
    public void A_launch_action_that_throws_is_logged_by_its_message_and_the_game_goes_on() => World.Run(() =>
    {
        DevelopReplayManager.OnLunchCallBack = () => throw new InvalidOperationException("no launch today");
        DevelopReplayManager.ChoseReplayMode(false);
        Assert.Equal("no launch today", World.Errors[^1]);
        // Time runs at normal speed, so the choice took effect although the callback threw.
        Assert.Equal(1, Time.timeScale);
    });
}
