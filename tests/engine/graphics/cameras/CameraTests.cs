/*
 * Checks that a camera's projections agree with each other and that drawing happens in the right
 * order. The projection test compares screen points, rays and the clip matrix for one point seen
 * through a moved and tilted camera. The ordering tests place objects in a world, fill a DrawList
 * and read back its passes and commands, while the last one feeds a DrawBatch directly.
 */
using OrvelEngine;
using OrvelEngine.Rendering;

namespace Craterfall.Tests.EngineTests;

public class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rays_screen_points_and_the_drawn_picture_agree(bool orthographic) => World.Run(() =>
    {
        var camera = new GameObject().AddComponent<Camera>(lens => lens.orthographic = orthographic);
        camera.transform.position = new Vector3(3f, 4f, -20f);
        camera.transform.rotation = Quaternion.Euler(10f, 35f, 5f);
        // Given in the camera's own axes, so the expected screen point needs only the 1, the 2 and
        // the depth of 30, whatever the camera's pose.
        var point = camera.transform.TransformPoint(new Vector3(1f, 2f, 30f));

        var onScreen = camera.WorldToScreenPoint(point);
        // Half the height of the view at depth 30, which covers 960 pixels. Orthographic: 960 / 5
        // = 192 pixels a unit, so the point lands at (732, 1344). In perspective: 30 * tan 30° =
        // 17.32, or 55.4 pixels a unit, so about (595, 1071).
        var halfHeight = orthographic ? 5f : 30f * MathF.Tan(30f * Mathf.Deg2Rad);
        Assert.InRange(Vector3.Distance(new Vector3(540f + 960f / halfHeight, 960f + 1920f / halfHeight, 30f), onScreen), 0f, 0.05f);
        Assert.InRange(Vector3.Distance(point, camera.ScreenToWorldPoint(onScreen)), 0f, 0.001f);

        var ray = camera.ScreenPointToRay(onScreen);
        // The cross product with a unit direction is the point's distance from the ray.
        Assert.InRange(Vector3.Cross(ray.direction, point - ray.origin).magnitude, 0f, 0.001f);

        var clip = System.Numerics.Vector4.Transform((System.Numerics.Vector3)point, camera.viewpoint.WorldToClip);
        Assert.Equal(onScreen.x, (clip.X / clip.W + 1f) * 540f, 0.05f);
        Assert.Equal(onScreen.y, (clip.Y / clip.W + 1f) * 960f, 0.05f);
        Assert.InRange(clip.Z / clip.W, -1f, 1f);
    });

    [Fact]
    public void Opaque_things_are_listed_near_to_far_and_then_blended_ones_by_order_and_far_to_near() => World.Run(() =>
    {
        new GameObject().AddComponent<Camera>(camera => camera.cullingMask = 1 << Layers.Default);
        Place("glass near", 5f, BlendMode.Alpha);
        Place("rock far", 50f, BlendMode.Opaque);
        Place("flare far but on top", 90f, BlendMode.Additive).sortingOrder = 1;
        Place("glass far", 40f, BlendMode.Alpha);
        Place("rock near", 10f, BlendMode.Opaque);
        Place("switched off", 1f, BlendMode.Opaque).enabled = false;
        Place("other layer", 1f, BlendMode.Opaque).gameObject.layer = Layers.UI;

        var list = new DrawList();
        list.Fill();

        // Opaque: 10 before 50. Blended with order 0: 40 before 5. The flare at 90 would come
        // first of the blended ones by distance, but its order of 1 puts it last.
        Assert.Equal(
            ["rock near", "rock far", "glass far", "glass near", "flare far but on top"],
            list.Passes[0].World.Commands.ToArray().Select(command => command.Material.name));

        static Renderer Place(string name, float distance, BlendMode blend)
        {
            var renderer = MeshRenderer.AddTo(new GameObject(), Primitives.quad, new Material(Shader.unlit, blend) { name = name });
            renderer.transform.position = Vector3.forward * distance;
            return renderer;
        }
    });

    [Fact]
    public void Cameras_that_fill_textures_go_first_and_the_rest_by_depth() => World.Run(() =>
    {
        new GameObject("top").AddComponent<Camera>(camera => camera.depth = 5f);
        new GameObject("off").AddComponent<Camera>().enabled = false;
        new GameObject("bottom").AddComponent<Camera>(camera => camera.depth = -1f);
        new GameObject("preview").AddComponent<Camera>(camera => (camera.depth, camera.targetTexture) = (100f, new RenderTexture(8, 8)));

        var list = new DrawList();
        list.Fill();

        // The preview leads in spite of its depth of 100, because it fills a texture.
        Assert.Equal(["preview", "bottom", "top"], list.Passes.ToArray().Select(pass => pass.Camera.name));
    });

    [Fact]
    public void Triangles_share_a_draw_until_the_state_changes_or_a_mesh_comes_between() => World.Run(() =>
    {
        var batch = new DrawBatch();
        void Add(Rect? clip)
        {
            batch.SetState(Texture2D.white, clip: clip);
            batch.AddRect(Screen.safeArea, default, Color.white);
        }

        Add(null);
        Add(null);
        Add(Screen.safeArea);
        batch.AddMesh(Primitives.quad, default, Material.sprites);
        Add(Screen.safeArea);

        // A rectangle is 6 vertices. The first two share a draw of 12, the new clip starts another
        // at 12, and the mesh takes none from the batch's vertices. The last rectangle has the
        // same state as the third but must be drawn after the mesh, so it gets its own draw at 18.
        Assert.Equal(
            [(0, 12), (12, 6), (0, 0), (18, 6)],
            batch.Commands.ToArray().Select(command => (command.FirstVertex, command.VertexCount)));
    });
}
