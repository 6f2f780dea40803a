/*
 * Checks when DrawMerger may join draws of the same texture and material into one command, and
 * when it must leave them in order. Each test fills a DrawBatch through Rect, or through Button
 * for a panel, an icon and a label, then merges it and reads back the commands and gathered
 * vertices. All rectangles share one top and height, so only left and width decide which of them
 * overlap.
 */
using Craterfall.Desktop;
using OrvelEngine;
using OrvelEngine.Rendering;

namespace Craterfall.Tests.DesktopTests;

public class DrawMergerTests
{
    private static readonly Texture2D s_glyphs = new(4, 4);
    private static readonly Texture2D s_firstIcon = new(2, 2);
    private static readonly Texture2D s_secondIcon = new(2, 2);

    [Fact]
    public void Buttons_that_lie_apart_share_their_panel_and_label_draws() => World.Run(() =>
    {
        var batch = new DrawBatch();
        Button(batch, left: 0, s_firstIcon);
        Button(batch, left: 200, s_secondIcon);

        var merger = Merge(batch);

        Assert.Equal([null, s_firstIcon, s_glyphs, s_secondIcon], merger.Commands.ToArray().Select(command => command.Texture));
        Assert.Equal([12, 6, 12, 6], merger.Commands.ToArray().Select(command => command.VertexCount));
        // The batch holds six draws of 6 vertices, 0 to 35, and gathered vertices are numbered on
        // from there: panels at 36, labels at 48. Each icon has no partner and keeps its place in
        // the batch, 6 or 24.
        Assert.Equal([36, 6, 48, 24], merger.Commands.ToArray().Select(command => command.FirstVertex));
        Assert.Equal(200f, merger.Gathered[6].Position.x);
        Assert.Equal(24, merger.Gathered.Length);
    });

    [Fact]
    public void A_draw_passes_a_group_whose_members_lie_on_either_side_of_it() => World.Run(() =>
    {
        var batch = new DrawBatch();
        Button(batch, left: 0, s_firstIcon);
        Button(batch, left: 400, s_secondIcon);
        Button(batch, left: 200, s_firstIcon);

        var merger = Merge(batch);

        // The labels at 50 and 450 span the third panel, but neither touches it.
        Assert.Equal([null, s_firstIcon, s_glyphs, s_secondIcon], merger.Commands.ToArray().Select(command => command.Texture));
        // The third button's icon, at 210, joins the first one past both labels and the second
        // icon, hence 12.
        Assert.Equal([18, 12, 18, 6], merger.Commands.ToArray().Select(command => command.VertexCount));
    });

    [Fact]
    public void Draws_keep_their_order_where_they_overlap_or_one_between_them_is_placed_by_its_shader() => World.Run(() =>
    {
        var batch = new DrawBatch();
        Rect(batch, null, Material.sprites, 0, 100);
        Rect(batch, s_glyphs, Material.sprites, 50, 100);
        // Spans 90 to 190 while the glyph draw spans 50 to 150, so joining the first rectangle
        // would put it beneath what it must cover.
        Rect(batch, null, Material.sprites, 90, 100);
        Rect(batch, null, new Material(Shader.Find("emp")), 1000, 10);
        Rect(batch, null, Material.sprites, 500, 10);

        var merger = Merge(batch);

        Assert.Equal(batch.Commands.ToArray(), merger.Commands.ToArray());
        Assert.True(merger.Gathered.IsEmpty);
    });

    [Fact]
    public void Additive_draws_in_the_world_gather_by_state_but_never_past_a_blended_one() => World.Run(() =>
    {
        var (sparks, flares) = (Material.Unlit(s_firstIcon, BlendMode.Additive), Material.Unlit(s_secondIcon, BlendMode.Additive));
        var smoke = Material.Unlit(s_glyphs);
        var batch = new DrawBatch();
        foreach (var material in new[] { sparks, flares, sparks, flares, smoke, sparks })
        {
            Rect(batch, null, material, 0, 100);
        }

        var merger = new DrawMerger();
        merger.Merge(batch);

        // All six lie on one spot. Additive draws sum alike in any order, so sparks and flares may
        // swap, but the last sparks must stay on top of the smoke.
        Assert.Equal([sparks, flares, smoke, sparks], merger.Commands.ToArray().Select(command => command.Material));
        Assert.Equal([12, 12, 6, 6], merger.Commands.ToArray().Select(command => command.VertexCount));
    });

    private static DrawMerger Merge(DrawBatch batch)
    {
        var merger = new DrawMerger();
        merger.Merge(batch, shader => !shader.hasOwnVertexStage, pixel: 2);
        return merger;
    }

    private static void Button(DrawBatch batch, float left, Texture icon)
    {
        Rect(batch, null, Material.sprites, left, 150);
        Rect(batch, icon, Material.sprites, left + 10, 30);
        Rect(batch, s_glyphs, Material.sprites, left + 50, 90);
    }

    private static void Rect(DrawBatch batch, Texture? texture, Material material, float left, float width)
    {
        batch.SetState(texture, material);
        batch.AddRect(new Rect(left, 0, width, 40), new Rect(0, 0, 1, 1), Color.white);
    }
}
