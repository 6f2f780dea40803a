using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>Builds what the house ads look like. Each call returns a new live object, which the caller destroys.</summary>
public interface IAdLook
{
    /// <summary>A card that covers the screen, shows the ad's progress and passes clicks and closing on to it.</summary>
    GameObject CreateCard(HouseAd ad);

    GameObject CreateBanner(BannerSize size, BannerAnchor anchor, Action clicked);
}
