using System.Globalization;
using Craterfall.Ads;
using Craterfall.Flying;
using Craterfall.Gameplay;
using OrvelEngine;
using varnolite;

namespace Craterfall.Frame;

/// <summary>The start status that leads to play: marks a new player, starts the ad policy and loads the mode menu.</summary>
public class PreStartOnlyInEditorStatus : IApplicationStatus
{
    private const string LastLoginDateKey = "LastLoginDate";

    public override void OnEnterStatus()
    {
        RecordLogin();
        base.OnEnterStatus();
        AppConfigManager.AdConfigsList = [];
        Level.Loadlevel();
        FirebaseTools.LogEvent(LogEventType.get_in_app);
        FirebaseAdHandler.Init();
        SceneManager.LoadSceneAsync(nameof(SceneName.ModeScene));
    }

    // A player counts as new on the first start, and on every start on the same day as the one before.
    private static void RecordLogin()
    {
        DateTime now = Clock.Now;

        // One fixed form: in the user's own, a change of locale between two starts would read the day and the month swapped.
        if (!DateTime.TryParse(Preferences.GetString(LastLoginDateKey), CultureInfo.InvariantCulture, out DateTime lastLogin))
        {
            lastLogin = now.Date;
        }

        UserData.NewUser = (now - lastLogin).Days == 0;
        Preferences.SetString(LastLoginDateKey, now.ToString("d", CultureInfo.InvariantCulture));
    }
}
