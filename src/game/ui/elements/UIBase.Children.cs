/*
 * Lets a screen reach its listed children by name, and the components on them, without searching
 * on each call. A typed getter goes through Cached, which returns a component found before or asks
 * GetGameObject for the child, searches it and stores the result. GetGameObject reads the name
 * table, built from m_objectList on first use and then kept, so later changes to that list or to a
 * child's name show up in it after CreateObjectTable. A missing child or component raises an
 * InvalidOperationException instead of giving null; GetHasGameObject tests for a child without
 * that risk.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

// Listed children and their components by name. Components are cached, so screens may ask for them every frame.
public partial class UIBase
{
    private readonly Dictionary<string, UIBase> m_uiBases = [];
    private readonly Dictionary<string, Image> m_images = [];
    private readonly Dictionary<string, Sprite> m_Sprites = [];
    private readonly Dictionary<string, Text> m_texts = [];
    private readonly Dictionary<string, TextMesh> m_textmeshs = [];
    private readonly Dictionary<string, Text> m_ScrivoUGUIs = [];
    private readonly Dictionary<string, Button> m_buttons = [];
    private readonly Dictionary<string, ScrollRect> m_scrollRects = [];
    private readonly Dictionary<string, ReusingScrollRect> m_reusingScrollRects = [];
    private readonly Dictionary<string, RawImage> m_rawImages = [];
    private readonly Dictionary<string, RectTransform> m_rectTransforms = [];
    private readonly Dictionary<string, InputField> m_inputFields = [];
    private readonly Dictionary<string, Slider> m_Sliders = [];
    private readonly Dictionary<string, Canvas> m_Canvas = [];
    private readonly Dictionary<string, Toggle> m_Toggle = [];
    private readonly Dictionary<string, UGUIJoyStick> m_joySticks = [];
    private readonly Dictionary<string, UGUIJoyStickBase> m_joySticks_ro = [];
    private readonly Dictionary<string, LongPressAcceptor> m_longPressList = [];
    private readonly Dictionary<string, DragAcceptor> m_dragList = [];
    private Dictionary<string, GameObject>? m_objects;

    private Dictionary<string, GameObject> Objects => m_objects ??= ListObjects();

    public void CreateObjectTable()
    {
        // The value types differ, so the caches are cleared through the non-generic IDictionary.
        // Without the clearing, GetImage, for one, would go on returning the component of a child
        // since replaced under the same name.
        ReadOnlySpan<IDictionary> caches =
        [
            m_images, m_Sprites, m_texts, m_textmeshs, m_buttons, m_scrollRects, m_reusingScrollRects, m_rawImages, m_rectTransforms,
            m_inputFields, m_Sliders, m_joySticks, m_joySticks_ro, m_longPressList, m_Canvas,
        ];
        foreach (IDictionary cache in caches)
        {
            cache.Clear();
        }

        m_objects = ListObjects();
    }

    /// <summary>Tidies the list of children: each existing one once, sorted by name.</summary>
    public void ClearObject() => m_objectList =
        [.. m_objectList.Where(child => child.Exists()).Distinct().OrderBy(child => child.name, StringComparer.CurrentCulture)];

    /// <summary>
    /// Looks only at a table that already exists, so it is false before a first lookup builds one,
    /// and a child destroyed since still counts.
    /// </summary>
    public bool HaveObject(string name) => m_objects?.ContainsKey(name) ?? false;

    /// <summary>
    /// Builds the table if needed; an unknown name and a destroyed child both give false.
    /// </summary>
    public bool GetHasGameObject(string name) => Objects.GetValueOrDefault(name).Exists();

    public GameObject GetGameObject(string name)
    {
        if (Objects.TryGetValue(name, out GameObject? child) && child.Exists())
        {
            return child;
        }

        // A name outside the table leaves child null, while a destroyed child is still a non-null
        // reference here, so the two cases get different messages.
        string reason = child is null ? $" dont find ->{name}<-" : $" m_objects[{name}] is null !!";
        throw new InvalidOperationException($"UIWindowBase GetGameObject error: {UIName}{reason}");
    }

    public Vector3 GetPosition(string name, bool islocal)
    {
        Transform child = GetGameObject(name).transform;
        return islocal ? child.localPosition : child.position;
    }

    /// <summary>
    /// A child with a plain transform gives null here, which Cached turns into its exception.
    /// </summary>
    public RectTransform GetRectTransform(string name) => Cached(m_rectTransforms, name, static child => child.transform as RectTransform);

    /// <summary>The sprite that the child's image showed when it was first asked for.</summary>
    public Sprite GetSprite(string name) => Cached(m_Sprites, name, static child => child.GetComponent<Image>()?.sprite);

    public UIBase GetUIBase(string name) => Cached(m_uiBases, name);

    public Image GetImage(string name) => Cached(m_images, name);

    public TextMesh GetTextMesh(string name) => Cached(m_textmeshs, name);

    /// <summary>A rich text label; any text control is one.</summary>
    public Text GetScrivoUGUI(string name) => Cached(m_ScrivoUGUIs, name);

    public Text GetText(string name) => Cached(m_texts, name);

    public Toggle GetToggle(string name) => Cached(m_Toggle, name);

    public Button GetButton(string name) => Cached(m_buttons, name);

    public InputField GetInputField(string name) => Cached(m_inputFields, name);

    public ScrollRect GetScrollRect(string name) => Cached(m_scrollRects, name);

    public RawImage GetRawImage(string name) => Cached(m_rawImages, name);

    public Slider GetSlider(string name) => Cached(m_Sliders, name);

    public Canvas GetCanvas(string name) => Cached(m_Canvas, name);

    public ReusingScrollRect GetReusingScrollRect(string name) => Cached(m_reusingScrollRects, name);

    public UGUIJoyStick GetJoyStick(string name) => Cached(m_joySticks, name);

    public UGUIJoyStickBase GetJoyStick_ro(string name) => Cached(m_joySticks_ro, name);

    public LongPressAcceptor GetLongPressComp(string name) => Cached(m_longPressList, name);

    public DragAcceptor GetDragComp(string name) => Cached(m_dragList, name);

    private Dictionary<string, GameObject> ListObjects()
    {
        var objects = new Dictionary<string, GameObject>();
        // For a list of A, null, A the table holds the first A; the second entry brings a warning,
        // the third an error, and neither stops the listing.
        foreach ((int i, GameObject child) in m_objectList.Index())
        {
            if (!child.Exists())
            {
                Debug.LogWarning($"{name} m_objectList[{i}] is Null !");
            }
            else if (!objects.TryAdd(child.name, child))
            {
                Debug.LogError($"CreateObjectTable ContainsKey ->{child.name}<-");
            }
        }

        return objects;
    }

    /// <summary>
    /// The compiler fills getter with the calling method's name, such as GetImage, so the exception
    /// tells which kind of component was missing.
    /// </summary>
    private T Cached<T>(Dictionary<string, T> cache, string name, Func<GameObject, T?>? find = null, [CallerMemberName] string getter = "")
        where T : class
    {
        // A hit skips the child lookup as well as the component search, which keeps calls in every
        // frame cheap.
        if (cache.TryGetValue(name, out T? cached))
        {
            return cached;
        }

        GameObject child = GetGameObject(name);
        T? found = find is null ? child.GetComponent<T>() : find(child);
        // The throw comes before the store, so a failure is not remembered and a component added
        // later is found by the next call.
        return cache[name] = found ?? throw new InvalidOperationException($"{UIName} {getter} ->{name}<- is Null !");
    }
}
