/*
 * Supplies the tests with bundles on both sides: the shipped build in the game's own folder and a
 * published one in a temporary folder served over loopback HTTP. Build writes either of them;
 * UseBundles switches a started application to the shipped one, and Publish and Put change what
 * the server hands out. Run is separate from the server and drives one preparation step of the
 * game.
 */
using System.Text;
using Craterfall.Content;
using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.Server;
using OrvelEngine;

namespace Craterfall.Tests.ServerTests;

/// <summary>A web server with tables and a newer set of bundles, and a game that has shipped with version 2.5 of them.</summary>
internal sealed class ContentServer : IDisposable
{
    public const string RegionColumns =
        "key\tDescription\tClientHotUpdateURL\tSelectServerURL\tCountryCode\tSpecialServerHost\tContinentName\n";

    private readonly TempFolder _folder = new();
    private readonly LoopbackServer _server;

    /// <summary>
    /// The paths are joined as plain text because Path.Combine would discard the folder when the
    /// request path starts with a slash. A missing file gives an empty 404.
    /// </summary>
    public ContentServer() => _server = new(request =>
        File.Exists(_folder.Path + request.Path) ? new(File.ReadAllBytes(_folder.Path + request.Path)) : new("", 404));

    public static string BundleFolder => $"cdn/Android/{Application.version}/";

    public string Url => _server.Url;

    /// <summary>
    /// Evaluated anew at each enumeration, so it shows the requests up to that moment, including
    /// those answered with 404.
    /// </summary>
    public IEnumerable<string> Downloads => _server.Requests.Select(request => Path.GetFileName(request.Path));

    /// <summary>Switches a started game to its shipped bundles.</summary>
    public static void UseBundles()
    {
        Application.dataPath = Application.persistentDataPath + "/data";
        // The bundles have to be on disk before the resource manager is switched over to them.
        Build(PathTool.GetPath(ResLoadLocation.Streaming), 2, 5, "old", []);
        ApplicationManager.Instance.m_useAssetsBundle = true;
        ResourceManager.Initialize(AssetsLoadType.AssetBundle);
    }

    /// <summary>
    /// Only hull and stats carry the content word, so two builds that differ in it alone differ in
    /// just these two bundles. Extra bundles are left out of the resources manifest.
    /// </summary>
    public static void Build(string folder, int large, int small, string content, string[] extraBundles)
    {
        new AssetBundleWriter("version").AddText("Version", $$"""{"LargeVersion":{{large}},"SmallVerson":"{{small}}"}""").WriteTo(folder);
        AssetBundleWriter.WriteAll(folder,
        [
            new AssetBundleWriter("ships/hull").AddText("Hull", content + " hull"),
            new AssetBundleWriter("preloadresourcesdata").AddText("Table", AssetFiles.ReadText("tables/PreloadResourcesData.txt")),
            new AssetBundleWriter("stats").AddText("Stats", content + " stats"),
            new AssetBundleWriter("resourcesmanifest")
                .AddText("ResourcesManifest", TableContent.ManifestOf(["ships/hull", "stats", "preloadresourcesdata"])),
            .. extraBundles.Select(name => new AssetBundleWriter(name).AddText("Extra", "extra")),
        ]);
    }

    /// <summary>Runs one step of the preparation to its end, and gives its error.</summary>
    public static string? Run<TStep>() where TStep : FlowItemBase
    {
        List<string?> endings = [];
        var flow = GamePrepareFlowController.FlowManager;
        flow.OnFinished = (_, error) => endings.Add(error);
        // A flow already standing at this step, as after a failure, is retried; otherwise it is
        // started there.
        if (flow.CurrentRunFlowItem is TStep)
        {
            GamePrepareFlowController.RetryCurrenStatus();
        }
        else
        {
            GamePrepareFlowController.Start(typeof(TStep));
        }

        World.StepUntil(() => endings.Count > 0);
        // Three more steps give a wrong second ending time to arrive, on which Single would then
        // throw.
        World.Step(3);
        return endings.Single();
    }

    public void Publish(int large, int small, params string[] extraBundles) =>
        Build(Path.Combine(_folder.Path, BundleFolder), large, small, "new", extraBundles);

    public void Put(string path, string text) => AtomicFile.Write(Path.Combine(_folder.Path, path), Encoding.UTF8.GetBytes(text));

    public void Dispose()
    {
        // The server goes first, as it reads from the folder while answering.
        _server.Dispose();
        _folder.Dispose();
    }
}
