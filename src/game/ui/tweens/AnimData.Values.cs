/*
 * Computes a tween's value for the current time and writes it to the target. Step advances the
 * time and then calls Apply, which chooses the target by m_animType and gets the value from the
 * Value overload for its type. Straight paths ease each component on its own, while curved ones go
 * through PointOnCurve. Prepare has to run first, since it looks up the transforms, collects the
 * tinted objects and settles the control points.
 */
using OrvelEngine;

namespace Craterfall.UI;

// The value of a tween at its current time, and where that value goes.
public sealed partial class AnimData
{
    // A tween without a duration jumps to its end as soon as its delay is over.
    private float Progress => m_isDone ? 1 : Duration > 0 ? m_currentTime / Duration : 0;

    private void Apply()
    {
        // A tween without an object, such as a custom one, passes this test. The exception is
        // caught in Step, which logs it and returns false.
        if (m_animGameObejct is { isDestroyed: true })
        {
            throw new InvalidOperationException("The animated object has been destroyed.");
        }

        switch (m_animType)
        {
            case AnimType.LocalPosition:
                m_transform!.localPosition = Value(m_fromV3, m_toV3);
                break;
            case AnimType.Position:
                // The target's position is read again at each step, so the move follows a target
                // that is itself moving.
                m_transform!.position = Value(m_fromV3, m_toTransform is null ? m_toV3 : m_toTransform.position);
                break;
            case AnimType.LocalScale:
                m_transform!.localScale = Value(m_fromV3, m_toV3);
                break;
            case AnimType.LocalRotate:
                m_transform!.localEulerAngles = Value(m_fromV3, m_toV3);
                break;
            case AnimType.Rotate:
                m_transform!.eulerAngles = Value(m_fromV3, m_toV3);
                break;
            case AnimType.LocalRotation:
                m_transform!.localRotation = Value(m_fromQ4, m_toQ4);
                break;
            case AnimType.Rotation:
                m_transform!.rotation = Value(m_fromQ4, m_toQ4);
                break;
            case AnimType.Color or AnimType.UGUI_Color:
                SetColor(Value(m_fromColor, m_toColor));
                break;
            case AnimType.Alpha or AnimType.UGUI_Alpha:
                SetAlpha(Value(m_fromFloat, m_toFloat));
                break;
            case AnimType.UGUI_AnchoredPosition:
                m_rectRransform!.anchoredPosition3D = Value(m_fromV3, m_toV3);
                break;
            case AnimType.UGUI_SizeDetal:
                ApplySizeDelta();
                break;
            case AnimType.Custom_Vector4 or AnimType.Custom_Vector3 or AnimType.Custom_Vector2 or AnimType.Custom_Float:
                // Caught here and not in Step, so a failing custom method is logged but Step still
                // returns true.
                try
                {
                    CallCustomMethod();
                }
                catch (Exception e)
                {
                    Debug.LogError(e.Message);
                }

                break;
            case AnimType.Blink:
                Blink();
                break;
        }
    }

    private void ApplySizeDelta()
    {
        // Only logs and returns, so Step still counts this as a success and the message comes
        // again with each further step.
        if (m_rectRransform is null)
        {
            Debug.LogError(gameObjectName + "缺少RectTransform组件，不能进行sizeDelta变换！！");
            return;
        }

        m_rectRransform.sizeDelta = Value(m_fromV2, m_toV2);
    }

    private void CallCustomMethod()
    {
        switch (m_animType)
        {
            case AnimType.Custom_Vector4:
                m_customMethodV4?.Invoke(Value(m_fromV4, m_toV4));
                break;
            case AnimType.Custom_Vector3:
                m_customMethodV3?.Invoke(Value(m_fromV3, m_toV3));
                break;
            case AnimType.Custom_Vector2:
                m_customMethodV2?.Invoke(Value(m_fromV2, m_toV2));
                break;
            // Apply sends just the four custom kinds here, so this is Custom_Float.
            default:
                m_customMethodFloat?.Invoke(Value(m_fromFloat, m_toFloat));
                break;
        }
    }

