using Craterfall.Frame;
using Craterfall.Sdk;
using OrvelEngine;
using OrvelRemoteConsole;

namespace Craterfall.Content;

/// <summary>Starts Craterfall in this world. A host takes it from there, frame by frame, and ends it with <see cref="Engine.Stop"/>.</summary>
public static class GameLauncher
{
    public static ProductInfo Product { get; } =
        new("Craterfall", "Craterfall Team", "com.craterfall.game", typeof(GameLauncher).Assembly.GetName().Version!.ToString(3));

    public static void Start(LaunchOptions options)
    {
        Catalogue.Register();
        BootScene.Register(options);
        if (options.RemoteConfig is { } file)
        {
            SdkServices.RemoteConfig = new RemoteConfigFile(file);
        }

        if (options.ConsoleSettings is { } settings)
        {
            Resources.Register(ORCSettingData.FileName, () => new TextAsset(settings));
        }

        Application.isEditor |= options.DevMenu;
        Engine.Start(new EngineOptions
        {
            DataDirectory = options.DataDirectory,
            Product = Product,
            FirstScene = BootScene.Name,
            BeforeFirstScene = LoadHooks.BeforeFirstScene,
            AfterFirstScene = LoadHooks.AfterFirstScene,
            Seed = options.Seed,
            Language = options.Language,
            Clock = options.Clock,
        });

        // Letter keys are debugging triggers: A warps, R mends the planet.
        Input.passesLetterKeys = ApplicationManager.AppMode != AppMode.Release;
    }
}
