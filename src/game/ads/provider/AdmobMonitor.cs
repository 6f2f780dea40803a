using OrvelEngine;

namespace varnolite;

/// <summary>Blocks a kind of ad for some hours once it is clicked twice as often as it is shown. The block survives a restart.</summary>
public sealed class AdmobMonitor : IDisposable
{
    public const int ShowRecord = 0;
    public const int ClickRecord = 1;

    private const int NoRecord = -1;
    private const float UnusualClickRatio = 2;
    private const int SecondsPerHour = 3600;
    private const int SecondsBetweenSaves = 60;

    private readonly AdvertiseType adType;
    private readonly Func<int>? remoteFunc;
    private int showCount;
    private int clickCount;
    private int controlTime;

    /// <param name="remoteFunc">The length of a block, in hours.</param>
    public AdmobMonitor(AdvertiseType adType, Func<int>? remoteFunc)
    {
        this.adType = adType;
        this.remoteFunc = remoteFunc;
        controlTime = Preferences.GetInt(GetKey(), 0);
        GlobalTimerHelper.RegisterTimer(() => Timing(1));
        GlobalTimerHelper.RegisterExitPuaseHandler(Timing);
        EventManager.AddEvent(adType, Record);
    }

    /// <summary>An ad has been shown since the policy last looked, so the next resume is the return from that ad.</summary>
    public static bool HasFullAd { get; set; }

    public string GetKey() => adType + "_Monitor";

    public bool IsControled() => controlTime > 0;

    public bool HasUnusual() => showCount > 0 && (float)clickCount / showCount >= UnusualClickRatio;

    public void Record(object?[]? args)
    {
        if (args is not [int record and not NoRecord, ..])
        {
            return;
        }

        if (record == ClickRecord)
        {
            clickCount++;
        }
        else if (record == ShowRecord)
        {
            showCount++;
            HasFullAd = true;
        }

        Check();
    }

    public void Check()
    {
        if (!HasUnusual() || remoteFunc is null)
        {
            return;
        }

        // The length comes from remote configuration: a huge one must block for long, not wrap round and block nothing.
        controlTime = int.CreateSaturating(remoteFunc() * (long)SecondsPerHour);
        Preferences.SetInt(GetKey(), controlTime);
    }

    public void Timing(int interval)
    {
        if (!IsControled())
        {
            return;
        }

        controlTime = Math.Max(controlTime - interval, 0);
        if (controlTime % SecondsBetweenSaves == 0)
        {
            Preferences.SetInt(GetKey(), controlTime);
        }

        if (controlTime == 0)
        {
            Reset();
        }
    }

    public void Reset() => showCount = clickCount = 0;

    /// <summary>Stops the counting for good. A running block still counts down.</summary>
    public void Dispose() => EventManager.RemoveEvent(adType, Record);
}
