namespace Craterfall.Content;

/// <summary>Every scene and resource of the game, topic by topic. Registering makes nothing: each is built when first used.</summary>
public static class Catalogue
{
    public static void Register()
    {
        TableContent.Register();
        FrameContent.Register();
        ShellContent.Register();
        SoundContent.Register();
        AdContent.Register();
        PlatformContent.Register();
        ServerContent.Register();
        Balance.Register();
        Planets.Register();
        Arsenal.Register();
        PlanetScene.Register();
        FlyingContent.Register();
        ScreenContent.Register();
        DefenceContent.Register();
    }
}
