/*
 * Mirrors the calls of IAdvertise without the kind, because each implementation serves a single
 * one.
 */
namespace varnolite;

/// <summary>One kind of ad inside a provider.</summary>
public interface IAdvertiseUnit
{
    void Load(string unitId, IAdLoadEvent? adLoadEvent);

    void Show(string unitId,
        IAdPlayEvent? adPlayEvent, IAdCloseEvent? adCloseEvent, IAdClickEvent? adClickEvent, IAdRewardedEvent? adRewardedEvent);

    void Hide();

    void Destroy();

    bool IsReady(string unitId);
}
