using System.Collections;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Warms up resources, one a frame, so that the first screens do not stall. It removes itself when it is done.</summary>
public class PreloadManager : Behaviour
{
    /// <summary>Gets the number of items taken so far, and their total.</summary>
    public static CallBack<int, int>? progressCallBack;

    public static CallBack? completedCallBack;

    private static PreloadManager? instance;

    private readonly List<PreloadResourcesDataGenerate> queueRes = [];
    private int currentNum;
    private bool isLoading;

    public static PreloadManager Instance => instance.Exists() ? instance : instance = KeptObject.Create<PreloadManager>("[PreloadManager]");

    private int count => queueRes.Count;

    /// <summary>Loads the extra rows, then the table's. Rows given while a preload is running join the end of its queue.</summary>
    public static void StartLoad(List<PreloadResourcesDataGenerate>? extraRows = null) => Instance.Prepare(extraRows);

    private static void Preload(PreloadResourcesDataGenerate item)
    {
        if (ReflectionUtils.GetTypeByTypeFullName(item.m_ResType.ToString().Replace('_', '.')) == typeof(GameObject))
        {
            FillPool(item);
        }
        else if (ResourceManager.Load(item.m_key) is not null)
        {
            ResourceManager.DestoryAssetsCounter(item.m_key);
        }
        else
        {
            Debug.LogError("Error： 预加载失败  key：" + item.m_key);
        }
    }

    private static void FillPool(PreloadResourcesDataGenerate item)
    {
        // All are out at once before any is parked, or the pool would hand out the same one each time.
        var instances = Enumerable.Range(0, item.m_instantiateNum).Select(_ => GameObjectManager.CreateGameObjectByPool(item.m_key)).ToList();
        foreach (var created in instances.Where(created => created.Exists()))
        {
            GameObjectManager.DestroyGameObjectByPool(created, !item.m_createInstanceActive);
        }
    }

    private void Prepare(List<PreloadResourcesDataGenerate>? extraRows)
    {
        queueRes.AddRange(extraRows ?? []);
        if (isLoading)
        {
            return;
        }

        queueRes.AddRange(DataGenerateManager<PreloadResourcesDataGenerate>.GetAllDataList().Where(row => row.m_UseLoad));
        isLoading = true;
        StartRoutine(LoadQueue());
    }

    private IEnumerator LoadQueue()
    {
        while (currentNum < count)
        {
            if (TryLoadNext() && currentNum >= count)
            {
                yield break;
            }

            // The next item comes in the next frame. Begun inside a frame, as a flow step begins it, the first wait ends
            // with that same frame, which has had its item.
            int taken = Time.frameCount;
            do
            {
                yield return new WaitForEndOfFrame();
            }
            while (Time.frameCount == taken);
        }

        RunCallBack();
    }

    private bool TryLoadNext()
    {
        try
        {
            Preload(queueRes[currentNum++]);
            RunCallBack();
            return true;
        }
        catch (Exception error)
        {
            Debug.LogError(error);
            return false;
        }
    }

    private void RunCallBack()
    {
        // Gone before the listeners hear of the end: a preload that one of them starts would otherwise join the queue of this
        // one, which is going, and never finish.
        var isDone = currentNum >= count;
        if (isDone)
        {
            Destroy();
        }

        progressCallBack?.Invoke(currentNum, count);
        if (isDone)
        {
            completedCallBack?.Invoke();
        }
    }

    private void Destroy()
    {
        // The object lasts until the end of the frame; a preload started before then, as by a listener, needs a new one.
        instance = null;
        Destroy(gameObject);
    }
}
