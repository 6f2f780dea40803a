using Craterfall.Content;
using Craterfall.Data;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.Hosting;

namespace Craterfall.Tests.UITests;

/// <summary>The application with its services started and nothing on the screen, for windows that a test lays out itself.</summary>
internal static class Stage
{
    public static void Run(Action<Player> play) => Run(() => { }, play);

    /// <param name="register">Adds the test's own resources.</param>
    /// <param name="play">The script; an error in the log that it does not expect fails it.</param>
    public static void Run(Action register, Action<Player> play) => World.Run(() =>
    {
        var player = new Player(new HeadlessHost());
        Catalogue.Register();
        register();
        new GameObject().AddComponent<ApplicationManager>(app => (app.m_AppMode, app.m_Status) = (AppMode.Release, nameof(EmptyStageStatus)));
        player.Wait();
        play(player);
        Assert.Null(player.Errors.TakeUnexpected());
    });

    /// <summary>Opens a plain window with these parts.</summary>
    public static void Run(Func<Widget> layout, Action<Player, UIWindowBase> play) => Run(
        () => Kit.RegisterWindow(() => Kit.Window<PlainWindow>(layout())),
        player =>
        {
            // Opened by no click, it takes none at first.
            var window = UIManager.OpenUIWindow<PlainWindow>();
            player.WaitSeconds(UIWindowBase.UnaskedClickHoldSeconds);
            play(player, window);
        });

    public static void RegisterText(string name, string text) => Resources.Register("Fixtures/" + name, () => new TextAsset(text));

    public static int ReferencesTo(string name) =>
        ResourceManager.GetLoadAssetsController().GetLoadAssets()
            .GetValueOrDefault(ResourcesConfigManager.GetResourcePath(name))?.refCount ?? 0;

    /// <summary>Runs something that has to log exactly these errors, each given by its beginning.</summary>
    public static void Logs(this Player player, Action action, params string[] errors)
    {
        World.ClearLog();
        Array.ForEach(errors, error => player.Errors.Expect(error));
        action();
        Assert.Equal(errors, World.Errors, (start, line) => line.StartsWith(start, StringComparison.Ordinal));
    }

    public static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).magnitude < 0.01f, $"{actual} is not {expected}");

    public static string Failure(Action action) => Assert.ThrowsAny<Exception>(action).Message;
}

internal sealed class EmptyStageStatus : IApplicationStatus;

internal sealed class PlainWindow : UIWindowBase;
