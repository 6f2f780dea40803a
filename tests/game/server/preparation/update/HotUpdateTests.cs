/*
 * Runs the hot update against a loopback web server and checks its reports, its downloads and the
 * bundles the game loads afterwards. Each test runs the game twice over one TempFolder, so the
 * second World.Run acts as a restart that finds whatever the first left on disk. Start brings up
 * the application, its shipped 2.5 bundles and a fresh server; Update then runs one update to its
 * final status and returns the reports in order.
 */
using Craterfall.Data;
using Craterfall.Server;
using static Craterfall.Server.HotUpdateStatusEnum;

namespace Craterfall.Tests.ServerTests;

public class HotUpdateTests
{
    [Fact]
    public void Only_changed_bundles_are_fetched_and_they_hold_until_a_build_overtakes_them()
    {
        using var folder = new TempFolder();
        World.Run(folder, () =>
        {
            using var web = Start();
            foreach (var (large, small, outcome) in ((int, int, (HotUpdateStatusEnum, float))[])
                [(2, 5, (NoUpdate, 1)), (1, 9, (NoUpdate, 1)), (3, 0, (NeedUpdateApplication, 0.1f))])
            {
                web.Publish(large, small);
                Assert.Equal(outcome, Update(web)[^1]);
            }

            web.Publish(2, 6);
            var reports = Update(web);

            Assert.Equal([0.1f, 0.467f, 0.467f, 0.733f], reports.Where(report => report.Status == Updating).Select(report => report.Progress));
            Assert.Equal((UpdateSuccess, 1), reports[^1]);
            // The three rounds above end after fetching only the version file, hence the skip of
            // 3. Of the bundles, only hull and stats have text that differs between "old" and
            // "new", so the others must not be fetched.
            Assert.Equal(["version", "StreamingAssets", "hull", "stats"], web.Downloads.Skip(3));
            Assert.Equal("new stats", ResourceManager.LoadText("stats"));
        });
        World.Run(folder, () =>
        {
            using var web = Start();
            Assert.True(HotUpdateManager.CheckLocalVersion());
            Assert.Equal(("2.6", "new hull"), (HotUpdateManager.GetHotUpdateVersion(), ResourceManager.LoadText("hull")));

            // Replaces the shipped build with one of the same version as the download, 2.6. An
            // equal version is already enough for the installed texts to win.
            ContentServer.Build(PathTool.GetPath(ResLoadLocation.Streaming), 2, 6, "installed", []);
            Assert.True(HotUpdateManager.CheckLocalVersion());
            Assert.Equal("installed stats", ResourceManager.LoadText("stats"));
            Assert.Empty(World.Errors);
        });
    }

    [Theory]
    [InlineData("download", "version", VersionFileDownLoadFail)]
    [InlineData("download", "StreamingAssets", Md5FileDownLoadFail)]
    [InlineData("download", "stats", UpdateFail)]
    [InlineData("write", "Resources/stats", UpdateFail)]
    [InlineData("write", "Resources/StreamingAssets", UpdateFail)]
    [InlineData("write", "Record/HotUpdateRecord.json", UpdateFail)]
    [InlineData("name", "../escaped", UpdateFail)]
    [InlineData("name", "UseHotUpdate", UpdateFail)]
    public void A_failure_is_reported_and_the_next_start_works_and_completes_the_update(string fault, string file, HotUpdateStatusEnum status)
    {
        using var folder = new TempFolder();
        // Only the "write" cases use this path: a directory standing where the update wants to put
        // a file makes that write fail.
        var blocked = Path.Combine(folder.Path, file);
        World.Run(folder, () =>
        {
            using var web = Start();
            web.Publish(2, 6, fault == "name" ? [file] : []);
            if (fault == "download")
            {
                web.Put(ContentServer.BundleFolder + file, "<html>Please sign in</html>");
            }
            else if (fault == "write")
            {
                Directory.CreateDirectory(blocked);
            }

            Assert.Equal(status, Update(web)[^1].Status);
            // Downloads land in the Resources subfolder, so the name "../escaped" would resolve to
            // this path.
            Assert.False(File.Exists(Path.Combine(folder.Path, "escaped")));
        });
        World.Run(folder, () =>
        {
            if (fault == "write")
            {
                Directory.Delete(blocked);
            }

            using var web = Start();
            Assert.Equal("2.5", HotUpdateManager.GetHotUpdateVersion());
            Assert.EndsWith(" stats", ResourceManager.LoadText("stats"));

            // A hull that the failed run recorded as downloaded must not be fetched again, since
            // the new server publishes the same text. Where the run failed before that, it must be
            // fetched now.
            var hasHull = HotUpdateRecord.IsDownloaded("ships/hull");
            web.Publish(2, 6);
            Assert.Equal(UpdateSuccess, Update(web)[^1].Status);
            Assert.Equal(!hasHull, web.Downloads.Contains("hull"));
            Assert.Empty(World.Errors);
        });
    }

    private static ContentServer Start()
    {
        // The application has to exist first, because UseBundles sets a flag on its instance.
        BareApplication.Start();
        ContentServer.UseBundles();
        return new ContentServer();
    }

    private static List<(HotUpdateStatusEnum Status, float Progress)> Update(ContentServer web)
    {
        List<(HotUpdateStatusEnum Status, float)> reports = [];
        HotUpdateManager.StartHotUpdate(web.Url + "cdn", info => reports.Add((info.m_status, MathF.Round(info.m_loadState.progress, 3))));
        // Reading the last report needs one to have arrived before the condition is first checked;
        // on an empty list the index throws.
        World.StepUntil(() => reports[^1].Status is not (DownLoadingVersionFile or DownLoadingManifestFile or Updating));
        return reports;
    }
}
