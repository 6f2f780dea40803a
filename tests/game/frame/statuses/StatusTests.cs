/*
 * Checks the application status manager, which leaves one status, creates the next if needed,
 * enters it and then announces it. The recorded statuses and the change callback write to one
 * static list, so the tests can compare the complete order of a switch. Run starts the resources
 * and the windows first, because statuses open and close windows through UIManager. The manager's
 * static names and current object are checked next to that list.
 */
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine.UI;
using static Craterfall.Frame.ApplicationStatusManager;

namespace Craterfall.Tests.FrameTests;

public class StatusTests
{
    private static List<string> Calls => RecordedStatus.Calls;

    private static void Run(Action body) => World.Run(() =>
    {
        FrameWorld.StartResources();
        UIManager.Init();
        // This entry marks the end of a switch, after the enter hook has run.
        OnStatusChangeCallBack += status => Calls.Add("now " + status.GetType().Name);
        body();
    });

    [Fact]
    public void A_status_is_created_once_and_left_before_the_next_is_entered() => Run(() =>
    {
        // An empty name, a step back without a previous status and entering the current status
        // again all do nothing, so Dawn is recorded once.
        EnterStatus("");
        EnterStatus<Dawn>();
        BackToLastStatus();
        EnterStatus<Dawn>();
        Assert.Equal(["create Dawn", "enter Dawn", "now Dawn"], Calls);

        Calls.Clear();
        EnterStatus<Dusk>();
        // Going back reuses the existing Dawn, so no second create appears. Forcing the current
        // status leaves and enters it again.
        BackToLastStatus();
        ForceEnterStatus<Dawn>();
        Assert.Equal(
            ["exit Dawn", "create Dusk", "enter Dusk", "now Dusk", "exit Dusk", "enter Dawn", "now Dawn", "exit Dawn", "enter Dawn", "now Dawn"],
            Calls);
    });

    /// <summary>
    /// An unknown name and a type that is not a status fail with different exceptions, both only
    /// after the old status has been left.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", typeof(ArgumentException))]
    [InlineData(nameof(Timer), typeof(InvalidCastException))]
    public void A_wrong_name_throws_once_the_old_status_is_closed_and_left_and_the_names_moved_on(string name, Type error) => Run(() =>
    {
        EnterStatus<Dawn>();
        QuitGameWindow window = GetStatus<Dawn>().OpenUI<QuitGameWindow>();

        Assert.IsType(error, Record.Exception(() => EnterStatus(name)));

        // After the failure the names and the object disagree: the current name is the wrong one,
        // while the current status is still Dawn. Code that runs after a failed switch can't take
        // one from the other.
        Assert.Equal((nameof(Dawn), name), (s_lastAppStatusName, s_currentAppStatusName));
        Assert.IsType<Dawn>(s_currentAppStatus);
        Assert.False(UIManager.GetIsExits(window));
        Assert.Contains("exit Dawn", Calls);
    });

    [Fact]
    public void A_switch_completes_through_failing_hooks_and_nested_switches() => Run(() =>
    {
        // GetStatus supplies the object without entering it, so the hook can be set beforehand.
        // Its exception is logged and the switch is still announced.
        GetStatus<Dawn>().Then = () => throw new InvalidOperationException("broken");
        EnterStatus<Dawn>();
        Assert.Equal("now Dawn", Calls[^1]);
        Assert.StartsWith("EnterStatus Exception Dawn System.InvalidOperationException: broken", Assert.Single(World.Errors));

        GetStatus<Dawn>().Then = null;
        // The inner switch completes within Dusk's enter hook. The outer one then announces the
        // current status, so Dawn is reported twice and Dusk never.
        GetStatus<Dusk>().Then = () => EnterStatus<Dawn>();
        Calls.Clear();
        EnterStatus<Dusk>();
        Assert.Equal(["exit Dawn", "enter Dusk", "exit Dusk", "enter Dawn", "now Dawn", "now Dawn"], Calls);
    });

    [Fact]
    public void Leaving_closes_the_windows_of_the_status_that_are_still_open_and_no_others() => Run(() =>
    {
        EnterStatus<Dawn>();
        Dawn dawn = GetStatus<Dawn>();
        QuitGameWindow closedEarly = dawn.OpenUI<QuitGameWindow>(), open = dawn.OpenUI<QuitGameWindow>();
        QuitGameWindow foreign = UIManager.OpenUIWindow<QuitGameWindow>();
        // The sorted list follows sibling order, which puts the window moved to the end last.
        closedEarly.transform.SetAsLastSibling();
        Assert.Equal([open, closedEarly], dawn.GetUIList(isSort: true));
        // Closing through UIManager bypasses the status, so the status's own close request ends in
        // a logged error. Leaving still closes the open window, empties the list and spares the
        // one that was opened without the status.
        UIManager.CloseUIWindow(closedEarly, false);
        dawn.CloseUI<QuitGameWindow>();
        Assert.StartsWith("UI window no open from status :", Assert.Single(World.Errors));

        EnterStatus<Dusk>();

        Assert.Equal((false, true, 0), (UIManager.GetIsExits(open), UIManager.GetIsExits(foreign), dawn.GetUIListCount()));
        Assert.Equal(nameof(Dusk), s_currentAppStatusName);
    });

    [Fact]
    public void A_fading_switch_blocks_input_until_the_screen_is_dark() => Run(() =>
    {
        EnterStatus<Dawn>(isFade: true);
        SetFadeTime(0.5f, 0.5f, 0.5f);
        EventSystem input = UIManager.EventSystem!;

        // The switch waits for the first half second to pass. At 0.4 seconds Dawn is still current
        // and input is off; at 0.7 Dusk is current and input is back, although the screen is still
        // fully dark.
        EnterStatus<Dusk>(isFade: true);
        World.StepSeconds(0.4f);
        Assert.Equal((nameof(Dawn), false), (s_currentAppStatusName, input.enabled));

        World.StepSeconds(0.3f);
        Assert.Equal((nameof(Dusk), true), (s_currentAppStatusName, input.enabled));
        Assert.Equal(1, CameraFade.Instance.alpha);
    });
}

/// <summary>
/// Entries carry the runtime type's name, so subclasses need no code of their own to be told apart
/// in the shared list.
/// </summary>
internal abstract class RecordedStatus : IApplicationStatus
{
    public static List<string> Calls { get; } = [];

    /// <summary>
    /// Runs inside the enter hook after the entry is recorded, which lets a test throw or switch
    /// again in the middle of a switch.
    /// </summary>
    public Action? Then { get; set; }

    public override void OnCreate() => Calls.Add("create " + GetType().Name);

    public override void OnExitStatus() => Calls.Add("exit " + GetType().Name);

    public override void OnEnterStatus()
    {
        Calls.Add("enter " + GetType().Name);
        Then?.Invoke();
    }
}

internal sealed class Dawn : RecordedStatus;

internal sealed class Dusk : RecordedStatus;
