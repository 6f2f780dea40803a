/*
 * Checks what text components draw by inspecting their output string, link ranges and mesh
 * vertices. The counting rule behind the numbers is four vertices for each visible glyph; tags,
 * spaces and line breaks add none. Link boxes are used both to aim taps and to count underlines.
 */
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Tests.UITests;

public class RichTextTests
{
    /// <summary>
    /// In the first row the five glyphs of Press take vertices 0 to 19, so the link starts at 20
    /// and its four glyphs end at 36. Brackets added around a link are drawn but lie outside its
    /// range. Of several colours the first counts, and green is used when none is given.
    /// </summary>
    [Theory]
    [InlineData("Press <href=Buy#here#color|red/> now", "Press <color=#FF0000>here</color> now", 20, 36)]
    [InlineData("a\n<b>b</b> <href=S1#go on/>",
        "a\n<b>b</b> <color=#00FF00>[</color><color=#00FF00>go on</color><color=#00FF00>]</color>", 12, 28)]
    [InlineData("<href=Buy/>", "<color=#00FF00></color>", 0, 0)]
    [InlineData("<href=s#x#color|0080ff|red/>", "<color=#0080FF>(</color><color=#0080FF>x</color><color=#0080FF>)</color>", 4, 8)]
    public void Link_markup_becomes_colour_and_a_range_of_vertices(string markup, string output, int start, int end) => World.Run(() =>
    {
        var text = Group().Size(900).With<UIText>(label => label.text = markup).Get<UIText>();
        Assert.Equal(output, text.GetOutputText());
        Assert.Equal((start, end), (text.Links[0].startIndex, text.Links[0].endIndex));
    });

    [Fact]
    public void Each_line_of_a_link_is_underlined_and_takes_clicks() => Stage.Run(
        () => Group().Size(900, 300).Named("Terms")
            .With<UIText>(label => label.text = "Read <href=1#the\nterms##about:terms/> or <href=2#leave/> now"),
        (player, window) =>
        {
            var text = (UIText)window.GetText("Terms");
            List<string> clicks = [];
            text.onHrefClick.AddListener((id, name, url) => clicks.Add($"{id} {name} {url}"));
            // The first link breaks over two lines and gives two boxes, the second gives one. The
            // extra point lies half a width past the right edge of the last box and must not
            // click.
            Rect[] boxes = [.. text.Links.SelectMany(link => link.boxes)];
            foreach (Vector2 point in boxes.Select(box => box.center).Append(boxes[2].center + Vector2.right * boxes[2].width))
            {
                player.Tap((Vector2)text.transform.TransformPoint((Vector3)point));
            }

            Assert.Equal(["1 the\nterms about:terms", "1 the\nterms about:terms", "2 leave "], clicks);
            // Each box adds one underline quad: (22 letters + 3 boxes) * 4 = 100.
            Assert.Equal(("Readthetermsorleavenow".Length + boxes.Length) * 4, text.mesh.vertices.Length);
        });

    [Fact]
    public void The_first_alignment_tag_of_a_line_moves_that_line_alone() => World.Run(() =>
    {
        const string Markup = "A\n<align=\"right\"><b>B</b><align=\"left\">\n<align=\"center\">C";
        UIVertex[] corners = Group().Size(800).With<TextPro>(label => label.text = Markup).Get<TextPro>().mesh.vertices.ToArray();
        // Three glyphs remain, so A owns corners 0 to 3, B 4 to 7 and C 8 to 11. B reaches the
        // right edge at 400 because the later left tag on its line is ignored.
        Assert.Equal(12, corners.Length);
        Assert.Equal(-400, corners[0].position.x, 6f);
        Assert.Equal(400, corners[6].position.x, 0.01f);
        Assert.Equal(0, corners[8].position.x + corners[10].position.x, 0.01f);
    });

    [Fact]
    public void Vertical_text_runs_down_and_to_the_left() => World.Run(() =>
    {
        var text = Group().Size(400).With<TextVirtical>(label => (label.text, label.fontSize) = ("ab\nc d", 40)).Get<TextVirtical>();
        var centres = text.mesh.vertices.ToArray().Chunk(4).Select(quad => (quad[0].position + quad[2].position) / 2);
        // Cells are 40 wide in a box reaching 200 from its centre, so the first glyph is centred
        // at 180, 180. The space before d draws nothing but uses up the cell at 140, 140.
        Assert.Equal([new(180, 180), new(180, 140), new(140, 180), new Vector2(140, 100)], centres);
    });
}
