using Craterfall.Ads;
using Craterfall.Frame;

namespace Craterfall.Platform;

/// <summary>Asks for the player's identity where that is required and still unknown; otherwise leads into the game.</summary>
public sealed class RealNameAuthStatus : IApplicationStatus
{
    public const string SplashSlot = "splash0";

    public override void OnEnterStatus()
    {
        if (CommonPluginManager.EnableValidGameCheck())
        {
            CommonPluginManager.CheckValidGame(Continue);
        }
        else
        {
            Continue(mayPlay: true);
        }
    }

    private static void LoadGame() => SceneMgr.Instance.LoadLevelAsync(SceneName.GameScene);

    private void Continue(bool mayPlay)
    {
        if (mayPlay)
        {
            AdPlayManager.PlaySplash(SplashSlot, new PlayAdsEventHandle(null, null, LoadGame));
        }
        else
        {
            OpenUI<RealNameAuthWindow>();
        }
    }
}
