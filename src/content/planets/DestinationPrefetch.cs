using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Has the next planet's surface made while the warp builds up, so that it arrives sharp.</summary>
internal sealed class DestinationPrefetch : Component
{
    protected override void OnEnable() => GlobalEvent.AddEvent(EnumLogicMsg.StartJump, Prefetch);

    protected override void OnDisable() => GlobalEvent.RemoveEvent(EnumLogicMsg.StartJump, Prefetch);

    private static void Prefetch(params object[] args) => Planets.Prefetch(AppConfigManager.CurSelectPlanetType);
}
