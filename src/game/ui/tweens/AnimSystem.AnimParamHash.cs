/*
 * Starts tweens from a loosely typed list of keys and values. SetData turns the list into map
 * entries, GetAnimData copies them into a new AnimData, and ValueTo hands that to Launch, which
 * prepares it and adds it to the running tweens. Value types are checked only by the casts in Get,
 * so a wrong one throws when the tween is started, not when the map is filled.
 */
using OrvelEngine;

namespace Craterfall.UI;

public sealed partial class AnimSystem
{
    /// <summary>Starts a tween of any kind from a map of its settings.</summary>
    public static AnimData ValueTo(AnimParamHash parameters) => Launch(parameters.GetAnimData());

    /// <summary>The settings of a tween, given as key, value, key, value.</summary>
    public sealed class AnimParamHash : Dictionary<AnimParamType, object?>
    {
        public AnimParamHash(params object?[] keysAndValues) => SetData(keysAndValues);

        /// <summary>
        /// Replaces all earlier settings instead of adding to them. When a key comes twice, the
        /// last value wins.
        /// </summary>
        public AnimParamHash SetData(params object?[] keysAndValues)
        {
            Clear();
            foreach (object?[] pair in keysAndValues.Chunk(2))
            {
                // An odd count leaves a last chunk of one item, which fails this pattern just as a
                // wrong key does.
                if (pair is not [AnimParamType key, var value])
                {
                    throw new ArgumentException($"Expected an AnimParamType and its value at {pair[0]}.", nameof(keysAndValues));
                }

                this[key] = value;
            }

            return this;
        }

        /// <summary>
        /// A setting left out becomes its type's default: with no Time the total is 0, not
        /// DefaultTime, and with no FromV3 the start is the zero vector. Only the repeat count
        /// falls back to Endless.
        /// </summary>
        public AnimData GetAnimData() => new()
        {
            m_animGameObejct = Get<GameObject>(AnimParamType.GameObj),
            m_fromV3 = Get<Vector3>(AnimParamType.FromV3),
            m_fromV2 = Get<Vector2>(AnimParamType.FromV2),
            m_fromFloat = Get<float>(AnimParamType.FromFloat),
            m_fromColor = Get<Color>(AnimParamType.FromColor),
            m_toV3 = Get<Vector3>(AnimParamType.ToV3),
            m_toV2 = Get<Vector2>(AnimParamType.ToV2),
            m_toFloat = Get<float>(AnimParamType.ToFloat),
            m_toColor = Get<Color>(AnimParamType.ToColor),
            m_delayTime = Get<float>(AnimParamType.DelayTime),
            m_animType = Get<AnimType>(AnimParamType.AnimType),
            m_totalTime = Get<float>(AnimParamType.Time),
            m_interpolationType = Get<InterpType>(AnimParamType.InteType),
            m_ignoreTimeScale = Get<bool>(AnimParamType.IsIgnoreTimeScale),
            m_pathType = Get<PathType>(AnimParamType.PathType),
            m_v3Contral = Get<Vector3[]>(AnimParamType.V3Control),
            m_floatContral = Get<float[]>(AnimParamType.floatControl),
            m_isChild = Get<bool>(AnimParamType.IsIncludeChild),
            m_isLocal = Get<bool>(AnimParamType.IsLocal),
            m_repeatType = Get<RepeatType>(AnimParamType.RepeatType),
            m_repeatCount = Get<int?>(AnimParamType.RepeatCount) ?? AnimData.Endless,
            m_customMethodV3 = Get<AnimCustomMethodVector3>(AnimParamType.CustomMethodV3),
            m_customMethodV2 = Get<AnimCustomMethodVector2>(AnimParamType.CustomMethodV2),
            m_customMethodFloat = Get<AnimCustomMethodFloat>(AnimParamType.CustomMethodFloat),
            m_space = Get<float>(AnimParamType.Space),
            m_callBack = Get<AnimCallBack>(AnimParamType.CallBack),
            m_parameter = Get<object[]>(AnimParamType.CallBackParams),
        };

        /// <summary>
        /// Unboxing needs the exact type: Time given as 1 throws InvalidCastException, 1f works.
        /// </summary>
        private T? Get<T>(AnimParamType key) => TryGetValue(key, out object? value) ? (T?)value : default;
    }
}
