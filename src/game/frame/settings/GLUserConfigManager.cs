using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Loads the player's switches and progress at start-up. The progress needs the records of <see cref="GLReadConfig"/>.</summary>
public class GLUserConfigManager : IApplicationGlobalLogic
{
    public override void Init()
    {
        base.Init();
        bool freshInstall = !StoredSwitch.FirstLogin.IsStored;
        AppConfigManager.IsUserFirstLogin = StoredSwitch.FirstLogin.Read();
        if (AppConfigManager.IsUserFirstLogin)
        {
            Debug.Log("用户第一次登录");
        }

        AppConfigManager.IsSoundOpen = freshInstall || StoredSwitch.Sound.Read();
        AppConfigManager.IsVibrateOpen = freshInstall || StoredSwitch.Vibration.Read();
        UserData.Load();
    }
}
