namespace OrvelEngine.UI;

/// <summary>A text that the player edits. A press gives it the keyboard, which it holds until a press elsewhere, Esc or a submit.</summary>
public class InputField : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    /// <summary>Shows the text. It is moved to keep the caret in view, so it should fill a masked parent.</summary>
    public Text? textComponent;

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? placeholder;

    /// <summary>Active only while the field has the focus.</summary>
    public GameObject? whenFocused;

    /// <summary>0 for none.</summary>
    public int characterLimit;

    public bool multiLine;
    public Color caretColor = Color.white;

    /// <summary>Raised for every change, also one made by setting <see cref="text"/>.</summary>
    public ControlEvent<string> onValueChanged = new();

    public ControlEvent<string> onEndEdit = new();

    private readonly TextEditor _editor = new();

    [Serialized]
    private string _text = "";

    private Marks? _marks;
    private Vector2 _shift;
    private bool _wasPressed;

    public InputField()
    {
        hoveredLook = pressedLook = ControlLook.Hovered with { Scale = 1, Light = 0.03f };
    }

    public string text
    {
        get => _text;
        set
        {
            string before = _text;
            SetTextWithoutNotify(value);
            if (_text != before)
            {
                onValueChanged.Invoke(_text);
            }
        }
    }

    public bool isFocused { get; private set; }

    public void SetTextWithoutNotify(string? value)
    {
        value ??= "";
        _editor.Text = _text = characterLimit > 0 && value.Length > characterLimit ? value[..characterLimit] : value;
        placeholder?.enabled = _text.Length == 0;
        textComponent?.text = _text;
    }

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void ActivateInputField()
    {
        if (isActiveAndEnabled && interactable && textComponent != null)
        {
            (_editor.IsMultiLine, _editor.Limit) = (multiLine, characterLimit);
            _editor.MoveTo(_text.Length);
            _marks ??= Marks.Under(textComponent, this);
            ShowFocus(true);
        }
    }

    public void DeactivateInputField()
    {
        if (isFocused)
        {
            ShowFocus(false);
            onEndEdit.Invoke(_text);
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        _wasPressed = true;
        bool extend = isFocused && Input.isShiftHeld;
        if (!isFocused)
        {
            ActivateInputField();
        }

        PlaceCaret(eventData.position, extend);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnDrag(PointerEventData eventData) => PlaceCaret(eventData.position, extend: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        textComponent?.supportRichText = false;
        textComponent?.horizontalOverflow = multiLine ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow;
        SetTextWithoutNotify(_text);
        ShowFocus(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    // After the game's updates, so that the Esc that leaves the field is not also taken for the back key.
    protected override void LateUpdate()
    {
        base.LateUpdate();
        bool pressedElsewhere = Input.GetMouseButtonDown(0) && !_wasPressed;
        _wasPressed = false;
        if (!isFocused)
        {
            return;
        }

        bool goesOn = _editor.HasFocus && !pressedElsewhere && interactable
            && _editor.TakeKeys(textComponent!.layout) == TextEditor.Outcome.StillEditing;
        text = _editor.Text;
        ShiftText(_editor.ShiftToShowCaret(textComponent!.layout, textComponent.rectTransform.rect, _shift));
        _marks!.SetDirty();
        if (!goesOn)
        {
            DeactivateInputField();
        }
    }

    private void ShowFocus(bool focused)
    {
        _editor.HasFocus = isFocused = focused;
        _marks?.enabled = focused;
        whenFocused?.SetActive(focused);
        ShiftText(Vector2.zero);
    }

    private void ShiftText(Vector2 shift)
    {
        textComponent?.rectTransform.anchoredPosition += shift - _shift;
        _shift = shift;
    }

    private void PlaceCaret(Vector2 screenPoint, bool extend)
    {
        if (isFocused && textComponent!.rectTransform.ScreenToLocal(screenPoint, out Vector2 point))
        {
            _editor.MoveTo(textComponent.layout.IndexAt(point, _text.Length), extend);
        }
    }

    /// <summary>The caret and the selection, over the text.</summary>
    private sealed class Marks : Graphic
    {
        private InputField? _field;

        public static Marks Under(Text text, InputField field)
        {
            var area = new RectTransform();
            Marks marks = new GameObject("Caret", area).AddComponent<Marks>();
            area.SetParent(text.transform, keepWorldPose: false);
            area.pivot = text.rectTransform.pivot;
            area.Stretch();
            (marks._field, marks.raycastTarget) = (field, false);
            return marks;
        }

        protected override void OnPopulateMesh(UIMesh mesh) => _field?._editor.AddMarks(mesh, _field.textComponent!.layout, _field.caretColor);
    }
}
