using Craterfall.DevTools;
using Craterfall.Frame;
using OrvelEngine;
using OrvelRemoteConsole;

namespace Craterfall.Content;

/// <summary>The first scene. It is loaded once only, since a second application object would start the game again.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Register(LaunchOptions options) => SceneManager.Register(Name, () => Build(options));

    private static void Build(LaunchOptions options)
    {
        PlatformContent.AddNativeListener();
        var host = new GameObject(nameof(ApplicationManager));
        var application = options.DevMenu ? host.AddComponent<DevelopApplicationManager>() : host.AddComponent<ApplicationManager>();
        application.m_AppMode = options.Mode ?? (options.DevMenu ? AppMode.Developing : AppMode.Release);
        application.IsModeChosen = options.Mode is not null;
        application.m_AppMarket = options.Market;
        application.m_Status = nameof(PreStartOnlyInEditorStatus);

        // In this order: the player's progress is laid over the weapon and planet records.
        application.m_globalLogic = [nameof(GLReadConfig), nameof(GLUserConfigManager)];

        if (options.Console)
        {
            new GameObject(ORCServerStarter.ObjectName).AddComponent<ORCServerStarter>();
        }
    }
}