    private void Blink()
    {
        // The flip comes on a step after the timer has dropped below zero, and what it overshot by
        // is not carried into the next wait.
        if (m_timer >= 0)
        {
            m_timer -= Time.deltaTime;
            return;
        }

        m_timer = m_space;
        m_animGameObejct!.SetActive(!m_animGameObejct.activeSelf);
    }

    private float Value(float from, float to) => InterpCurves.Ease(m_interpolationType, from, to, Progress);

    /// <summary>
    /// Going through Vector3 with a z of 0 lets sizes and custom 2D values use the same path
    /// choice.
    /// </summary>
    private Vector2 Value(Vector2 from, Vector2 to) => (Vector2)Value((Vector3)from, (Vector3)to);

    /// <summary>
    /// m_interpolationType shapes the straight path only; a curve is followed with the plain
    /// Progress.
    /// </summary>
    private Vector3 Value(Vector3 from, Vector3 to) =>
        m_pathType == PathType.Line ? new(Value(from.x, to.x), Value(from.y, to.y), Value(from.z, to.z)) : PointOnCurve(from, to);

    private Vector4 Value(Vector4 from, Vector4 to) =>
        new(Value(from.x, to.x), Value(from.y, to.y), Value(from.z, to.z), Value(from.w, to.w));

    private Color Value(Color from, Color to) => new(Value(from.r, to.r), Value(from.g, to.g), Value(from.b, to.b), Value(from.a, to.a));

    private Quaternion Value(Quaternion from, Quaternion to) => m_pathType == PathType.Line
        ? new(Value(from.x, to.x), Value(from.y, to.y), Value(from.z, to.z), Value(from.w, to.w))
        : Quaternion.identity;

    private Vector3 PointOnCurve(Vector3 from, Vector3 to)
    {
        // PreparePath leaves this null when there were neither points nor radii, and the tween
        // then fails at its first value.
        Vector3[] controls = m_v3Contral ?? throw new InvalidOperationException("The path has no control points.");
        float u = Progress;
        float v = 1 - u;
        // A quadratic curve uses one control point, the cubic one two. Halfway, the quadratic
        // weights are 0.25, 0.5 and 0.25, so going from 0 to 4 with a control at 8 gives 0 + 4 + 1
        // = 5.
        return m_pathType == PathType.Bezier2
            ? v * v * from + 2 * v * u * controls[0] + u * u * to
            : v * v * v * from + 3 * v * v * u * controls[0] + 3 * v * u * u * controls[1] + u * u * u * to;
    }

    private void PreparePath()
    {
        m_v3Contral ??= RandomControlPoints();
        // When start and end share a depth, the control points are moved to it so that the curve
        // stays in that plane. This writes into the array itself, also when a caller supplied it.
        if (m_v3Contral is null || m_fromV3.z != m_toV3.z)
        {
            return;
        }

        for (int i = 0; i < Math.Min(2, m_v3Contral.Length); i++)
        {
            m_v3Contral[i].z = m_toV3.z;
        }
    }

    private Vector3[]? RandomControlPoints()
    {
        if (m_floatContral is null)
        {
            Debug.LogError("bezierInit(): v3Contral && floatContral == null");
            return null;
        }

        // Two radii are required even for Bezier2, which uses only the first. Prepare does not
        // catch this, so it reaches whoever called it.
        if (m_floatContral.Length < 2)
        {
            throw new ArgumentException("A path made from radii needs two of them.");
        }

        // Each point is drawn within its radius of the start or the end; Bezier2 draws its single
        // one around the midpoint instead. From x = 0 to x = 10 with a first radius of 2, that one
        // lies between 3 and 7.
        Vector3[] controls = [m_fromV3 + Rand.insideUnitSphere * m_floatContral[0], m_toV3 + Rand.insideUnitSphere * m_floatContral[1], Vector3.zero];
        if (m_pathType == PathType.Bezier2)
        {
            controls[0] = (m_fromV3 + m_toV3) / 2 + Rand.insideUnitSphere * m_floatContral[0];
        }

        return controls;
    }
}
