/*
 * Builds small interface trees and plays user input for the control tests. Input is queued through
 * InputFeed and takes effect when World.Step runs a frame, so the helpers that send input also
 * step. HitAt and Draw ask for the current state without stepping.
 */
using OrvelEngine;
using OrvelEngine.Rendering;
using OrvelEngine.UI;

namespace Craterfall.Tests.EngineTests;

/// <summary>Bare canvases and a pointer, for tests of the engine's controls. Places are measured from the parent's middle.</summary>
internal static class Stage
{
    public static Vector2 Middle => Screen.safeArea.center;

    public static Canvas NewCanvas()
    {
        var root = new GameObject("Canvas", new RectTransform());
        root.AddComponent<GraphicRaycaster>();
        root.AddComponent<EventSystem>();
        return root.AddComponent<Canvas>();
    }

    /// <summary>
    /// The parent is set before the position and size, without keeping the world pose, so x and y
    /// count from the new parent's middle.
    /// </summary>
    public static T Add<T>(this Component parent, float x = 0, float y = 0, float width = 200, float height = 200)
        where T : Component, new()
    {
        var rect = new RectTransform();
        var child = new GameObject(typeof(T).Name, rect);
        rect.SetParent(parent.transform, keepWorldPose: false);
        (rect.anchoredPosition, rect.sizeDelta) = (new Vector2(x, y), new Vector2(width, height));
        return child.AddComponent<T>();
    }

    public static T And<T>(this Component beside, Action<T>? configure = null)
        where T : Component, new() => beside.gameObject.AddComponent(configure ?? (_ => { }));

    public static void MoveTo(float x, float y)
    {
        InputFeed.MovePointer(Middle + new Vector2(x, y));
        World.Step();
    }

    public static void Press(float x = 0, float y = 0)
    {
        // The pointer arrives in a frame of its own, so a press takes two frames and a click
        // three.
        MoveTo(x, y);
        InputFeed.PressPointer();
        World.Step();
    }

    public static void Release()
    {
        InputFeed.ReleasePointer();
        World.Step();
    }

    public static void Click(float x = 0, float y = 0)
    {
        Press(x, y);
        Release();
    }

    public static void Type(string text)
    {
        InputFeed.Type(text);
        World.Step();
    }

    /// <summary>
    /// The keys go down in the given order within one frame and are all released in the next, so
    /// modifiers must come before the keys they change.
    /// </summary>
    public static void Keys(params KeyCode[] together)
    {
        Array.ForEach(together, InputFeed.PressKey);
        World.Step();
        Array.ForEach(together, InputFeed.ReleaseKey);
        World.Step();
    }

    /// <summary>
    /// Casts at the place itself; the pointer stays where it was.
    /// </summary>
    public static Graphic? HitAt(float x = 0, float y = 0) => EventSystem.Raycast(Middle + new Vector2(x, y)).graphic;

    public static DrawList Draw()
    {
        var list = new DrawList();
        list.Fill();
        return list;
    }
}
