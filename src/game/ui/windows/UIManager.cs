using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>
/// Opens, closes, shows, hides and destroys windows by name. A window is made from its template on first use, parked when it
/// closes and reused when it opens again. Opening a window that is already open gives a second one with the next id.
/// </summary>
public static partial class UIManager
{
    private const string RootName = "UIManager";

    private static GameObject? s_UIManagerGo;
    private static UILayerManager? s_UILayerManager;
    private static UIAnimManager? s_UIAnimManager;
    private static UIStackManager? s_UIStackManager;
    private static EventSystem? s_EventSystem;
    private static bool isInit;

    public static GameObject UIManagerGo
    {
        get => AfterInit(ref s_UIManagerGo)!;
        set => s_UIManagerGo = value;
    }

    public static UILayerManager UILayerManager
    {
        get => AfterInit(ref s_UILayerManager)!;
        set => s_UILayerManager = value;
    }

    public static UIAnimManager UIAnimManager
    {
        get => AfterInit(ref s_UIAnimManager)!;
        set => s_UIAnimManager = value;
    }

    public static UIStackManager UIStackManager
    {
        get => AfterInit(ref s_UIStackManager)!;
        set => s_UIStackManager = value;
    }

    public static EventSystem? EventSystem
    {
        get => AfterInit(ref s_EventSystem);
        set => s_EventSystem = value;
    }

    public static void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        GameObject root = GameObject.Find(RootName) ?? GameObjectManager.CreateGameObjectByPool(RootName);
        SetUIManager(root);
        s_UIStackManager = root.GetComponent<UIStackManager>();
        s_EventSystem = root.GetComponentInChildren<EventSystem>();
    }

    public static void SetUIManager(GameObject instance)
    {
        s_UIManagerGo = instance;
        s_UILayerManager = instance.GetComponent<UILayerManager>();
        s_UIAnimManager = instance.GetComponent<UIAnimManager>();
        EngineObject.KeepAcrossScenes(instance);
    }

    public static void SetEventSystemEnable(bool enable)
    {
        if (!EventSystem.Exists())
        {
            Debug.LogError("EventSystem.current is null !");
            return;
        }

        EventSystem.enabled = enable;
    }

    public static string[] GetCameraNames() => [.. UILayerManager.UICameraList.Select(entry => entry.m_key)];

    public static Camera GetCamera(string? CameraKey = null) => UILayerManager.GetUICameraDataByKey(CameraKey).m_camera;

    /// <summary>Moves a window to another camera's layers until it is next opened or reset.</summary>
    public static void ChangeUICamera(UIWindowBase ui, string cameraKey) => UILayerManager.SetLayer(ui, cameraKey);

    public static void ResetUICamera(UIWindowBase ui) => UILayerManager.SetLayer(ui);

    private static T? AfterInit<T>(ref T? part) where T : EngineObject
    {
        if (!part.Exists())
        {
            Init();
        }

        return part;
    }
}
