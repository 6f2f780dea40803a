/*
 * Listens for ShowTips messages and shows their text in a bubble for two seconds. The component
 * sits on the layer around the bubble, so it still gets Update and messages while the bubble is
 * inactive.
 */
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>Shows the game's tips, such as "No AD for now", while the camera of the tips window is off.</summary>
public sealed class FlightTip : Behaviour
{
    private const float Seconds = 2f;

    public GameObject bubble = null!;
    public Text message = null!;

    private float _secondsLeft;

    internal static Widget Build()
    {
        Widget bubble = TipBubble(Heading().Named("TextTip").Out(out Text message)).Top(200).Hidden();
        return Layer(bubble).With<FlightTip>(tip => (tip.bubble, tip.message) = (bubble.Object, message));
    }

    protected override void OnEnable() => GlobalEvent.AddEvent(EnumUIMsg.ShowTips, Show);

    protected override void OnDisable() => GlobalEvent.RemoveEvent(EnumUIMsg.ShowTips, Show);

    /// <summary>
    /// Unscaled time lets a tip run out even while the game's clock is stopped.
    /// </summary>
    protected override void Update() => bubble.SetActive((_secondsLeft -= Time.unscaledDeltaTime) > 0);

    /// <summary>
    /// The first argument must be a string. A new tip replaces the current one and starts the full
    /// time again.
    /// </summary>
    private void Show(params object[] args) => (message.text, _secondsLeft) = ((string)args[0], Seconds);
}
