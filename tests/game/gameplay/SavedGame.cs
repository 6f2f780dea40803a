using Craterfall.Content;
using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.Gameplay;

namespace Craterfall.Tests.GameplayTests;

/// <summary>The part of the start-up that reads the player's data.</summary>
internal static class SavedGame
{
    public static void Load()
    {
        Catalogue.Register();
        ResourceManager.Initialize();
        new GLReadConfig().Init();
        UserData.Load();
    }
}
