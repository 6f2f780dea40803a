using OrvelEngine;

namespace varnolite;

/// <summary>A kind of full-screen ad: one placement for each unit id, made on first use.</summary>
public abstract class FullScreenUnit<TPlacement>(string emptyIdError) : IAdvertiseUnit
    where TPlacement : FullScreenPlacement, new()
{
    private readonly Dictionary<string, TPlacement> placements = [];

    public void Load(string unitId, IAdLoadEvent? adLoadEvent)
    {
        if (PlacementOf(unitId) is { } placement)
        {
            placement.Load(unitId, adLoadEvent);
        }
        else
        {
            adLoadEvent.Refuse();
        }
    }

    public void Show(string unitId,
        IAdPlayEvent? adPlayEvent, IAdCloseEvent? adCloseEvent, IAdClickEvent? adClickEvent, IAdRewardedEvent? adRewardedEvent)
    {
        if (PlacementOf(unitId) is { } placement)
        {
            placement.Show(unitId, adPlayEvent, adCloseEvent, adClickEvent, adRewardedEvent);
        }
        else
        {
            adPlayEvent.Refuse();
        }
    }

    // Only the player takes a full-screen ad off the screen.
    public void Hide()
    {
    }

    public void Destroy()
    {
    }

    public bool IsReady(string unitId) => placements.TryGetValue(unitId, out var placement) && placement.IsReady(unitId);

    // A slot without a unit is refused like any request that cannot be served.
    private TPlacement? PlacementOf(string unitId)
    {
        if (string.IsNullOrEmpty(unitId))
        {
            Debug.LogError(emptyIdError);
            return null;
        }

        return placements.TryGetValue(unitId, out var placement) ? placement : placements[unitId] = new TPlacement();
    }
}
