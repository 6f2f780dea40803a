/*
 * Drives the UI widget helpers inside a simulated engine and checks what the scene or a player
 * would then show. Tests that need fixtures or a screen go through Stage.Run, which takes one step
 * that registers or builds them and a second that plays; the others use World.Run and build bare
 * objects in place. Where an effect needs time, the test waits or steps frames between act and
 * check, so the order of those calls is part of what is tested.
 */
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Tests.UITests;

public class WidgetTests
{
    [Fact]
    public void Previews_stand_apart_turn_by_dragging_and_go_with_their_window() => Stage.Run(() =>
    {
        // The mesh sits on a child of the statue's root, which gives the layer check after
        // ChangeModel a descendant to look at.
        Resources.Register("Fixtures/Statue", () => Group(Group().With<MeshFilter>()).Named("Statue").Object);
        RegisterWindow(() => Window<PlainWindow>(Group().Size(600).With<RawImage>().Named("View")));
    }, player =>
    {
        var window = UIManager.OpenUIWindow<PlainWindow>();
        var first = window.CreateModelShow("Statue", "Trophies", orthographic: false, orthographicSize: 40, localScale: Vector3.one * 2);
        var second = window.SetRawImageByModelShowCamera("View", "Statue");
        // With orthographic false, the 40 passed as orthographicSize comes out as the camera's
        // field of view.
        Assert.Equal((40, Vector3.one * 2), (first.camera.fieldOfView, first.root.transform.localScale));
        Stage.Near(new Vector3(5000, 5020, 5010), second.model.transform.position);
        Assert.Same(second.camera.targetTexture, window.GetRawImage("View").texture);

        first.ChangeModel("Statue");
        // The mask must hold the child's layer and no other: layer 8, for instance, would need 1
        // << 8 = 256. Setting the layer on the model's root alone would leave the mesh out of the
        // picture.
        Assert.Equal(first.camera.cullingMask, 1 << first.model.transform.GetChild(0).gameObject.layer);
        window.RemoveModelShowCamera(first);
        Assert.Equal(Vector3.one * 5000, second.top.transform.position);

        UIModelShowTool.AddDrag(window.GetGameObject("View"), second.model);
        // The pointer moves 90 units along x and none along y, split over three frames, and must
        // leave the yaw at 300 degrees.
        player.Drag(new Vector2(500, 960), new Vector2(590, 960), frames: 3);
        Assert.Equal(300, second.model.transform.localEulerAngles.y, 0.01f);

        UIManager.DestroyUI(window);
        player.Wait();
        // The preview's objects go with the window, but its render texture outlives them.
        Assert.True(!second.top.Exists() && second.renderTexture.Exists());

        GameObject model = UIModelShowTool.Create("Statue", out RenderTexture picture);
        Camera camera = model.GetComponentInParent<Camera>()!;
        Stage.Near(new Vector3(0, 5000, 100), model.transform.position);
        Assert.True(camera.targetTexture == picture && camera.farClipPlane > 100 && Layers.Contains(camera.cullingMask, model.layer));
    });

    [Fact]
    public void A_hollow_shade_lets_only_its_target_be_reached() => Stage.Run(
        () => Layer(QuietButton("BtnIn", "In"), QuietButton("BtnOut", "Out").Y(300), Layer().With<HollowOutMask>().Named("Shade")),
        (player, window) =>
        {
            var shade = window.GetGameObject("Shade").RequireComponent<HollowOutMask>();
            shade.SetTarget(window.GetRectTransform("BtnIn"));
            Assert.Equal((true, false), (player.CanClick("BtnIn"), player.CanClick("BtnOut")));
            // 24 indices make 8 triangles, two for each side of a frame whose four outer and four
            // inner corners are the 8 vertices. Without a target only 4 vertices remain, and BtnIn
            // is covered as well.
            Assert.Equal((8, 24), (shade.mesh.vertices.Length, shade.mesh.indices.Length));

            player.MoveTo(window.GetRectTransform("BtnOut").screenRect.center);
            // IsClickObject accepts BtnOut although CanClick has just refused it, so it tells what
            // lies under the pointer and not what a click would reach.
            Assert.True(UGUITool.IsHitUI() && UGUITool.IsClickObject(window.GetGameObject("BtnOut")));
            shade.SetTarget(null);
            Assert.Equal((false, 4), (player.CanClick("BtnIn"), shade.mesh.vertices.Length));
        });

    [Fact]
    public void An_image_loads_its_own_icon_and_gives_it_back() => Stage.Run(
        () => Resources.Register("Fixtures/Badge", () => new Sprite(new Texture2D(6, 3))),
        player =>
        {
            // The lookup reports the name in lower case, although "Lost" is asked for below.
            const string Missing = "RecourcesConfigManager can't find ->lost<-";
            GameObject icon = Icon(null).With<AspectRatioFitter>().With<AspectRatioFitterHelper>().Object;
            icon.AddComponent<ImageLoadComponent>(loader => loader.iconName = "Badge");
            player.Wait();
            player.Logs(() => UGUITool.SetImageSprite(icon.GetComponent<Image>(), "Lost"), "SetImageSprite 加载失败，查看资源是否存在，图片格式是否正确:Lost\n");
            // The failed load and its cause arrive as one error of two lines, not as two errors.
            Assert.Equal("SetImageSprite 加载失败，查看资源是否存在，图片格式是否正确:Lost\n" + Missing, Assert.Single(World.Errors));
            player.Logs(() => Assert.Null(UGUITool.LoadSprite("Lost")), "加载图片失败：Lost\n");
            Assert.Equal("加载图片失败：Lost\n" + Missing, Assert.Single(World.Errors));
            // The ratio comes from the 6 by 3 texture: 6 / 3 = 2. The failed "Lost" must not cost
            // the icon its Badge, so one reference is still counted.
            Assert.Equal((2, 1), (icon.RequireComponent<AspectRatioFitter>().aspectRatio, Stage.ReferencesTo("Badge")));
            // DestroyImmediate acts within the call, so the count can be read at once.
            EngineObject.DestroyImmediate(icon);
            Assert.Equal(0, Stage.ReferencesTo("Badge"));
        });

