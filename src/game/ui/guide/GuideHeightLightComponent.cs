using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>Lifts its object above the tutorial's mask, for the eye and for the pointer, by giving it a canvas of its own.</summary>
public sealed class GuideHeightLightComponent : Behaviour
{
    private const string GuideLayer = "Guide";

    public int order = 1;

    /// <summary>Set while the lift is still to come: it waits a frame, so that whoever added this can set the order.</summary>
    public bool RunGuide;

    private GuideCanvasStatus? status;

    public void SetHeightLight()
    {
        bool lacksCanvas = GetComponent<Canvas>() is null;
        bool lacksRaycaster = GetComponent<GraphicRaycaster>() is null;
        var canvas = gameObject.GetOrAddComponent<Canvas>();
        gameObject.GetOrAddComponent<GraphicRaycaster>();
        // Only the first lift saves the settings: a second one, after the object was switched off and on, would save the
        // lifted ones and take the added canvas for the object's own, so letting it down would leave it raised for good.
        status ??= new GuideCanvasStatus(lacksCanvas, lacksRaycaster, canvas.sortingLayerName, canvas.sortingOrder, canvas.overrideSorting);
        canvas.overrideSorting = true;
        canvas.sortingOrder = order;
        canvas.sortingLayerName = GuideLayer;
    }

    public void ClearGuide()
    {
        // Let down before its lift there is nothing to undo: restoring would give the object's own canvas empty settings, or
        // throw where it has none, and the lift still to come would raise it after the tutorial has let it go.
        RunGuide = false;
        if (status is not { } before)
        {
            return;
        }

        // At once, not at the end of the frame: a next step that lifts the same object would take the dying canvas for its own,
        // and once that is gone the control lies under the mask, where it cannot be clicked.
        status = null;
        if (before.isCreateGraphic)
        {
            DestroyImmediate(RequireComponent<GraphicRaycaster>());
        }

        var canvas = RequireComponent<Canvas>();
        if (before.isCreateCanvas)
        {
            DestroyImmediate(canvas);
            return;
        }

        canvas.overrideSorting = before.OldOverrideSorting;
        canvas.sortingOrder = before.OldSortingOrder;
        canvas.sortingLayerName = before.oldSortingLayerName;
    }

    protected override void OnEnable() => RunGuide = true;

    protected override void Update()
    {
        if (RunGuide)
        {
            RunGuide = false;
            SetHeightLight();
        }
    }

    private readonly record struct GuideCanvasStatus(
        bool isCreateCanvas, bool isCreateGraphic, string oldSortingLayerName, int OldSortingOrder, bool OldOverrideSorting);
}
