using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>The keys of one property of one node, with the means to read and write that property.</summary>
internal sealed record ClipCurve(
    string Path, Keyframe<Vector2>[] Keys, Func<RectTransform, Vector2> Read, Action<RectTransform, Vector2> Write)
{
    /// <summary>The first and the last value hold before and after the keys.</summary>
    public Vector2 Sample(float time)
    {
        for (int i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
            {
                float share = Mathf.InverseLerp(Keys[i - 1].Time, Keys[i].Time, time);
                return Vector2.Lerp(Keys[i - 1].Value, Keys[i].Value, Keys[i].Ease.Apply(share));
            }
        }

        return Keys[^1].Value;
    }
}
