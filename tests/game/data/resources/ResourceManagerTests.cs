/*
 * Checks loading by short name, reference counting, the unloading of idle assets and the polled
 * loaders of ResourceIOTool. A test registers or writes its assets, starts ResourceManager through
 * BuiltIn.Start where it needs one, then loads and gives back by name or by object while watching
 * the counts in Cache. Work that spans time moves on only when the test steps World, so the order
 * of steps and calls is part of each expectation.
 */
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Tests.DataTests;

public class ResourceManagerTests
{
    /// <summary>
    /// Fetched afresh at each use and keyed by load path, such as Art/Icon, not by the short name
    /// passed to Load.
    /// </summary>
    private static Dictionary<string, AssetsData> Cache => ResourceManager.GetLoadAssetsController().GetLoadAssets();

    [Fact]
    public void Names_ignore_case_and_an_unknown_one_throws() => World.Run(() =>
    {
        using var locale = Locale.Awkward();
        BuiltIn.Start(useCache: false, ("Texts/Intro", "hello"), ("Texts/Notes.v2", "dotted"));

        Assert.Equal(("hello", "dotted"), (ResourceManager.LoadText("INTRO"), ResourceManager.LoadText("notes.v2")));
        Assert.Equal("RecourcesConfigManager can't find ->missing<-", Assert.ThrowsAny<Exception>(() => ResourceManager.Load("MISSING")).Message);
        ResourceManager.DestoryAssetsCounter("missing");
        ResourceManager.DestoryAssetsCounter("intro");
        Assert.Empty(Cache);
        Assert.Empty(World.Errors);

        // A text asset asked for as a GameObject gives null instead of throwing, and leaves three
        // messages.
        Assert.Null(ResourceManager.Load<GameObject>("Intro"));
        Assert.Equal(
            ["加载失败,Path:Texts/Intro", "资源加载失败：Texts/Intro", "Error=> Load Name :Intro  Type:OrvelEngine.GameObject\n Load Object:"],
            World.Errors);
    });

    [Fact]
    public void References_are_counted_and_only_unheld_entries_released() => World.Run(() =>
    {
        Resources.Register("Art/Icon", () => new Texture2D(2, 2));
        // The sprite wraps the texture registered under the same path, so loading either type can
        // lead to one texture object.
        Resources.Register("Art/Icon", () => new Sprite(Resources.Require<Texture2D>("Art/Icon")));
        BuiltIn.Start(useCache: true);

        var texture = ResourceManager.Load("Icon")!;
        Assert.Same(texture, ResourceManager.Load<Sprite>("Icon")!.texture);
        ResourceManager.Load<Sprite>("Icon");
        var entry = Cache["Art/Icon"];
        // One texture load and two sprite loads share the entry, hence 3 holders but 2 distinct
        // assets.
        Assert.Equal((3, 2), (entry.refCount, entry.Assets!.Length));

        // This call and the Release take the count from 3 to 2 between them: a negative amount
        // adds no holders, and a held entry stays cached.
        ResourceManager.DestoryAssetsCounter(texture, times: -3);
        ResourceManager.Release("Icon");
        Assert.Equal(2, Cache["Art/Icon"].refCount);

        // 2 - 3 = -1 falls below zero and is logged; with no holder left, the next Release drops
        // the entry.
        ResourceManager.DestoryAssetsCounter("Icon", times: 3);
        Assert.Equal(["资源引用计数错误：(-1) Art/Icon"], World.Errors);
        ResourceManager.Release("Icon");
        Assert.Equal("彻底释放Art/Icon", World.Warnings[^1]);
        Assert.NotSame(texture, ResourceManager.Load("Icon"));
    });

    [Fact]
    public void The_least_used_of_the_idle_assets_is_unloaded_first() => World.Run(() =>
    {
        BuiltIn.Start(useCache: true, ("often", "."), ("seldom", "."), ("recent", "."), ("held", "."));
        Array.ForEach(["often", "often", "often", "seldom", "recent", "held"], name => ResourceManager.Load(name));
        ResourceManager.DestoryAssetsCounter("often", 3);
        ResourceManager.DestoryAssetsCounter("seldom");
        World.StepSeconds(1);
        ResourceManager.DestoryAssetsCounter("recent");

        // seldom has idled a second after one use, often a second after three uses, and recent no
        // time at all, so seldom goes first.
        AssetsUnloadHandler.UnloadOne();
        Assert.Equal(["held", "often", "recent"], Cache.Keys.Order());

        // Loading recent again makes it held, so UnloadAll takes just often.
        ResourceManager.Load("recent");
        AssetsUnloadHandler.UnloadAll();
        Assert.Equal(["held", "recent"], Cache.Keys.Order());
    });

