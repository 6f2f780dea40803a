/*
 * Checks when the game gives memory back: at a change of status once the used memory reaches the
 * device's limit, and at a low memory warning from the system. Both tests set the platform and the
 * readings by hand, then run a frame before they look at the result.
 */
using Craterfall.DevTools;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Tests.FrameTests;

public class MemoryTests
{
    [Theory]
    [InlineData(RuntimePlatform.LinuxPlayer, 100_000, false)]
    [InlineData(RuntimePlatform.IPhonePlayer, 224, false)]
    [InlineData(RuntimePlatform.IPhonePlayer, 225, true)]
    public void A_switch_destroys_parked_windows_only_at_the_devices_limit(RuntimePlatform platform, float used, bool isFreed) => World.Run(() =>
    {
        FrameWorld.StartResources();
        UIManager.Init();
        // A first status is entered so that the next call is a real switch.
        ApplicationStatusManager.EnterStatus<Dawn>();
        QuitGameWindow parked = UIManager.OpenUIWindow<QuitGameWindow>(), open = UIManager.OpenUIWindow<QuitGameWindow>();
        // Closed but kept for reuse, this window may be destroyed; the one still open has to
        // survive in all cases.
        UIManager.CloseUIWindow(parked, false);
        (Application.platform, MemoryInfo.minf, MemoryManager.usedMemory) = (platform, default, used);

        // On the iPhone 224 is still below the limit and 225 reaches it, while the Linux player
        // keeps its windows even at 100,000.
        ApplicationStatusManager.EnterStatus<Dusk>();
        World.Step();

        Assert.Equal((!isFreed, true), (parked.Exists(), open.Exists()));
        Assert.Empty(World.Errors);
    });

    [Theory]
    [InlineData(RuntimePlatform.LinuxPlayer, 1)]
    [InlineData(RuntimePlatform.Android, 0)]
    public void A_low_memory_warning_frees_memory_except_on_android(RuntimePlatform platform, int expectedReleases) => Scenario.Run(player =>
    {
        int releases = 0;
        GlobalEvent.AddEvent(MemoryEvent.FreeMemory, _ => releases++);
        MemoryManager.Init();
        player.Wait();
        // Set only after Init, so the platform has to be looked at when the warning arrives.
        Application.platform = platform;

        // Raises the system's warning by hand. With no listener the delegate would be null and the
        // call would throw.
        Application.lowMemory!();
        player.Wait();

        Assert.Equal(expectedReleases, releases);
        // The warning is logged on both platforms; only the release differs.
        Assert.Contains("低内存警告！！！", World.Warnings);
    });
}
