/*
 * Checks that a click switches the button off and that the cooldown ends between 2.8 and 3.2
 * seconds later. The component is added first and given a wait before the click, which is invoked
 * directly.
 */
using Craterfall.Driver;
using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Tests.GameplayTests;

public class BtnCoolDownTests
{
    [Fact]
    public void A_clicked_button_is_off_until_its_cooldown_is_over() => Scenario.Run(player =>
    {
        player.WaitForWindow<Screens.ModeWindow>();
        var button = new GameObject("Button", new RectTransform()).AddComponent<Button>();
        button.gameObject.AddComponent<BtnCoolDown>();
        player.Wait();

        button.onClick.Invoke();
        player.WaitSeconds(2.8f);
        Assert.False(button.enabled);

        player.WaitSeconds(0.4f);
        Assert.True(button.enabled);
    });
}
