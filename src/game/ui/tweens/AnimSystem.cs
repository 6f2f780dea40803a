using OrvelEngine;

namespace Craterfall.UI;

/// <summary>The tween engine of windows and projectiles: static calls start tweens, and one kept object steps them every frame.</summary>
public sealed partial class AnimSystem : Behaviour
{
    private const string HostName = "AnimSystem";
    private const int AfterOtherBehaviours = 1000;

    private static AnimSystem? instance;

    private readonly List<AnimData> animList = [];
    private readonly List<AnimData> removeList = [];

    // Moves and scales show their start value only at their first step. Stepping last lets a window that was opened
    // by any other behaviour take that step before it is first drawn.
    protected override int ExecutionOrder => AfterOtherBehaviours;

    public static AnimSystem GetInstance()
    {
        if (!instance.Exists())
        {
            GameObject host = GameObject.Find(HostName) ?? new GameObject(HostName);
            instance = host.GetComponent<AnimSystem>() ?? host.AddComponent<AnimSystem>();
            KeepAcrossScenes(host);
        }

        return instance;
    }

    /// <summary>How many tweens of an object run now.</summary>
    public static int CountRunning(GameObject animGameObject) =>
        GetInstance().animList.Count(anim => anim.IsActive && anim.m_animGameObejct == animGameObject);

    /// <summary>Ends every tween of an object where it stands.</summary>
    public static void StopAnim(GameObject animGameObject, bool isCallBack = false) =>
        StopAll(GetInstance().animList.FindAll(anim => anim.m_animGameObejct == animGameObject), isCallBack);

    public static void StopAnim(AnimData animData, bool isCallBack = false)
    {
        if (!animData.IsActive)
        {
            return;
        }

        // Ended before its callback runs: a callback that stops its object's tweens with their callbacks would otherwise call
        // itself again and again until the stack overflows.
        GetInstance().End(animData);
        if (isCallBack)
        {
            animData.ExecuteCallBack();
        }
    }

    /// <summary>Applies the end value, calls back and ends the tween, whatever its repeat settings.</summary>
    public static void FinishAnim(AnimData animData)
    {
        // Ended first, so that a callback that stops its object's tweens with their callbacks is not called twice.
        GetInstance().End(animData);
        animData.SkipToEnd();
        animData.ExecuteCallBack();
    }

    /// <summary>Ends every tween, calling back if asked. Tweens that those callbacks start end too.</summary>
    public static void ClearAllAnim(bool isCallBack = false)
    {
        AnimSystem system = GetInstance();
        AnimData[] ending = [.. system.animList.Where(static anim => anim.IsActive)];
        if (isCallBack)
        {
            // Ended before their callbacks run: a callback that clears again would otherwise call itself until the stack overflows.
            Array.ForEach(ending, static anim => anim.IsActive = false);
            Array.ForEach(ending, static anim => anim.ExecuteCallBack());
        }

        system.animList.ForEach(static anim => anim.IsActive = false);
        system.animList.Clear();
        system.removeList.Clear();
    }

    protected override void Update()
    {
        // By index: a tween that a callback starts takes its first step in this same pass.
        for (int i = 0; i < animList.Count; i++)
        {
            Step(animList[i]);
        }

        foreach (AnimData ended in removeList)
        {
            animList.Remove(ended);
        }

        removeList.Clear();
    }

    private static AnimData Launch(AnimData animData)
    {
        animData.Prepare();
        animData.IsActive = true;
        GetInstance().animList.Add(animData);
        return animData;
    }

    private static void StopAll(List<AnimData> anims, bool isCallBack)
    {
        foreach (AnimData anim in anims)
        {
            StopAnim(anim, isCallBack);
        }
    }

    private void Step(AnimData anim)
    {
        if (!anim.IsActive)
        {
            return;
        }

        if (!anim.Step())
        {
            End(anim);
            return;
        }

        if (anim is { IsActive: true, m_isDone: true })
        {
            anim.ExecuteCallBack();
            if (!anim.TryRepeat())
            {
                End(anim);
            }
        }
    }

    // The list itself changes only after a pass, so that callbacks may stop any tween at any time.
    private void End(AnimData anim)
    {
        if (anim.IsActive)
        {
            anim.IsActive = false;
            removeList.Add(anim);
        }
    }
}
