/*
 * Checks ResourceManager when assets come from bundle files on disk: dependencies load first and
 * share the counts of what needs them, failed loads hold nothing, idle bundles close, and
 * downloaded bundles stand in for shipped ones. Most tests call Ship, which writes a small
 * dependency graph and initializes the manager, and then compare the text of Counts after loads
 * and give-backs. The last test starts the whole application from bundles instead. Time passes
 * only through World or CountDown.
 */
using Craterfall.Content;
using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.Screens;
using OrvelEngine;

namespace Craterfall.Tests.DataTests;

public class BundleModeTests
{
    /// <summary>
    /// Ends with a separator, since bundle names are appended to it directly.
    /// </summary>
    private static string Shipped => PathTool.GetPath(ResLoadLocation.Streaming);

    private static Dictionary<string, AssetsData> Cache => ResourceManager.GetLoadAssetsController().GetLoadAssets();

    /// <summary>
    /// Entries appear in the order the cache enumerates them, so comparing this text also checks
    /// that hull came before skin and skin before ship. Names come without their folder: ships/ship
    /// shows as ship.
    /// </summary>
    private static string Counts => string.Join(' ', Cache.Values.Select(entry => $"{entry.assetName}:{entry.refCount}"));

    [Fact]
    public void A_bundle_loads_after_its_dependencies_and_goes_with_them() => World.Run(() =>
    {
        Ship();

        var ship = ResourceManager.Load<GameObject>("Ship")!;
        // Ship is also registered as a plain resource; a different object shows that the bundle's
        // copy was loaded.
        Assert.NotSame(Resources.Load("Ship"), ship);
        Assert.True(EngineObject.Instantiate(ship).activeInHierarchy);
        Assert.Equal("hull:1 skin:1 stats:1 ship:1", Counts);
        Assert.Equal(new Color(1, 0, 0), ResourceManager.Load<Sprite>("Skin")!.texture.GetPixel(1, 1));
        // Loading skin adds a holder to skin and to the hull it depends on; stats and ship are
        // untouched.
        Assert.Equal("hull:2 skin:2 stats:1 ship:1", Counts);

        ResourceManager.DestoryAssetsCounter(ship);
        AssetsUnloadHandler.UnloadAll();
        // Giving back ship lowers all four counts by one. ship and stats reach 0 and are unloaded,
        // while the separate load of skin keeps skin and hull at 1.
        Assert.Equal("hull:1 skin:1", Counts);
        Assert.False(ship.Exists());
        Assert.Empty(World.Errors);
    });

    [Fact]
    public void A_give_back_too_many_still_reaches_the_dependencies_and_a_failed_load_holds_nothing() => World.Run(() =>
    {
        Ship();
        ResourceManager.Load("hull");
        ResourceManager.Load("skin");
        // hull stands at 2, once for itself and once through skin. Giving skin back twice takes
        // skin to 1 - 2 = -1, which is logged and set to 0, and hull to exactly 0.
        ResourceManager.DestoryAssetsCounter("skin", 2);
        Assert.Equal("hull:0 skin:0", Counts);
        Assert.Equal($"资源引用计数错误：(-1) {Shipped}skin", Assert.Single(World.Errors));

        // The bundle file is now unreadable, but its dependencies are intact. They load first and
        // must be given back when ship fails, which leaves stats cached with 0 holders and no
        // entry for ship.
        File.WriteAllText(Shipped + "ships/ship", "torn");
        Assert.Null(ResourceManager.Load("ship"));
        Assert.Equal([$"Load Sources failed! path: {Shipped}ships/ship", $"资源加载失败：{Shipped}ships/ship"], World.Errors[1..]);
        Assert.Equal("hull:0 skin:0 stats:0", Counts);

        var answers = new List<EngineObject?>();
        // The asynchronous path must answer as well, with null, or the caller would wait forever.
        ResourceManager.LoadAsync("ship", answers.Add);
        World.StepUntil(() => answers.Count > 0);
        Assert.Equal((null, "hull:0 skin:0 stats:0"), (answers.Single(), Counts));
    });

    [Fact]
    public void Two_loads_under_way_at_once_share_one_entry() => World.Run(() =>
    {
        Ship();
        var answers = new List<EngineObject?>();
        ResourceManager.LoadAsync("ship", answers.Add);
        // Started before the first load has finished. Both must end with the same object, and the
        // count of 2 must reach the dependencies too.
        ResourceManager.LoadAsync("ship", answers.Add);

        World.StepUntil(() => answers.Count == 2);

        Assert.True(answers.Distinct().Single().Exists());
        Assert.Equal("hull:2 skin:2 stats:2 ship:2", Counts);
    });

    [Fact]
    public void A_bundle_nothing_depends_on_closes_five_seconds_after_its_last_use() => World.Run(() =>
    {
        Ship();
        var ship = ResourceManager.Load("ship");
        CountDown(seconds: 3);
        // This load restarts the countdown: 4.8 seconds later the bundle is still open, although
        // 7.8 have passed since the first load.
        ResourceManager.Load("ship");
        CountDown(seconds: 4.8f);
        Assert.DoesNotContain(Cache.Values, entry => entry.AssetBundle is null);

        // 4.8 + 0.4 = 5.2 seconds pass the limit. Just ship closes, because the other three
        // bundles are depended on; its entry and the loaded object remain usable.
        CountDown(seconds: 0.4f);
        Assert.Equal("ship", Cache.Values.Single(entry => entry.AssetBundle is null).assetName);
        Assert.True(ship.Exists());
        Assert.Same(ship, ResourceManager.Load("ship"));
    });

