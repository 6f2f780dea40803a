using Craterfall.Sdk;
using OrvelEngine;

namespace varnolite;

/// <summary>Plays an object's enter or exit clip and calls back when its length has passed.</summary>
public sealed class UIAnimationPlayer : Behaviour
{
    private const string Enter = "enter";
    private const string Exit = "exit";

    public AnimationClip? enterAni;
    public AnimationClip? exitAni;

    private ClipPlayer? ani;

    /// <summary>Without the clip nothing plays and the callback never runs.</summary>
    public void Play(bool enter, Action? completedCallback = null)
    {
        ani ??= PreparePlayer();
        if ((enter ? enterAni : exitAni) is not { } clip)
        {
            return;
        }

        ani.Play(enter ? Enter : Exit);
        if (completedCallback is not null)
        {
            Tweens.Float(0, 1, clip.length, static _ => { }).OnComplete(completedCallback);
        }
    }

    private ClipPlayer PreparePlayer()
    {
        var player = RequireComponent<ClipPlayer>();
        player.playAutomatically = false;
        if (enterAni is not null)
        {
            player.AddClip(enterAni, Enter);
        }

        if (exitAni is not null)
        {
            player.AddClip(exitAni, Exit);
        }

        return player;
    }
}
