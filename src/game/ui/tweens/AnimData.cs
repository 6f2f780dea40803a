using System.Collections;
using System.Reflection;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>One tween: what it changes, between which values, and how far it has come. <see cref="AnimSystem"/> makes and steps it.</summary>
public sealed partial class AnimData
{
    public const int Endless = -1;

    public GameObject? m_animGameObejct;
    public AnimType m_animType;
    public InterpType m_interpolationType;
    public PathType m_pathType;
    public RepeatType m_repeatType;
    public bool m_ignoreTimeScale;
    public float m_delayTime;
    public bool m_isDone;
    public float m_currentTime;
    public float m_totalTime;
    public int m_repeatCount = Endless;

    public Quaternion m_fromQ4, m_toQ4;
    public Vector4 m_fromV4, m_toV4;
    public Vector3 m_fromV3, m_toV3;
    public Vector2 m_fromV2, m_toV2;
    public float m_fromFloat, m_toFloat;

    /// <summary>When set, a world move heads for this transform instead of <see cref="m_toV3"/>.</summary>
    public Transform? m_toTransform;
    public Color m_fromColor, m_toColor;

    public object[]? m_parameter;
    public AnimCallBack? m_callBack;

    /// <summary>The seconds between two flips of a blink.</summary>
    public float m_space;
    public float m_timer;
    public bool m_isChild;
    public bool m_isLocal;

    /// <summary>The control points of a curve. Without them, random ones are drawn within the radii below.</summary>
    public Vector3[]? m_v3Contral;
    public float[]? m_floatContral;

    public AnimCustomMethodVector4? m_customMethodV4;
    public AnimCustomMethodVector3? m_customMethodV3;
    public AnimCustomMethodVector2? m_customMethodV2;
    public AnimCustomMethodFloat? m_customMethodFloat;

    private RectTransform? m_rectRransform;
    private Transform? m_transform;
    private string gameObjectName = "";
    private float m_scale = 1;

    /// <summary>Stretches the duration.</summary>
    public float Scale
    {
        get => m_scale;
        set => m_scale = value;
    }

    /// <summary>True from the start until the tween ends or is stopped.</summary>
    public bool IsActive { get; internal set; }

    private float Duration => m_totalTime * Scale;

    /// <summary>Logs every field that differs from a fresh record's.</summary>
    public void ShowDebug()
    {
        var fresh = new AnimData();
        foreach (FieldInfo field in typeof(AnimData).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            object? standard = field.GetValue(fresh);
            object? own = field.GetValue(this);
            if (!Equals(standard, own) && own is not ICollection { Count: 0 })
            {
                Debug.Log(FormattableString.Invariant($"{field.Name} data Value :{standard} is not equal ! this value : {own}"));
            }
        }
    }

    internal void Prepare()
    {
        gameObjectName = m_animGameObejct?.name ?? "customMethod";
        m_transform = m_animGameObejct?.transform;
        m_rectRransform = m_transform as RectTransform;
        PrepareTint();
        if (m_pathType != PathType.Line)
        {
            PreparePath();
        }
    }

    /// <summary>Advances by one frame and applies the value. False when that failed, which has then been logged.</summary>
    internal bool Step()
    {
        try
        {
            Advance(m_ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime);
            Apply();
            return true;
        }
        catch (Exception e)
        {
            Debug.LogError($"AnimSystem Error ! object: {gameObjectName} Exception: {e.Message}");
            return false;
        }
    }

    internal void SkipToEnd()
    {
        m_delayTime = 0;
        m_currentTime = Duration;
        Step();
    }

    // A failing callback is logged and counts as done: left to throw, it would stop the pass for every later tween, and the
    // tween would fail again on every frame.
    internal void ExecuteCallBack()
    {
        try
        {
            m_callBack?.Invoke(m_parameter ?? []);
        }
        catch (Exception e)
        {
            Debug.LogError($"AnimSystem Error ! callback of: {gameObjectName} Exception: {e}");
        }
    }

    /// <summary>Rewinds a finished tween for its next run. False when there is none.</summary>
    internal bool TryRepeat()
    {
        if (m_repeatType == RepeatType.Once)
        {
            return false;
        }

        if (m_repeatType == RepeatType.PingPang)
        {
            (m_fromV3, m_toV3) = (m_toV3, m_fromV3);
            (m_fromV2, m_toV2) = (m_toV2, m_fromV2);
            (m_fromFloat, m_toFloat) = (m_toFloat, m_fromFloat);
        }

        m_isDone = false;
        m_currentTime = 0;
        return m_repeatCount == Endless || --m_repeatCount > 0;
    }

    private void Advance(float deltaTime)
    {
        if (m_delayTime > 0)
        {
            m_delayTime -= deltaTime;
            return;
        }

        m_currentTime = Math.Min(m_currentTime + deltaTime, Duration);
        m_isDone = m_currentTime >= Duration;
    }
}
