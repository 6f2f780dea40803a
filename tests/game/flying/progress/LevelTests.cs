/*
 * Gives a flight the winning score and steps two frames: the first has to pay the money and raise
 * the end flag, the second to save the level and clear the flag.
 */
using Craterfall.Flying;
using static Craterfall.Tests.FlyingTests.FlightFixture;

namespace Craterfall.Tests.FlyingTests;

public class LevelTests
{
    [Fact]
    public void A_win_pays_at_once_and_is_saved_on_the_frame_after() => InEmptySky(player =>
    {
        The<Level>().scores = Level.WinningScore;
        player.Wait();
        Assert.Equal((1150, 1, false), (Level.money, The<Level>().end, File.Exists(SaveFiles.CompletedLevel.Path)));

        player.Wait();
        Assert.Equal((0, Level.FlyingSceneIndex), (The<Level>().end, SaveFiles.CompletedLevel.Read(0)));
    });
}
