namespace Craterfall.Data;

/// <summary>What kind of asset the cells of a column name. It is kept for the people who edit tables.</summary>
public enum DataFieldAssetType
{
    Data = 0,
    LocalizedLanguage = 1,
    Prefab = 2,
    TableKey = 3,
    Texture = 4,
}
