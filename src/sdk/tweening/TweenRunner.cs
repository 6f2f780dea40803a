/*
 * Steps the listed tweens on each update: Run creates the kept object when there is none and lists
 * the tween, and Update steps the list, then drops the inactive ones.
 */
using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>The kept object that steps every tween.</summary>
internal sealed class TweenRunner : Behaviour
{
    private static TweenRunner? s_instance;

    public static List<Tween> Tweens { get; } = [];

    public static T Run<T>(T tween) where T : Tween
    {
        if (!s_instance.Exists())
        {
            s_instance = new GameObject("[Tweens]").AddComponent<TweenRunner>();
            KeepAcrossScenes(s_instance.gameObject);
        }

        Tweens.Add(tween);
        return tween;
    }

    protected override void Update()
    {
        // With the count fixed first, a tween added during a step waits for the next update.
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            try
            {
                Tweens[i].Step(Time.deltaTime);
            }
            catch (Exception exception)
            {
                // A tween that throws is killed alone; the rest still step.
                Tweens[i].Kill();
                Debug.LogException(exception);
            }
        }

        Tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