    [Fact]
    public void Downloaded_bundles_replace_shipped_ones_but_cannot_escape_or_loop() => World.Run(() =>
    {
        Ship();
        // Taken before the manifest is read again, to compare with the hash of the downloaded
        // bundle.
        var shippedHash = AssetsManifestManager.GetHash("stats");
        AssetBundleWriter.WriteAll(
            PathTool.GetAssetsBundlePersistentPath(),
            new AssetBundleWriter("stats").AddText("Stats", "updated").DependsOn("../secret", "hull"),
            new AssetBundleWriter("hull").AddText("Hull", "not noted as downloaded").DependsOn("stats"));
        // Only stats is recorded as downloaded, so stats yields "updated" while hull still yields
        // the shipped "steel".
        RecordManager.SaveRecord(HotUpdateRecord.Name, "stats", "a hash");
        RecordManager.SaveRecord(HotUpdateRecord.Name, HotUpdateRecord.UseHotUpdateKey, true);

        // Ship has already read the manifest, so it must be loaded again for the new files and
        // records to count.
        AssetsManifestManager.LoadAssetsManifest();

        Assert.NotEqual(shippedHash, AssetsManifestManager.GetHash("stats"));
        Assert.Equal(("updated", "steel"), (ResourceManager.LoadText("stats"), ResourceManager.LoadText("hull")));
        // The two complaints are the dependency that climbs out of the folder and the loop in
        // which stats needs hull and hull needs stats.
        Assert.Collection(World.Errors, line => Assert.Contains("../secret", line), line => Assert.Contains("cycle", line));
        Assert.Throws<InvalidDataException>(() => ResourcesConfigManager.GetLoadPathBase(AssetsLoadType.AssetBundle, "/etc/passwd"));
    });

    [Fact]
    public void Only_a_listed_bundle_counts_as_depended_on() => World.Run(() =>
    {
        Application.dataPath = Application.persistentDataPath + "/data";
        AssetBundleWriter.WriteAll(
            Shipped,
            new AssetBundleWriter("tool").AddText("Tool", "wrench").DependsOn("hull", "loose"),
            new AssetBundleWriter("hull").AddText("Hull", "steel"));
        ResourceManager.Initialize(AssetsLoadType.AssetBundle);

        // The question is whether others depend on the bundle, not whether it has dependencies:
        // tool has two, yet gives false. loose is named by tool but was not written as a bundle,
        // so it gives false too.
        Assert.Equal(
            (true, false, false),
            (AssetsManifestManager.IsHaveDependencies(Shipped + "hull"), AssetsManifestManager.IsHaveDependencies(Shipped + "loose"),
                AssetsManifestManager.IsHaveDependencies(Shipped + "tool")));
    });

    [Fact]
    public void The_whole_game_starts_from_bundles() => World.Run(() =>
    {
        Application.dataPath = Application.persistentDataPath + "/data";
        Catalogue.Register();
        // The registered manifest is left out because a bundle listing exactly these paths takes
        // its place below.
        string[] paths = [.. Resources.Paths.Except([ResourcesConfigManager.c_ManifestFileName])];
        AssetBundleWriter.WriteAll(Shipped, [
            .. paths.Select(path => new AssetBundleWriter(path).AddResource(path)),
            new AssetBundleWriter("resourcesmanifest").AddText("ResourcesManifest", TableContent.ManifestOf(paths))]);

        new GameObject("App").AddComponent<ApplicationManager>(application =>
        {
            application.m_useAssetsBundle = true;
            application.m_AppMode = AppMode.Release;
            application.m_Status = nameof(PreStartOnlyInEditorStatus);
            application.m_globalLogic = [nameof(GLReadConfig), nameof(GLUserConfigManager)];
        });
        World.StepSeconds(2);

        Assert.Empty(World.Errors);
        // The window must be cached together with an open bundle, which shows that it came from a
        // bundle and not from the registered resources.
        Assert.Contains(Cache.Values, entry => entry is { assetName: nameof(ModeWindow), AssetBundle: not null });
    });

    /// <summary>
    /// Writes ship, which needs skin and stats, and skin, which needs hull. The Ship resource is
    /// registered first because its bundle is made from it, and Initialize comes last because it
    /// needs the files in place.
    /// </summary>
    private static void Ship()
    {
        Application.dataPath = Application.persistentDataPath + "/data";
        Resources.Register("Ship", () => new GameObject("Ship"));
        AssetBundleWriter.WriteAll(
            Shipped,
            new AssetBundleWriter("ships/ship").AddResource("Ship").DependsOn("skin", "stats"),
            new AssetBundleWriter("skin").AddImage("Skin", Texture2D.Generate(2, 2, (_, _) => new Color(1, 0, 0))).DependsOn("hull"),
            new AssetBundleWriter("stats").AddText("Stats", "shipped"),
            new AssetBundleWriter("hull").AddText("Hull", "steel"),
            new AssetBundleWriter("resourcesmanifest")
                .AddText("ResourcesManifest", TableContent.ManifestOf(["ships/ship", "skin", "stats", "hull"])));
        ResourceManager.Initialize(AssetsLoadType.AssetBundle);
    }

    /// <summary>
    /// Calls LateUpdate by hand once before each step until the game time has advanced by the given
    /// seconds; that call is what lets idle bundles close.
    /// </summary>
    private static void CountDown(float seconds)
    {
        for (var end = Time.time + seconds; Time.time < end; World.Step())
        {
            AssetsUnloadHandler.LateUpdate();
        }
    }
}
