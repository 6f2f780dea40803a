/*
 * Checks that the offer to give up keeps the time of the loss that started it.
 */
using Craterfall.Flying;
using OrvelEngine;
using static Craterfall.Tests.FlyingTests.FlightFixture;

namespace Craterfall.Tests.FlyingTests;

public class GameOverTests
{
    [Fact]
    public void Each_loss_offers_giving_up_four_seconds_after_it_even_when_a_revive_came_between() => InEmptySky(player =>
    {
        player.RamAMine();
        var firstLossAt = Time.time;
        player.WaitSeconds(1.5f);
        The<MainMenu>().ReviveCallback();
        player.Wait();
        player.RamAMine();
        Assert.False(player.Sees("Btn_Giveup"));

        player.WaitUntil(() => player.Sees("Btn_Giveup"));
        // The wait runs from the first loss, so the button appears only about 2.5 seconds after
        // the second.
        Assert.Equal(4, Time.time - firstLossAt, 0.15f);
    });
}
