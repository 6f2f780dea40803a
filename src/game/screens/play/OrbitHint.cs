/*
 * Turns the arrow and hand tip events, which PlayWindow registers, into showing or hiding one hint
 * object and playing its clip from a cleared player.
 */
using Craterfall.Frame;
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Screens;

/// <summary>The animation that shows how to turn the planet, played when gameplay asks. It hides itself at its end.</summary>
internal sealed class OrbitHint
{
    private readonly GameObject _hint;
    private readonly ClipPlayer _player;
    private bool firstPlayAni = true;

    public OrbitHint(GameObject hint)
    {
        _hint = hint;
        // Inactive children are searched too, as the hint may be hidden when this runs.
        _player = hint.GetComponentInChildren<ClipPlayer>(includeInactive: true)!;
    }

    /// <summary>
    /// The object follows args[0], but the clip plays only while IsShowRotTip is set.
    /// </summary>
    public void ShowArrowTipsCallBack(params object[] args) => Show((bool)args[0], play: AppConfigManager.IsShowRotTip);

    public void ShowHandTipsCallBack(params object[] args) => Show((bool)args[0], play: (bool)args[0]);

    private void Show(bool isShown, bool play)
    {
        _hint.SetActive(isShown);
        if (play)
        {
            PlayArrowAndHandAni();
        }
    }

    private void PlayArrowAndHandAni()
    {
        if (firstPlayAni)
        {
            // Subscribed once, or each replay would add another handler to the same player.
            _player.Completed += _ => _hint.SetActive(false);
            firstPlayAni = false;
        }

        _player.ClearTracks();
        _player.Play("animation-xuanzhuan");
    }
}
