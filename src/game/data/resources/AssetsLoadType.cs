namespace Craterfall.Data;

/// <summary>Where resources come from.</summary>
public enum AssetsLoadType
{
    Resources = 0,
    AssetBundle = 1,
}
