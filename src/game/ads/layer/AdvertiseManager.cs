/*
 * Keeps one provider and one slot table for the whole game, both set by Init. Each request looks
 * up the unit id for its kind and slot, then goes to the provider with the caller's event objects
 * untouched. Hide and Destory need no slot, as they act on a kind. The Fallback methods mirror
 * these calls for a second provider.
 */
using OrvelEngine;

namespace varnolite;

/// <summary>Turns an ad kind and a slot name into a unit id and hands the request to the provider.</summary>
public static class AdvertiseManager
{
    // Room for a second provider behind the first. None is configured, so the fallback operations stay silent.
    private static readonly IAdvertise? fallbackAdvertise = null;
    private static readonly AdSlotConfig? fallbackSlotConfig = null;

    /// <summary>
    /// Null until Init, so earlier calls do nothing and IsReady answers false.
    /// </summary>
    private static IAdvertise? activeAdvertise;
    private static AdSlotConfig? slotConfig;

    /// <param name="adInitedCallback">Runs on whichever thread the ad network reports on.</param>
    public static void Init(Action? adInitedCallback)
    {
        activeAdvertise = new AdmobAdvertise();
        slotConfig = Resources.Load<AdSlotConfig>(AdSlotConfig.ResourceName);
        // Without a table the provider is created but not initialised, and adInitedCallback is not
        // run from here.
        if (slotConfig is null)
        {
            Debug.LogError("无广告配置");
            return;
        }

        if (slotConfig.testMode)
        {
            // The label is kept across scenes so that the test mark stays visible after a scene
            // change.
            var label = new GameObject("ADTest");
            label.AddComponent<AdTestFlagMonoViewer>();
            EngineObject.KeepAcrossScenes(label);
        }

        // The provider takes an array, so the list is copied into a new one.
        activeAdvertise.Init(
            slotConfig.testMode, slotConfig.bannerSizeType, slotConfig.bannerPosition, adInitedCallback, [.. slotConfig.initParams]);
    }

    /// <summary>
    /// Gives "" when there is no table, slot or id. For example, rewardInter has no list in
    /// FindUnit, so any slot name yields "".
    /// </summary>
    public static string GetUnit(AdvertiseType advertiseType, string adSlot) => slotConfig?.FindUnit(advertiseType, adSlot) ?? "";

    /// <summary>Before <see cref="Init"/> there is no provider, and the request is dropped unanswered.</summary>
    public static void Load(AdvertiseType advertiseType, string adSlot, IAdLoadEvent? adLoadEvent) =>
        activeAdvertise?.Load(advertiseType, GetUnit(advertiseType, adSlot), adLoadEvent);

    /// <summary>
    /// The four events are optional. With no provider none of them is called, so a caller must not
    /// wait on one before Init.
    /// </summary>
    public static void Show(AdvertiseType advertiseType, string adSlot,
        IAdPlayEvent? adPlayEvent, IAdCloseEvent? adCloseEvent, IAdClickEvent? adClickEvent, IAdRewardedEvent? adRewardedEvent) =>
        activeAdvertise?.Show(advertiseType, GetUnit(advertiseType, adSlot), adPlayEvent, adCloseEvent, adClickEvent, adRewardedEvent);

    public static void Hide(AdvertiseType advertiseType) => activeAdvertise?.Hide(advertiseType);

    public static void Destory(AdvertiseType advertiseType) => activeAdvertise?.Destory(advertiseType);

    public static bool IsReady(AdvertiseType advertiseType, string adSlot) =>
        activeAdvertise?.IsReady(advertiseType, GetUnit(advertiseType, adSlot)) ?? false;

    public static string FallbackGetUnit(AdvertiseType advertiseType, string adSlot) =>
        fallbackSlotConfig?.FindUnit(advertiseType, adSlot) ?? "";

    /// <summary>
    /// With a null provider the arguments are not evaluated either, so no unit is looked up and
    /// adLoadEvent hears nothing.
    /// </summary>
    public static void FallbackLoad(AdvertiseType advertiseType, string adSlot, IAdLoadEvent? adLoadEvent) =>
        fallbackAdvertise?.Load(advertiseType, FallbackGetUnit(advertiseType, adSlot), adLoadEvent);

    public static void FallbackShow(AdvertiseType advertiseType, string adSlot,
        IAdPlayEvent? adPlayEvent, IAdCloseEvent? adCloseEvent, IAdClickEvent? adClickEvent, IAdRewardedEvent? adRewardedEvent) =>
        fallbackAdvertise?.Show(
            advertiseType, FallbackGetUnit(advertiseType, adSlot), adPlayEvent, adCloseEvent, adClickEvent, adRewardedEvent);

    public static void FallbackHide(AdvertiseType advertiseType) => fallbackAdvertise?.Hide(advertiseType);

    public static void FallbackDestory(AdvertiseType advertiseType) => fallbackAdvertise?.Destory(advertiseType);

    public static bool FallbackIsReady(AdvertiseType advertiseType, string adSlot) =>
        fallbackAdvertise?.IsReady(advertiseType, FallbackGetUnit(advertiseType, adSlot)) ?? false;
}
