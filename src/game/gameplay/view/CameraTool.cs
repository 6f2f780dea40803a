using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Shakes one transform at a time about its position, and puts it back afterwards.</summary>
public static class CameraTool
{
    private const float TotalFade = 0.2f;

    private static float decay = 0.01f;
    private static float time;
    private static float dctime;
    private static float intensity;
    private static float nwintensity;
    private static Vector3 oldpos;
    private static Transform? ts;
    private static TimerEvent? te;
    private static bool _lock = true;

    public static void shake(Transform _ts, float _intensity, float _time)
    {
        if (!_lock)
        {
            Stop();
        }

        _lock = false;
        ts = _ts;
        time = _intensity * _time;
        dctime = 0f;
        nwintensity = decay / _intensity / _time * TotalFade;
        intensity = _intensity;
        oldpos = ts.position;
        te = Timer.CallBackOfIntervalTimer(decay, false, nameof(CameraTool), doUpdate);
    }

    public static void doUpdate(params object[] args)
    {
        if (_lock || !ts.Exists())
        {
            return;
        }

        if (time < dctime)
        {
            Stop();
            return;
        }

        ts.position = oldpos + Rand.insideUnitSphere * intensity;
        intensity -= nwintensity;
        dctime += decay;
    }

    private static void Stop()
    {
        _lock = true;
        if (ts.Exists())
        {
            ts.position = oldpos;
        }

        // By name, because leaving the defence mode drops every timer and the handle would then be stale.
        Timer.DestroyTimer(te!.m_timerName, false);
    }
}
