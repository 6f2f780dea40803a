/*
 * Holds what is needed to bring one planet into play: PlanetController creates the planet from
 * PrefabName and gives it HP as its hit points, and UserData clears IsUnlock when a timed unlock
 * runs out.
 */
using Craterfall.Data;

namespace Craterfall.Gameplay;

/// <summary>One planet's record in the planet data file.</summary>
[Serializable]
public class PlanetData : ICloneable
{
    public bool IsUnlock;
    [Names(NameKind.Planet)]
    public string ID = null!;
    [RecordKey]
    public PlanetType CurPlanetType;
    [NotAName]
    public string PlanetName = null!;
    [Names(NameKind.Template)]
    public string PrefabName = null!;

    /// <summary>The resource name of the picture that the planet pickers show.</summary>
    [Names(NameKind.Picture)]
    public string TextureSelectPlanet = null!;
    public int HP = 100;

    /// <summary>
    /// Leaves HP at 100 and the strings null until they are filled in.
    /// </summary>
    public PlanetData()
    {
    }

    public PlanetData(bool isUnlock, string id, PlanetType planetType, string prefabName, string textureSelectPlanet, int hp,
        string planetName)
    {
        IsUnlock = isUnlock;
        ID = id;
        CurPlanetType = planetType;
        PrefabName = prefabName;
        TextureSelectPlanet = textureSelectPlanet;
        HP = hp;
        PlanetName = planetName;
    }

    /// <summary>
    /// Strings and values only, so the copy shares no changeable state; a new field must be added
    /// here and to the constructor.
    /// </summary>
    public object Clone() =>
        new PlanetData(IsUnlock, ID, CurPlanetType, PrefabName, TextureSelectPlanet, HP, PlanetName);
}
