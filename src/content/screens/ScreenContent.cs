/*
 * Hands the title scene and the window builders over for registration. The builders go in as
 * method references, so Register calls none of them itself, and the return type of each tells
 * which window it makes.
 */
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The mode menu with its scene, and every window of the planet mode.</summary>
public static class ScreenContent
{
    public static void Register()
    {
        TitleScene.Register();
        RegisterWindow(ModeLayout.Build);
        RegisterWindow(CarouselLayout.Build);
        RegisterWindow(PlayLayout.Build);
        RegisterWindow(AchievementLayout.Build);
        RegisterWindow(TravelLayouts.Picker);
        RegisterWindow(TravelLayouts.Destroyed);
        RegisterWindow(TravelLayouts.Jump);
        RegisterWindow(OfferLayouts.PowerUp);
        RegisterWindow(OfferLayouts.Weapon);
        RegisterWindow(OfferLayouts.Reward);
        RegisterWindow(MenuLayouts.Menu);
        RegisterWindow(MenuLayouts.Feedback);
        RegisterWindow(MenuLayouts.Rating);
    }
}
