namespace OrvelEngine.UI;

/// <summary>Fades, disables or lets the pointer through its object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1;
    public bool interactable = true;
    public bool blocksRaycasts = true;

    internal static bool AllowsInteraction(Transform? node)
    {
        for (; node != null; node = node.parent)
        {
            if (node.GetComponent<CanvasGroup>() is { enabled: true, interactable: false })
            {
                return false;
            }
        }

        return true;
    }
}
