using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Sdk;

/// <summary>
/// Plays a full-screen ad on real time while the rest of the game is suspended. Afterwards the card fades but still takes the
/// pointer, so that an impatient click cannot ask for a second video before the first has paid.
/// </summary>
internal sealed class AdStage : Behaviour
{
    private const float FadeSeconds = 0.25f;

    private HouseAd ad = null!;
    private CanvasGroup? card;
    private float fadeLeft = FadeSeconds;

    protected override bool RunsWhileSuspended => true;

    public static void Open(HouseAd ad, GameObject? card)
    {
        var root = card ?? new GameObject(nameof(AdStage));
        KeepAcrossScenes(root);
        root.AddComponent<AdStage>(stage => (stage.ad, stage.card) = (ad, card?.GetOrAddComponent<CanvasGroup>()));
    }

    protected override void Update()
    {
        if (ad.IsOnScreen)
        {
            ad.Advance(Time.unscaledDeltaTime);
            return;
        }

        fadeLeft -= Time.unscaledDeltaTime;
        card?.alpha = fadeLeft / FadeSeconds;
        if (fadeLeft <= 0)
        {
            gameObject.SetActive(false);
            Destroy(gameObject);
        }
    }
}
