/*
 * Tests what the enemy does to the player: its shield, its missiles, its EMP, and the marks that
 * hits leave on the glass. The shield test starts the mode itself because it needs the enemy's
 * opening routine, which Battlefield.Run would stop; the others launch each weapon through
 * Provoke. Hull, energy and on-screen warnings are then compared with the time that has passed.
 */
using Craterfall.Driver;
using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Tests.ScenarioTests.Defence.Battlefield;

namespace Craterfall.Tests.ScenarioTests.Defence;

public class EnemyScenarios
{
    [Fact]
    public void The_enemy_opens_with_its_shield_which_takes_the_beam_until_it_breaks() => Scenario.Run(player =>
    {
        player.StartDefenceMode();
        player.WaitSeconds(2f);
        Assert.False(player.Enemy().ShieldObj.activeSelf);
        // The shield rises between two and three seconds into the battle, before any weapon is
        // launched.
        player.WaitUntil(() => player.Enemy().ShieldObj.activeSelf, 1f);
        Assert.Empty(All<DefenceWeaponBase>());

        // From here the enemy acts only when told to, and a fresh charge gives a known value to
        // start from.
        player.Enemy().StopAllRoutines();
        player.Enemy().ShieldCharge();
        Assert.Equal(25f, player.Shield().ShieldValue);

        // A shield still fading in lets the beam through.
        player.WaitSeconds(1f);
        player.PlayCardsUntil(() => !player.Enemy().ShieldObj.activeSelf);
        // Health is still full in the step where the shield breaks, so nothing of the beam has
        // spilled over yet; the steps after it let the same beam reach the planet.
        Assert.Equal(DefencePlanet.maxHp, player.Enemy().mHP);
        player.Wait(5);
        Assert.True(player.Enemy().mHP < DefencePlanet.maxHp);

        player.Enemy().ShieldCharge();
        // A later charge is weaker: 20 instead of 25.
        Assert.Equal((true, 20f), (player.Enemy().ShieldObj.activeSelf, player.Shield().ShieldValue));
    });

    [Fact]
    public void Missiles_are_announced_and_stay_in_sight_until_they_hit() => Run(player =>
    {
        player.Provoke(DefenceWeaponType.DefenceMissile);
        var body = Assert.Single(All<DefenceMissile>()).transform.Find("Body")!;
        // Steps once before the first check, so the warning has time to appear, and ends with the
        // step in which the hull drops.
        for (player.Wait(); UserData.DefencePlayerHP == 100; player.Wait())
        {
            Assert.True(player.Sees("MissileWarning"));
            Assert.True(Screen.safeArea.Contains((Vector2)Camera.main!.WorldToScreenPoint(body.position)));
        }

        player.Provoke(DefenceWeaponType.DefenceLotsOfMissiles);
        // The volley does not leave at once; both its missiles are in the air after 1.1 seconds.
        Assert.Empty(All<DefenceMissile>());
        player.WaitSeconds(1.1f);
        Assert.Equal(2, All<DefenceMissile>().Length);
        player.WaitUntil(() => All<DefenceMissile>().Length == 0, 6f);
        player.Wait();
        // One single missile and two of the volley have struck by now, each with its own damage.
        var damage = Attack(DefenceWeaponType.DefenceMissile) + (2 * Attack(DefenceWeaponType.DefenceLotsOfMissiles));
        Assert.Equal(100 - damage, UserData.DefencePlayerHP);
        Assert.False(player.Sees("MissileWarning"));
    });

    // A drag leaves the missiles circling, but they fly on until they strike: the screen counts every one still in the air, and
    // the words of the battle promise no dodge.
    [Fact]
    public void A_drag_above_the_cards_orbits_and_the_missiles_it_leaves_circling_stay_in_sight_until_they_strike() => Run(player =>
    {
        var view = Camera.main!.transform;
        var start = view.position;
        // This drag runs at a height of 299, over the cards, and must not turn the view. The later
        // one at 1100 does.
        player.Drag(new Vector2(100, 299), new Vector2(900, 299));
        Assert.Equal(start, view.position);

        player.Provoke(DefenceWeaponType.DefenceMissile);
        player.Provoke(DefenceWeaponType.DefenceLotsOfMissiles);
        player.WaitSeconds(1.1f);
        Assert.Equal("3 MISSILES INCOMING", player.Read("MissileWarning"));
        player.Drag(new Vector2(950, 1100), new Vector2(150, 1100));
        player.WaitSeconds(15f);
        Assert.True(view.position.z < 0f);
        // Fifteen seconds is well beyond the six that an undisturbed volley is given to land, yet
        // all three are still flying.
        Assert.Equal((100, 3), (UserData.DefencePlayerHP, All<DefenceMissile>().Length));
        Assert.Equal((false, "3 MISSILES CIRCLING"), (player.Sees("MissileWarning"), player.Read("MissilesCircling")));

        player.WaitUntil(() => All<DefenceMissile>().Length < 3, 60f);
        Assert.True(UserData.DefencePlayerHP < 100);

        // Inactive labels are read too, so wording that is hidden at the moment is also checked.
        string[] words = [Content.LoadingTip.Defence, .. player.BattleScreen().GetComponentsInChildren<Text>(includeInactive: true).Select(label => label.text)];
        Assert.Contains(words, line => line.Contains("chase you", StringComparison.Ordinal));
        Assert.DoesNotContain(words, line => line.Contains("dodge", StringComparison.OrdinalIgnoreCase));
    });

    [Fact]
    public void An_EMP_halves_the_energy_for_six_seconds_from_the_last_wave() => Run(player =>
    {
        player.Provoke(DefenceWeaponType.DefenceEMP);
        player.WaitSeconds(1.8f);
        Assert.True(player.Sees("EmpWarning") && !player.Sees("EnergySlow"));
        player.WaitUntil(() => player.Sees("EnergySlow"), 0.4f);

        // The second EMP is launched while the first is still slowing the energy, and takes about
        // two seconds to arrive.
        player.Provoke(DefenceWeaponType.DefenceEMP);
        // At half rate 7.5 seconds give 3 to 4. The first slowdown alone would have ended by now,
        // so the sign still showing proves that the second wave restarted the six seconds.
        Assert.InRange(player.EnergyGainedIn(7.5f), 3, 4);
        Assert.True(player.Sees("EnergySlow"));
        player.WaitUntil(() => !player.Sees("EnergySlow"), 1f);
        Assert.InRange(player.EnergyGainedIn(8f), 6, 8);
        Assert.Equal(100, UserData.DefencePlayerHP);
    });

    [Fact]
    public void The_glass_cracks_and_reddens_as_the_hull_fails() => Run(player =>
    {
        (int Hull, int Cracks, bool Flashes, bool StaysRed)[] steps =
        [
            (99, 0, false, false), (80, 0, true, false), (79, 1, true, false), (41, 1, true, false), (40, 2, true, false),
            (20, 3, true, true), (0, 4, true, true),
        ];
        // The rows pin the edges: 80 shows no crack and 79 the first, 41 still one and 40 the
        // second. The hull only goes down, so the rows must stay in falling order.
        foreach (var step in steps)
        {
            player.Cockpit().GetDamaged(UserData.DefencePlayerHP - step.Hull);
            // Read straight after the blow to catch the flash; 1.2 seconds later only a lasting
            // red frame is left.
            var flashes = player.Sees("RedFrame");
            player.WaitSeconds(1.2f);
            Assert.Equal(step, (UserData.DefencePlayerHP, player.CracksShown(), flashes, player.Sees("RedFrame")));
        }
    });
}
