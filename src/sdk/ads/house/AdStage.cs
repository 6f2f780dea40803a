using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>Plays a full-screen ad on real time while the rest of the game is suspended.</summary>
internal sealed class AdStage : Behaviour
{
    private HouseAd ad = null!;

    protected override bool RunsWhileSuspended => true;

    public static GameObject Open(HouseAd ad, GameObject? card)
    {
        var root = card ?? new GameObject(nameof(AdStage));
        KeepAcrossScenes(root);
        root.AddComponent<AdStage>(stage => stage.ad = ad);
        return root;
    }

    protected override void Update() => ad.Advance(Time.unscaledDeltaTime);
}
