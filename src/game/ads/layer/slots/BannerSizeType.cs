namespace varnolite;

/// <summary>How large the banner is.</summary>
public enum BannerSizeType
{
    Adaptive,
    Small,
    Medium,
    Large,
}
