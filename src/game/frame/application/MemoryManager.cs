/*
 * Watches memory in the late update and releases caches under pressure. Init hooks
 * MonitorMemorySize to that update and OnLowMemoryCallBack to the engine's warning. The first
 * samples the device's figures at intervals and calls UnloadOne while usage is at the limit; the
 * second goes through FreeMemory and UnloadAll in one go. The public figures are in megabytes, so
 * the limit is compared in that unit.
 */
using Craterfall.Data;
using Craterfall.DevTools;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Decides when memory should be given back, and empties the framework's caches to do so.</summary>
public static class MemoryManager
{
    private const double BytesPerMegabyte = 1024 * 1024;

    public static bool OpenAutoMemoryClean = true;
    public static double totalReservedMemory;
    public static double totalAllocatedMemory;
    public static float freeMemory;
    public static float usedMemory;
    public static float allMemory;

    /// <summary>Seconds between two readings of the device's memory report.</summary>
    public static float UpdateMemoryTime = 0.5f;

    private static float tempTime;

    public static void Init()
    {
        ApplicationManager.s_OnApplicationLateUpdate += MonitorMemorySize;
        Application.lowMemory += OnLowMemoryCallBack;
        if (ApplicationManager.AppMode != AppMode.Release)
        {
            DevelopReplayManager.s_ProfileGUICallBack += GUI;
        }
    }

    public static void MonitorMemorySize()
    {
        if (ApplicationManager.AppMode != AppMode.Release)
        {
            totalReservedMemory = ByteToM(Environment.WorkingSet);
            totalAllocatedMemory = ByteToM(GC.GetTotalMemory(forceFullCollection: false));
        }

        SampleDeviceMemory();
        AssetsUnloadHandler.LateUpdate();
        // usedMemory changes only with a new sample, so UnloadOne can run on many frames between
        // two samples.
        if (OpenAutoMemoryClean && NeedReleaseMemory())
        {
            AssetsUnloadHandler.UnloadOne();
        }
    }

    public static bool NeedReleaseMemory()
    {
        float limit = MemoryInfo.GetMemoryLimit();
        // usedMemory is 0 until a first reading succeeds, so a positive limit is not reached
        // before then.
        return limit != MemoryInfo.NoLimit && usedMemory >= limit;
    }

    public static void OnLowMemoryCallBack()
    {
        Debug.LogWarning("低内存警告！！！");
        // On Android the warning is only logged; the check in MonitorMemorySize still runs there.
        if (Application.platform == RuntimePlatform.Android)
        {
            return;
        }

        FreeMemory();
        AssetsUnloadHandler.UnloadAll();
    }

    public static void FreeMemory()
    {
        GlobalEvent.DispatchEvent(MemoryEvent.FreeMemory);

        // Hidden windows go to the pool, so the pool is cleaned after them.
        UIManager.DestroyAllHideUI();
        GameObjectManager.CleanPool();
        LanguageManager.Release();
        FreeHeapMemory();
        // Comes last, so that what the steps above let go of can be collected.
        GC.Collect();
    }

    public static void FreeHeapMemory()
    {
        DataManager.CleanCache();
        ConfigManager.CleanCache();
        RecordManager.CleanCache();
    }

    public static double ByteToM(long byteCount) => byteCount / BytesPerMegabyte;

    /// <summary>The memory section of the replay's profile page, which has nothing to draw.</summary>
    public static void GUI()
    {
    }

    private static void SampleDeviceMemory()
    {
        // The timer starts at 0, so the first call samples at once. With 0.1 seconds a frame, an
        // interval of 0.5 takes about five calls to run down, and the next call samples.
        if (tempTime > 0)
        {
            tempTime -= Time.deltaTime;
            return;
        }

        // Reset before the reading, so a failed one keeps the old figures and waits a full
        // interval for the next try.
        tempTime = UpdateMemoryTime;
        if (MemoryInfo.GetMemoryInfo())
        {
            freeMemory = (float)ByteToM(MemoryInfo.minf.memfree);
            allMemory = (float)ByteToM(MemoryInfo.minf.memtotal);
            usedMemory = (float)ByteToM(MemoryInfo.minf.memused);
        }
    }
}
