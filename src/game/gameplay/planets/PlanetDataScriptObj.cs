using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The planet records: the asset that seeds the planet data file, and that file's shape.</summary>
public class PlanetDataScriptObj : DataAsset
{
    public List<PlanetData> PlanetDatas = [];
}
