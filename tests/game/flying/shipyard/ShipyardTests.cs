/*
 * Watches when the shipyard's numbers reach their files, frame by frame, for the first ship's
 * state and for the coins.
 */
using Craterfall.Driver;
using Craterfall.Flying;
using static Craterfall.Tests.FlyingTests.FlightFixture;

namespace Craterfall.Tests.FlyingTests;

public class ShipyardTests
{
    [Fact]
    public void A_new_shipyard_saves_the_first_ship_for_sale_then_owned_as_it_marks_it_chosen() => Scenario.Run(player =>
    {
        var (file, seen) = (new SaveFile("/shipBayed1.dat", "shipBayed1", "shipBayed1n"), new List<int>());
        // Subscribed before the flight starts so that its first frames are seen. A value is kept
        // only when it differs from the last, so the list shows changes, not frames; two writes in
        // one frame would show as the last alone.
        player.FrameEnded += () =>
        {
            if (File.Exists(file.Path) && (seen.Count == 0 || seen[^1] != file.Read(-1)))
            {
                seen.Add(file.Read(-1));
            }
        };

        player.StartFlying();
        player.Wait();
        Assert.Equal([1, 0], seen);
    });

    [Fact]
    public void A_gift_reaches_the_coin_file_with_the_shipyards_next_frame() => InEmptySky(player =>
    {
        var shipyard = The<Score>();
        // While the shipyard is disabled its frame work does not run, which separates what the
        // gift does itself from what the shipyard saves.
        shipyard.enabled = false;
        The<gift_btn>().gift_btn_reward();
        // The gift day is saved at once, but the coin file still holds 1000 while the money in
        // memory is already 1040.
        Assert.Equal((1040, 1000, 2), (Level.money, SaveFiles.Coins.Read(0), SaveFiles.GiftDay.Read(0)));

        shipyard.enabled = true;
        player.Wait();
        Assert.Equal(1040, SaveFiles.Coins.Read(0));
    });
}
