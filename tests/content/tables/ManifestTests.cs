/*
 * Checks that the manifest lists the whole catalogue under names that load, and that names which
 * clash are reported.
 */
using Craterfall.Content;
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Tests.ContentTests;

public class ManifestTests
{
    [Fact]
    public void Every_resource_of_the_catalogue_loads_by_its_name() => World.Run(() =>
    {
        Catalogue.Register();
        ResourceManager.Initialize();
        var manifest = DataTable.Analysis(ResourceManager.LoadText(ResourcesConfigManager.c_ManifestFileName));

        Assert.Empty(World.Errors);
        // Equal counts show that no resource was lost on the way into the manifest.
        Assert.Equal(Resources.Paths.Count(), manifest.Count);
        Assert.All(manifest.TableIDs, name => Assert.Equal(name, ResourceManager.Load(name)?.name, ignoreCase: true));
        Assert.All(DataGenerateManager<PreloadResourcesDataGenerate>.GetAllDataList(), row =>
            Assert.True(ResourceManager.GetResourceIsExist(row.m_key)));
        Assert.Empty(World.Errors);
    });

    [Fact]
    public void Two_resources_of_one_name_are_reported() => World.Run(() =>
    {
        // The folders differ and so does the case, yet both end in the same name once case is
        // ignored. One error must name the second path.
        TableContent.ManifestOf(["Sounds/Laser", "Weapons/laser"]);

        Assert.Contains("Weapons/laser", Assert.Single(World.Errors));
    });
}
