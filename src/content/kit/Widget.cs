using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>A piece of a layout while it is being built. Each method changes it and returns it, so that a layout is one expression.</summary>
public sealed partial class Widget
{
    private readonly List<Widget> _children = [];
    private bool _isListed;

    /// <param name="kind">Its object's name until it is <see cref="Named"/>.</param>
    public Widget(string kind)
    {
        Rect = new RectTransform();
        Object = new GameObject(kind, Rect) { layer = Layers.UI };
    }

    public GameObject Object { get; }

    public RectTransform Rect { get; }

    private IEnumerable<Widget> Descendants => _children.SelectMany(child => child.Descendants.Prepend(child));

    /// <summary>Gives it the name by which its window's code asks for it.</summary>
    public Widget Named(string name)
    {
        (Object.name, _isListed) = (name, true);
        return this;
    }

    /// <summary>Keeps its name out of the window's object table; it is still found as a child by that name.</summary>
    public Widget Unlisted()
    {
        _isListed = false;
        return this;
    }

    /// <summary>Names the text inside a button or tile, for code that changes it.</summary>
    public Widget LabelNamed(string name)
    {
        Descendants.First(part => part.Object.GetComponent<Text>() != null).Named(name);
        return this;
    }

    /// <summary>Adds children, each drawn over those before it.</summary>
    public Widget Holding(params IEnumerable<Widget> children)
    {
        foreach (Widget child in children)
        {
            child.Rect.SetParent(Rect, keepWorldPose: false);
            _children.Add(child);
        }

        return this;
    }

    /// <summary>Sets up its component of that class, adding one if it has none.</summary>
    public Widget With<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        T component = Object.GetOrAddComponent<T>();
        configure?.Invoke(component);
        return this;
    }

    /// <summary>Hands out one of its components, for a field that refers to it.</summary>
    public Widget Out<T>(out T component)
        where T : class
    {
        component = Get<T>();
        return this;
    }

    public Widget Out(out GameObject gameObject)
    {
        gameObject = Object;
        return this;
    }

    public T Get<T>()
        where T : class => Object.RequireComponent<T>();

    /// <summary>The first descendant of that name.</summary>
    public Widget Part(string name) => Descendants.FirstOrDefault(part => part.Object.name == name)
        ?? throw new KeyNotFoundException($"{Object.name} has no part \"{name}\".");

    /// <summary>The named descendants, for an object table. A name that several share is left out: it cannot mean one of them.</summary>
    public List<GameObject> ListedParts() =>
    [
        .. Descendants.Where(part => part._isListed).Select(part => part.Object)
            .GroupBy(part => part.name).Where(namesakes => namesakes.Count() == 1).Select(namesakes => namesakes.First()),
    ];

    /// <summary>
    /// While it is the front panel on show, Esc presses its button of that name. While <paramref name="answersWhile"/> says
    /// no, Esc goes on to what lies behind.
    /// </summary>
    public Widget EscapePresses(string button, Func<bool>? answersWhile = null) => With<EscapeButton>(escape =>
        (escape.button, escape.answersWhile) = (Part(button).Get<Button>(), answersWhile));

    /// <summary>For a panel that cannot be closed: while it is the front one on show, Esc does nothing.</summary>
    public Widget IgnoresEscape() => With<EscapeButton>(escape => escape.button = null);

    public Widget Hidden()
    {
        Object.SetActive(false);
        return this;
    }

    /// <summary>Makes it take the pointer, even where it shows nothing. Only controls and scrims do so unasked.</summary>
    public Widget Blocking()
    {
        Graphic graphic = Object.GetComponent<Graphic>() ?? Object.AddComponent<Image>(image => image.color = Color.clear);
        graphic.raycastTarget = true;
        return this;
    }

    public Widget Tint(Color color) => With<Graphic>(graphic => graphic.color = color);

    /// <summary>Of a text, or of the children of a row, column or grid.</summary>
    public Widget Align(TextAnchor alignment)
    {
        Object.GetComponent<Text>()?.alignment = alignment;
        Object.GetComponent<LayoutGroup>()?.childAlignment = alignment;
        return this;
    }

    public Widget FontSize(int size) => With<Text>(text => (text.fontSize, text.resizeTextMaxSize) = (size, size));

    /// <summary>Spreads the letters out, for short texts in capitals.</summary>
    public Widget Tracked(float share = 0.12f) => With<Text>(text => text.letterSpacing = share);

    /// <summary>For text and icons that stand directly on the scene.</summary>
    public Widget Shadowed() =>
        With<Graphic>(graphic => (graphic.shadowColor, graphic.shadowOffset) = (Color.black.WithAlpha(0.6f), new Vector2(0, -4)));

    /// <summary>Between the children of a row or column.</summary>
    public Widget Spacing(float gap) => With<LinearLayoutGroup>(group => group.spacing = gap);

    /// <summary>Inside the edges of a row, column or grid.</summary>
    public Widget Padding(float sides, float ends)
    {
        Get<LayoutGroup>().padding = new Vector2(sides, ends);
        return this;
    }

    /// <summary>Changes its plate, or puts one behind a group, row or column.</summary>
    public Widget On(PlateStyle style)
    {
        (Object.GetComponent<Plate>() ?? Object.AddComponent<Plate>(plate => plate.raycastTarget = false)).style = style;
        return this;
    }
}
