using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The setting of every scene in space: the sun, and a sky of stars and nebula that is never any nearer.</summary>
public static class SpaceScenery
{
    private const float SunDistance = 1000f;

    /// <summary>Last of the opaque things, so that the sky is only shaded where nothing covers it.</summary>
    private const int SkyOrder = 1000;

    /// <summary>The way that the camera looks when play begins. The sun, the nebula and the planets' landmarks are placed for it.</summary>
    public static Quaternion OpeningView { get; } = OrbitingPlayer.OpeningView;

    /// <summary>Above the player's left shoulder, which leaves a crescent of night in view.</summary>
    public static Vector3 ToSun { get; } = OpeningView * new Vector3(-0.62f, 0.46f, -0.64f).normalized;

    /// <summary>Adds the sky and the sun to the scene, and gives the sun.</summary>
    public static GameObject Build()
    {
        var sky = new Material(Shader.Find("sky")) { mainTexture = Nebula.Texture, doubleSided = true };
        MeshRenderer.AddTo(new GameObject("Sky"), Nebula.Cube, sky).sortingOrder = SkyOrder;

        var sun = new GameObject("Sun");
        sun.transform.position = ToSun * SunDistance;
        sun.transform.forward = -ToSun;
        sun.AddComponent<Light>(light => (light.color, light.ambient) = (Color.Hex(0xFFF6E8), Color.Hex(0x3A4258)));
        return sun;
    }

    /// <summary>Whether the sky would be drawn with its own nebula, and not a stand-in.</summary>
    public static bool IsMade => !Nebula.Texture.showsPreview;

    /// <summary>Gets the sky under way, for a scene that is about to show it.</summary>
    public static void Prefetch() => Nebula.Texture.Prefetch();
}
