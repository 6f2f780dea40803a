using Craterfall.Frame;
using KelpCodeBase;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>Shows 3D models in windows: each stands before a camera of its own, far outside the world, that draws into a texture.</summary>
public static class UIModelShowTool
{
    private static readonly string s_defaultLayer = "UI";
    private const float DefaultOrthographicSize = 0.72f;
    private const float DefaultFieldOfView = 60;
    private const float CameraDepth = 100;

    private static readonly Vector3 s_ShowSpace = new(0, 20, 0);
    private static readonly Color s_defaultBackgroundColor = new(0, 0, 0, 0);
    private static readonly Vector3 s_StartPosition = new(5000, 5000, 5000);
    private static readonly Vector3 s_defaultLocationPosition = new(0, 0, 10);
    private static readonly Vector3 s_defaultEulerAngles = new(0, 180, 0);
    private static readonly Vector3 s_defaultLocalScale = Vector3.one;
    private static readonly Vector3 s_defaultTexSize = new(512, 512, 100);
    private static readonly Vector2 s_clippingPlanes = new(0.2f, 20);
    private static readonly List<UIModelShowData> modelShowList = [];

    /// <param name="orthographicSize">For a perspective preview, the field of view.</param>
    /// <param name="texSize">Width, height and depth-buffer value.</param>
    public static UIModelShowData CreateModelData(
        string prefabName, string? layerName = null, bool? orthographic = null, float? orthographicSize = null,
        Color? backgroundColor = null, Vector3? localPosition = null, Vector3? eulerAngles = null, Vector3? localScale = null,
        Vector3? texSize = null, float? nearClippingPlane = null, float? farClippingPlane = null)
    {
        UIModelShowData data = BuildStage("UIShowModelCamera", prefabName, layerName ?? s_defaultLayer, texSize ?? s_defaultTexSize);
        data.camera.orthographic = orthographic ?? true;
        data.camera.orthographicSize = orthographicSize ?? DefaultOrthographicSize;
        data.camera.fieldOfView = orthographicSize ?? DefaultFieldOfView;
        data.camera.backgroundColor = backgroundColor ?? s_defaultBackgroundColor;
        data.camera.nearClipPlane = nearClippingPlane ?? s_clippingPlanes.x;
        data.camera.farClipPlane = farClippingPlane ?? s_clippingPlanes.y;
        data.root.transform.localPosition = localPosition ?? s_defaultLocationPosition;
        data.root.transform.eulerAngles = eulerAngles ?? s_defaultEulerAngles;
        data.root.transform.localScale = localScale ?? s_defaultLocalScale;
        modelShowList.Add(data);
        ResetModelShowPosition();
        return data;
    }

    /// <summary>The older, fixed form of a preview. It is not listed, and goes with its scene.</summary>
    public static GameObject Create(string prefabName, out RenderTexture tex)
    {
        UIModelShowData data = BuildStage("UIModelShow", prefabName, s_defaultLayer, s_defaultTexSize);
        data.camera.transform.localPosition = new Vector3(0, 5000, 0);
        data.camera.orthographic = true;
        data.camera.orthographicSize = DefaultOrthographicSize;
        data.camera.backgroundColor = new Color32(0, 0, 0, 5);
        data.root.transform.localPosition = new Vector3(0, 0, 100);
        data.root.transform.eulerAngles = s_defaultEulerAngles;
        tex = data.renderTexture;
        return data.model;
    }

    public static void DisposeModelShow(UIModelShowData data)
    {
        data.Dispose();
        modelShowList.Remove(data);
        ResetModelShowPosition();
    }

    /// <summary>Stacks the previews so far apart that no camera sees another's model.</summary>
    public static void ResetModelShowPosition()
    {
        // Previews whose stage a scene load took away give up their places: placing them would fail on the destroyed stage and
        // take the preview being made down with it.
        modelShowList.RemoveAll(data => !data.top.Exists());
        foreach ((int i, UIModelShowData data) in modelShowList.Index())
        {
            data.top.transform.position = s_StartPosition + s_ShowSpace * i;
        }
    }

    /// <summary>Lets drags on a UI object turn a model, in place of whatever its event trigger did before.</summary>
    public static void AddDrag(GameObject UIObj, GameObject modelObj)
    {
        var rotator = modelObj.AddComponent<ModelRotate>();
        UIObj.GetOrAddComponent<EventTrigger>().triggers = [GetEvent(EventTriggerType.Drag, rotator.OnDrag)];
    }

    /// <summary>A trigger entry for drags, whatever the type.</summary>
    public static EventTrigger.Entry GetEvent(EventTriggerType type, Action<PointerEventData> function)
    {
        var entry = new EventTrigger.Entry { eventID = EventTriggerType.Drag };
        entry.callback.AddListener(function);
        return entry;
    }

    private static UIModelShowData BuildStage(string name, string modelName, string layerName, Vector3 texSize)
    {
        // The model first: a name without a template must not leave a camera behind.
        GameObject model = GameObjectManager.CreateGameObject(modelName);
        var top = new GameObject(name);
        var camera = ChildOf(top, "Camera").AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.depth = CameraDepth;
        camera.cullingMask = Layers.MaskOf(layerName);
        camera.targetTexture = new RenderTexture((int)texSize.x, (int)texSize.y, (int)texSize.z);
        var data = new UIModelShowData(top, ChildOf(camera.gameObject, "Root"), camera, camera.targetTexture);
        data.Mount(model, Layers.NameToLayer(layerName));
        return data;
    }

    private static GameObject ChildOf(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform);
        return child;
    }

    /// <summary>One preview.</summary>
    public sealed class UIModelShowData(GameObject top, GameObject root, Camera camera, RenderTexture renderTexture)
    {
        public readonly GameObject top = top;
        public readonly GameObject root = root;
        public readonly Camera camera = camera;
        public readonly RenderTexture renderTexture = renderTexture;
        public GameObject model = null!;

        public void ChangeModel(string modelName)
        {
            int layer = model.layer;
            GameObjectManager.DestroyGameObject(model);
            Mount(GameObjectManager.CreateGameObject(modelName), layer);
        }

        /// <summary>The render texture stays: a picture may still show it, and it goes once nothing draws with it.</summary>
        public void Dispose()
        {
            GameObjectManager.DestroyGameObject(model);
            EngineObject.Destroy(top);
        }

        internal void Mount(GameObject newModel, int layer)
        {
            model = newModel;
            model.transform.SetParent(root.transform);
            model.transform.localPosition = Vector3.zero;
            model.transform.localRotation = Quaternion.identity;
            model.transform.localScale = Vector3.one;
            model.SetLayer(layer);
        }
    }
}