    [Fact]
    public void An_icon_loader_without_an_image_only_says_so() => World.Run(() =>
    {
        var loader = new GameObject().AddComponent<ImageLoadComponent>();
        loader.enabled = false;
        loader.enabled = true;
        // Destroying comes before the count, so a further line logged on the way out would fail
        // the test too.
        EngineObject.DestroyImmediate(loader.gameObject);
        // Once on creation, once as it is first enabled, and once more on every enabling after.
        Assert.Equal(Enumerable.Repeat(" Dont have Image!!!", 3), World.Errors);
    });

    [Fact]
    public void Pooled_effects_follow_the_level_of_detail() => Stage.Run(
        () => Resources.Register("Fixtures/Spark", () => Group(Group().Out(out GameObject second), Group().Out(out GameObject third))
            .With<ParticleLODService>(service => (service.m_LOD_2, service.m_LOD_3) = (second, third)).Named("Spark").Object),
        _ =>
        {
            RenderManager.LOD = 2;
            var effect = GameObjectManager.CreateGameObjectByPool("Spark").RequireComponent<ParticleLODService>();
            Assert.Equal((true, false), (effect.m_LOD_2!.activeSelf, effect.m_LOD_3!.activeSelf));
            RenderManager.LOD = -1;
            // The effect is already out of the pool, so a new level has to reach live effects as
            // well. Out-of-range levels are held: -1 ends at a shader limit of 0, and 5 at 300.
            Assert.Equal((false, 0), (effect.m_LOD_2.activeSelf, Shader.globalMaximumLOD));
            RenderManager.LOD = 5;
            Assert.Equal((true, 300), (effect.m_LOD_3.activeSelf, Shader.globalMaximumLOD));
            RenderManager.MaxLOD = 2;
            RenderManager.LOD = 5;
            // With the ceiling at 2, a request for 5 reads back as 2 and the third-level object
            // goes dark again.
            Assert.Equal((2, false), (RenderManager.LOD, effect.m_LOD_3.activeSelf));
        });

    [Fact]
    public void An_effect_below_its_switch_emits_only_while_that_is_on() => World.Run(() =>
    {
        var effect = new GameObject();
        var particles = effect.AddChild("Sparks").AddComponent<ParticleSystem>();
        // The switch sits on the parent and the particles on a child, so it has to act on its
        // descendants.
        var effectSwitch = effect.AddComponent<EffectTool_Stop>();
        effectSwitch.enabled = false;
        Assert.False(particles.isEmitting);
        effectSwitch.enabled = true;
        Assert.True(particles.isEmitting);
    });

    [Fact]
    public void The_hand_taps_rests_and_taps_on() => World.Run(() =>
    {
        var hand = Group().With<HandTip>().Get<HandTip>();
        hand.PlayTweenAnim();
        World.Step(12);
        Stage.Near(new Vector3(1, 0.8f, 1), hand.transform.localScale);
        hand.StopTweenAnim();
        World.Step(5);
        Assert.Equal(Vector3.one, hand.transform.localScale);
        hand.PlayTweenAnim();
        // Sampled after 24 steps instead of 12, so the restarted hand must still be tapping by
        // then.
        World.Step(24);
        Stage.Near(new Vector3(1, 0.8f, 1), hand.transform.localScale);
    });

    [Fact]
    public void A_notch_insets_the_short_edges() => World.Run(() =>
    {
        var fringe = Layer().With<FringeFade>().Get<FringeFade>();
        // The safe area runs from 120 to 120 + 2280 = 2400, so only the left side has a notch.
        // Both sides still move in by the same 60, which keeps the content centred.
        fringe.Inset(new Vector2(2400, 1080), new Rect(120, 0, 2280, 1080));
        Assert.Equal((new Vector2(60, 0), new Vector2(-60, 0)), (fringe.rectTransform.offsetMin, fringe.rectTransform.offsetMax));
    });

    /// <summary>
    /// Reds count up by 10 per pixel. Point takes every second pixel of 4 by 4: indices 0, 2, 8 and
    /// 10. Bilinear steps by (4 - 1) / 2 = 1.5, so the second sample lies halfway between 10 and
    /// 20, at 15. For 1 by 2 the x step is 0 and the y step 0.5, giving 0, 0, 5, 5.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 4, 2, new[] { 0, 20, 80, 100 })]
    [InlineData(true, 4, 4, 2, new[] { 0, 15, 60, 75 })]
    [InlineData(true, 1, 2, 2, new[] { 0, 0, 5, 5 })]
    public void Textures_are_rescaled_in_place(bool bilinear, int width, int height, int newSize, int[] reds) => World.Run(() =>
    {
        // The largest case has 16 pixels, so the top red is 150 and the cast to byte loses
        // nothing.
        var texture = new Texture2D(width, height,
            () => [.. Enumerable.Range(0, width * height).Select(i => new Color32((byte)(i * 10), 0, 0, 255))]);
        Action<Texture2D, int, int> scale = bilinear ? TextureScale.Bilinear : TextureScale.Point;
        scale(texture, newSize, newSize);
        Assert.Equal(reds, texture.pixels.ToArray().Select(pixel => (int)pixel.r));
    });
}
