/*
 * Serves both directions with one class but two keys: element Map and control Pin give
 * Map.Pin..PressDown or Map.Pin..PressUp.
 */
namespace Craterfall.UI;

/// <summary>The pointer went down or up on an object.</summary>
public sealed class InputUIOnMouseEvent(string UIName, string ComponentName, bool isDown, string? pram = null)
    : InputUIEventBase(UIName, ComponentName, TypeOf(isDown), pram)
{
    /// <summary>
    /// The key follows m_type, which the constructor sets from the same flag, so change both
    /// together.
    /// </summary>
    public bool m_isDown = isDown;

    public InputUIOnMouseEvent()
        : this("", "", false)
    {
    }

    public static string GetEventKey(string? UIName, string? ComponentName, bool isDown, string? pram = null) =>
        GetEventKey(UIName, ComponentName, TypeOf(isDown), pram);

    internal static InputUIEventType TypeOf(bool isDown) => isDown ? InputUIEventType.PressDown : InputUIEventType.PressUp;
}
