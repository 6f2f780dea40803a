using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>Turns a previewed model about its vertical axis as the pointer is dragged sideways.</summary>
public sealed class ModelRotate : Behaviour
{
    private const float AlmostZero = 1e-10f;

    /// <summary>Degrees for each screen unit.</summary>
    public float rotateSpeed = 1;

    private Vector2 mousePos;

    public void OnDrag(PointerEventData eventData)
    {
        Vector2 motion = mousePos.sqrMagnitude < AlmostZero ? Vector2.zero : eventData.position - mousePos;
        mousePos = eventData.position;
        if (motion.sqrMagnitude >= AlmostZero)
        {
            transform.localEulerAngles -= Vector3.up * (motion.x * rotateSpeed);
        }
    }
}
