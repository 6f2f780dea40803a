namespace varnolite;

/// <summary>A unit that needs to know the banner's size and place.</summary>
public interface IBannerInitConfig
{
    void InitConfig(BannerSizeType bannerSizeType, BannerPosition bannerPosition);
}
