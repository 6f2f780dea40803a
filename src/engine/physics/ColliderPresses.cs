namespace OrvelEngine;

/// <summary>Tells the object under the pointer, as the main camera sees it, of a press, and the same object of its release.</summary>
internal static class ColliderPresses
{
    private static GameObject? s_pressed;

    public static void Step()
    {
        if (Input.GetMouseButtonDown(0) && Camera.main is { } camera
            && Physics.Raycast(camera.ScreenPointToRay(Input.mousePosition), out var hit))
        {
            s_pressed = hit.collider.gameObject;
            Behaviour.Hooks.Send(s_pressed, Behaviour.Hooks.Press, true);
        }
        else if (!Input.GetMouseButton(0) && s_pressed is { } released)
        {
            s_pressed = null;
            Behaviour.Hooks.Send(released, Behaviour.Hooks.Press, false);
        }
    }
}
