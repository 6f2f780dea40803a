/*
 * Drives the game's screens as a state machine over cached IApplicationStatus objects. A switch
 * closes the old status's windows, runs its exit hook, moves the names on, then creates or fetches
 * the new status, runs its enter hook and tells OnStatusChangeCallBack. With a fade, the same
 * steps run later, from the fade's callback. Init must have hooked the application's update and
 * GUI events for the current status to receive them.
 */
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>The status machine: creates each status once, by class name, and keeps exactly one of them current.</summary>
public static class ApplicationStatusManager
{
    public static IApplicationStatus? s_currentAppStatus;
    public static string s_lastAppStatusName = "";
    public static string s_currentAppStatusName = "";
    public static CallBack<IApplicationStatus>? OnStatusChangeCallBack;

    /// <summary>
    /// Keyed by class name and not emptied here, so a status keeps its fields between visits and
    /// must reset them itself on entering.
    /// </summary>
    private static readonly Dictionary<string, IApplicationStatus> s_status = [];
    private static float s_fadeInTime = 0.2f;
    private static float s_afterInDelayTime = 0.1f;
    private static float s_fadeOutTime = 0.2f;

    public static void Init()
    {
        // Meant to run once: a second call would subscribe again and update the status twice per
        // event.
        ApplicationManager.s_OnApplicationUpdate += AppUpdate;
        ApplicationManager.s_OnApplicationOnGUI += AppOnGUI;
    }

    public static void AppUpdate() => s_currentAppStatus?.OnUpdate();

    public static void AppOnGUI() => s_currentAppStatus?.OnGUI();

    public static void SetFadeTime(float fadeInTime, float afterInDelayTime, float fadeOutTime) =>
        (s_fadeInTime, s_afterInDelayTime, s_fadeOutTime) = (fadeInTime, afterInDelayTime, fadeOutTime);

    public static void EnterStatus<T>(bool isFade = false) where T : IApplicationStatus => EnterStatus(typeof(T).Name, isFade);

    /// <summary>Switches unless that status is current already, so a caller may ask every frame.</summary>
    public static void EnterStatus(string statusName, bool isFade = false)
    {
        if (statusName != s_currentAppStatusName)
        {
            EnterStatusLogic(statusName, isFade);
        }
    }

    /// <summary>
    /// Skips the name check, so the current status can be left and entered anew. Its name then also
    /// becomes the last one.
    /// </summary>
    public static void ForceEnterStatus<T>(bool isFade = false) where T : IApplicationStatus => EnterStatusLogic(typeof(T).Name, isFade);

    public static void BackToLastStatus(bool isFade = false)
    {
        // Right after the first switch there is no status behind the current one, and "" names no class: a switch to it would
        // close the player's screen and then fail.
        if (s_lastAppStatusName.Length > 0)
        {
            EnterStatus(s_lastAppStatusName, isFade);
        }
    }

    public static void EnterStatusLogic(string statusName, bool isFade = false)
    {
        // With no current status there is nothing to fade from, so the first switch happens at
        // once even when a fade is asked for.
        if (isFade && s_currentAppStatus != null)
        {
            // Input stays off until SwitchBehindFade turns it on again. Until then the old status
            // remains current and goes on updating.
            UIManager.SetEventSystemEnable(false);
            CameraFade.FadeInToOut(s_fadeInTime, s_afterInDelayTime, s_fadeOutTime, () => SwitchBehindFade(statusName));
            return;
        }

        Switch(statusName);
    }

    /// <summary>
    /// Creates the status if need be, OnCreate included, but does not enter it.
    /// </summary>
    public static T GetStatus<T>() where T : IApplicationStatus => CreateStatus<T>();

    public static IApplicationStatus GetStatus(string statusName) => CreateStatus(statusName);

    public static T CreateStatus<T>() where T : IApplicationStatus => (T)CreateStatus(typeof(T).Name);

    public static IApplicationStatus CreateStatus(string statusName)
    {
        if (s_status.TryGetValue(statusName, out IApplicationStatus? status))
        {
            return status;
        }

        status = (IApplicationStatus)Activator.CreateInstance(FindStatusClass(statusName))!;
        status.OnCreate();
        // Added only after OnCreate has returned: if that throws, nothing is cached and the next
        // request starts with a new instance.
        s_status.Add(statusName, status);
        return status;
    }

    public static void EnterTestModel<T>() where T : IApplicationStatus => EnterTestModel(typeof(T).Name);

    /// <summary>The developer replay's entry: nothing is guarded, the names stay and nobody is told.</summary>
    public static void EnterTestModel(string statusName)
    {
        s_currentAppStatus?.CloseAllUI();
        s_currentAppStatus?.OnExitStatus();
        IApplicationStatus status = s_currentAppStatus = GetStatus(statusName);
        if (ApplicationManager.AppMode != AppMode.Release)
        {
            status.EnterStatusTestData();
        }

        status.OnEnterStatus();
    }

    private static Type FindStatusClass(string statusName)
    {
        Type type = TypeNames.Find(statusName) ?? throw new ArgumentException($"No status is named \"{statusName}\".");
        // IsSubclassOf is false for IApplicationStatus itself, so the abstract base is refused
        // here too.
        return type.IsSubclassOf(typeof(IApplicationStatus)) ? type : throw new InvalidCastException($"{statusName} is not a status.");
    }

    private static void Switch(string statusName)
    {
        if (s_currentAppStatus is { } leaving)
        {
            // Outside the guard: an exception here ends the switch before the names change, with
            // the old status still current.
            leaving.CloseAllUI();
            Guard.Run(
                () =>
                {
                    leaving.OnExitStatus();
                    ReleaseMemoryIfShort();
                },
                EnterErrorPrefix(statusName));
        }

        // The name changes before the enter hook runs. A hook that asks for its own status is
        // therefore ignored, and one that switches onward leaves this status as the last.
        SetCurrentName(statusName);
        Enter(statusName);
    }

    private static void SwitchBehindFade(string statusName)
    {
        UIManager.SetEventSystemEnable(true);
        // Read when the callback runs, not when the fade was requested, so a status entered in
        // between is the one left. A fade starts only with a current status, and this class never
        // sets it back to null.
        IApplicationStatus leaving = s_currentAppStatus!;
        leaving.CloseAllUI(isPlayAnim: false);
        Guard.Run(leaving.OnExitStatus, $"OnExitStatus Exception {statusName} ");
        ReleaseMemoryIfShort();
        SetCurrentName(statusName);
        Debug.Log("Enter " + statusName);
        Enter(statusName);
    }

    private static void ReleaseMemoryIfShort()
    {
        if (MemoryManager.NeedReleaseMemory())
        {
            MemoryManager.FreeMemory();
        }
    }

    private static void SetCurrentName(string statusName)
    {
        // Going from HomeStatus to PlayStatus gives last HomeStatus, current PlayStatus.
        // BackToLastStatus then swaps the two, so calling it twice returns to PlayStatus.
        s_lastAppStatusName = s_currentAppStatusName;
        s_currentAppStatusName = statusName;
        ApplicationManager.Existing?.currentStatus = statusName;
    }

    private static void Enter(string statusName)
    {
        s_currentAppStatus = GetStatus(statusName);
        Guard.Run(s_currentAppStatus.OnEnterStatus, EnterErrorPrefix(statusName));

        // The enter hook may have switched again; listeners hear of the status that is current now.
        Guard.Run(() => OnStatusChangeCallBack?.Invoke(s_currentAppStatus), EnterErrorPrefix(statusName));
    }

    private static string EnterErrorPrefix(string statusName) => $"EnterStatus Exception {statusName} ";
}