    [Fact]
    public void Idle_assets_sort_by_idle_time_per_use_at_the_moment_of_sorting() => World.Run(() =>
    {
        static UnloadAssetInfo Used(int times) => new("asset", null, isDependedOn: false) { useTimes = times };
        var (once, often) = (Used(1), Used(4));
        World.StepSeconds(4);

        // With equal idle time the asset used four times sorts behind the one used once. The last
        // pair ties although one was made four seconds later, so the moment of construction does
        // not count.
        Assert.Equal(
            (1, -1, 0),
            (AssetsUnloadHandler.SortNoUsedAssetsInfo(often, once), AssetsUnloadHandler.SortNoUsedAssetsInfo(once, often),
                AssetsUnloadHandler.SortNoUsedAssetsInfo(once, Used(1))));
    });

    [Fact]
    public void Polling_loaders_report_every_frame_and_end_with_the_result() => World.Run(() =>
    {
        Resources.Register("Intro", () => new TextAsset("hello"));
        new AssetBundleWriter("pack").AddText("Intro", "packed").WriteTo(Application.persistentDataPath);
        var path = Application.persistentDataPath + "/pack";
        var reports = new List<string>();

        ResourceIOTool.ResourceLoadAsync("Intro", null, (state, asset) => reports.Add($"{state.isDone} {(asset as TextAsset)?.text}"));
        ResourceIOTool.AssetsBundleLoadAsync(path, (state, bundle) => reports.Add($"{state.isDone} {bundle?.name}"));
        World.Step(5);
        // Both loaders report once while unfinished, with no result to show yet, and once at the
        // end; the remaining frames add nothing.
        Assert.Equal(["False ", "False ", "True hello", "True " + path], reports);

        byte[]? fetched = null;
        ResourceIOTool.WWWLoadAsync(path, (state, request) => fetched = state.isDone ? request.bytes : null);
        World.StepUntil(() => fetched is not null);
        Assert.Equal("packed", AssetBundle.LoadFromMemory(fetched!)!.LoadAsset<TextAsset>("Intro")!.text);
        Assert.Null(AssetBundle.LoadFromMemory(fetched![..^3]));
        Assert.Equal("packed", ResourceIOTool.ReadStringByBundle(path));
    });

    [Fact]
    public void A_polled_load_ends_once_even_if_its_callback_starts_the_next_or_fails() => World.Run(() =>
    {
        Resources.Register("Intro", () => new TextAsset("hello"));
        var ends = 0;

        ResourceIOTool.ResourceLoadAsync("Intro", null, (state, _) =>
        {
            if (state.isDone)
            {
                ends++;
                ResourceIOTool.ResourceLoadAsync("Intro", null, (_, _) => { });
            }
        });
        World.Step(5);
        Assert.Equal(1, ends);

        // The unfinished report throws before ends changes, yet the load still reaches its end:
        // ends goes from 1 to 2 with one logged error.
        ResourceIOTool.ResourceLoadAsync("Intro", null, (state, _) => ends += state.isDone ? 1 : throw new InvalidOperationException());
        World.Step(5);
        Assert.Equal((2, 1), (ends, World.Errors.Length));
    });

    [Fact]
    public void A_picture_comes_back_from_its_file_at_its_own_size() => World.Run(() =>
    {
        var path = Application.persistentDataPath + "/pictures/red.png";
        Assert.True(ResourceIOTool.WriteTexture2DByFile(path, Texture2D.Generate(3, 2, (_, _) => new Color(1, 0, 0))));

        // The 8 by 8 passed in gives way to the 3 by 2 stored in the file, whose far corner is
        // pixel (2, 1).
        var picture = ResourceIOTool.ReadTextureByFile(path, 8, 8);

        Assert.Equal((3, 2, new Color(1, 0, 0)), (picture.width, picture.height, picture.GetPixel(2, 1)));
    });
}
