/*
 * Builds the backdrop of a flight as children of one "Scenery" object. Build stacks it from back
 * to front with a running sorting order: the opaque deep sky, a sprite for each planet, the haze,
 * and last the particle streams. Nothing here runs each frame; the bodies, scrolling components
 * and particles that it adds carry the motion. Prefetch asks for the sky textures and planet
 * pictures ahead of time, through the same PictureOf that Build uses.
 */
using Craterfall.Flying;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>What passes beneath a flight, far to near and slow to fast: nebula, stars, planets, haze, rubble and streaks of dust.</summary>
internal static class FlightSky
{
    /// <summary>
    /// In units a second, so the planet placed at height 30 comes down to height 0 after 30 / 0.3 =
    /// 100 seconds.
    /// </summary>
    private const float PlanetSpeed = 0.3f;
    private const string FarStars = "_FarStars";
    private const string NearStars = "_NearStars";

    /// <summary>The opaque nebula lies this far behind the plane of play, clear of every particle.</summary>
    private const float Depth = 50f;

    /// <summary>Dimmed, so that shots stand out against them.</summary>
    private static readonly Color s_distant = Color.Hex(0x737CA8);

    /// <summary>From home to the red world under the boss.</summary>
    private static readonly (PlanetType Type, Vector2 Place, float Width)[] s_planets =
    [
        (PlanetType.Earth, new(-3.2f, -1.5f), 9f),
        (PlanetType.Vendara, new(2.9f, 12.5f), 8f),
        (PlanetType.Wadow, new(-2.9f, 22f), 3.4f),
        (PlanetType.Gerta, new(3.6f, 30f), 8f),
    ];

    public static void Prefetch()
    {
        SkyLayers.Prefetch();
        Array.ForEach(s_planets, planet => PictureOf(planet.Type).Prefetch());
    }

    public static void Build()
    {
        var sky = new GameObject("Scenery");
        int order = FlightOrder.Scenery;
        DeepSky(sky, order++);
        foreach ((PlanetType type, Vector2 place, float width) in s_planets)
        {
            Texture2D picture = PictureOf(type);
            // With as many pixels per unit as the picture is wide, the sprite is one unit wide at
            // any resolution, so the widths in the table hold whatever the picture's size.
            var sprite = new Sprite(picture) { pixelsPerUnit = picture.width };
            SpriteRenderer planet = Hulls.AddSprite(sky, type.ToString(), sprite, width, order++);
            (planet.color, planet.transform.localPosition) = (s_distant, place);
            planet.gameObject.AddComponent<Body2D>().velocity = Vector2.down * PlanetSpeed;
        }

        Layer("Haze", SkyLayers.Haze).AddComponent<backMain>();
        // Layer raises the captured order, so this must come after the haze for the streams to be
        // drawn over it.
        AddStreams(sky, order);

        GameObject Layer(string name, Texture2D texture)
        {
            GameObject layer = FullView(sky, name, depth: 0);
            MeshRenderer.AddTo(layer, Primitives.quad, Material.Unlit(texture)).sortingOrder = order++;
            return layer;
        }
    }

    /// <summary>The nebula with both star fields over it, far ones slow and near ones faster, drawn as one opaque layer.</summary>
    private static void DeepSky(GameObject sky, int order)
    {
        GameObject layer = FullView(sky, "DeepSky", Depth);
        var material = new Material(Shader.Find("flight-sky"), BlendMode.Opaque) { mainTexture = SkyLayers.Nebula };
        // The quad shows 1 / 2 of the nebula's height, which is one screen; at full scale both
        // screens would be squeezed into one.
        material.mainTextureScale = new Vector2(1, 1 / SkyLayers.NebulaScreens);
        MeshRenderer.AddTo(layer, Primitives.quad, material).sortingOrder = order;
        Scroll(SkyLayers.Nebula, "_MainTex", 0.006f);
        Scroll(SkyLayers.FarStars, FarStars, 0.015f);
        Scroll(SkyLayers.NearStars, NearStars, 0.04f);

        void Scroll(Texture2D texture, string name, float speed)
        {
            // The nebula already has its texture and its half-height scale. The scale of 1 set
            // here for the stars would undo that.
            if (name != "_MainTex")
            {
                material.SetTexture(name, texture);
                material.SetVector(name + "_ST", new Vector4(1, 1, 0, 0));
            }

            var scroll = layer.AddComponent<Background>();
            (scroll.textureName, scroll.backgroundSpeed) = (name, speed);
        }
    }

    private static GameObject FullView(GameObject sky, string name, float depth)
    {
        GameObject layer = sky.AddChild(name);
        layer.transform.localPosition = Vector3.forward * depth;
        layer.transform.localScale = new Vector3(FlightScene.HalfView.x * 2, FlightScene.HalfView.y * 2, 1);
        return layer;
    }

    private static Texture2D PictureOf(PlanetType type) => Resources.Require<Texture2D>(Planets.PicturePath(type));

    /// <summary>Particles start anywhere on a disc above the screen, and are drawn down through it.</summary>
    private static void AddStreams(GameObject sky, int order)
    {
        GameObject source = sky.AddChild("Streams");
        // With a half view of 5 by 9, the centre is at 15 and the outer radius is 5.5, so the
        // lowest particle starts at 9.5, half a unit above the top of the screen.
        source.transform.localPosition = Vector3.up * (FlightScene.HalfView.y + FlightScene.HalfView.x + 1);
        var stream = new ParticleStyle { Loop = true, Spread = 90, Radius = (0.5f, FlightScene.HalfView.x + 0.5f), Drag = 4 };
        // Both streams copy the shared style, so a change to it reaches both. Dust is pulled eight
        // times as hard as rubble, 56 against 7 under the same drag, and so crosses the view
        // within a much shorter life.
        new EffectStack(source, order)
            .Add("Rubble", EffectMaterials.Chunks, stream with
            {
                Rate = 0.9f,
                Acceleration = Vector3.down * 7,
                Lifetime = 16,
                Size = (0.14f, 0.42f),
                Spin = (-40, 40),
                Tint = new Gradient(Color.Hex(0x2C3258), Color.Hex(0x4A4F7C)),
            })
            .Add("Dust", EffectMaterials.Glow, stream with
            {
                Rate = 13,
                Acceleration = Vector3.down * 56,
                Lifetime = 2.2f,
                Size = (0.04f, 0.07f),
                Facing = ParticleFacing.Streak,
                Stretch = 0.1f,
                Tint = new Gradient(Color.Hex(0x9CC4FF, 0.2f), Color.Hex(0xDCE8FF, 0.5f)),
            });
    }
}
