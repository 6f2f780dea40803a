namespace Craterfall.Sdk;

/// <summary>A banner's size in points, of which the screen is 360 wide.</summary>
public readonly record struct BannerSize(int Width, int Height)
{
    public const int ScreenWidth = 360;

    public static BannerSize FullWidth => new(ScreenWidth, 50);

    public static BannerSize Standard => new(320, 50);

    public static BannerSize MediumRectangle => new(300, 250);
}
