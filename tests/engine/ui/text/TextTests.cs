/*
 * Checks text layout, mesh building, best fit, the glyph atlas and colour parsing by their
 * results. The text tests run inside World.Run, put a Text on a canvas from NewCanvas and read its
 * layout or mesh straight after setting a property, so those getters must reflect the latest
 * values without a step of the world. The atlas test goes through Draw instead and compares the
 * pixels its batch points at.
 */
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Tests.EngineTests.Stage;

namespace Craterfall.Tests.EngineTests;

public class TextTests
{
    [Fact]
    public void Lines_break_between_words_and_markup_shows_only_when_malformed() => World.Run(() =>
    {
        Text text = NewCanvas().Add<Text>(width: 210);
        // At this size a width of 210 takes five m's but not six, so an m is between 35 and 42
        // wide. A line keeps its trailing space or newline. The no-break space holds the question
        // mark to its word, and 失 moves down with ！, which may not begin a line.
        text.fontSize = 40;
        (string Given, string[] Lines)[] cases =
        [
            ("", [""]),
            ("one two three", ["one two ", "three"]),
            ("one two three\u00A0?", ["one two ", "three\u00A0?"]),
            ("a\n\nb\n", ["a\n", "\n", "b\n", ""]),
            ("mmmmmmm", ["mmmmm", "mm"]),
            ("实名认证失！败", ["实名认证", "失！败"]),
            ("<b>a</b><color=#F00><size=9>b</size></color>", ["ab"]),
            ("1<2 </b>", ["1<2 </b>"]),
        ];
        foreach ((string given, string[] lines) in cases)
        {
            text.text = given;
            Assert.Equal(lines, LinesOf(text.layout));
        }

        (text.text, text.verticalOverflow) = ("1\n2\n3\n4\n5", VerticalWrapMode.Truncate);
        // Truncation drops the fifth line from the layout, yet preferredHeight still counts it: 5
        // lines of 50 make 250.
        Assert.Equal(4, text.layout.lines.Length);
        Assert.Equal(250, text.preferredHeight);
    });

    [Fact]
    public void Each_visible_character_has_one_quad_in_its_colour_at_the_real_pixel_size() => World.Run(() =>
    {
        Text text = NewCanvas().Add<Text>(width: 600);
        (text.text, text.color) = ("é <color=cyan>中</color>\nH", Color.red.WithAlpha(0.5f));
        Assert.True(text.font.HasCharacter('中'), "No installed font has Chinese characters.");

        // Three visible characters of four vertices each; the space and the newline get none.
        Assert.Equal(12, text.mesh.vertices.Length);
        Assert.Equal(new Color32(255, 0, 0, 128), text.mesh.vertices[0].color);
        // Vertex 4 opens the second quad. The tag replaces the red but keeps the text's own alpha:
        // 0.5 of 255 rounds to 128.
        Assert.Equal(new Color32(0, 255, 255, 128), text.mesh.vertices[4].color);

        float small = TexelsOfLastGlyph();
        Screen.pixelScale *= 4;
        Assert.InRange(TexelsOfLastGlyph() / small, 3, 4.2f);

        float TexelsOfLastGlyph() => text.mesh.vertices[^4].uv.y - text.mesh.vertices[^1].uv.y;
    });

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits_without_splitting_a_word() => World.Run(() =>
    {
        Text text = NewCanvas().Add<Text>(width: 200, height: 400);
        (text.text, text.resizeTextForBestFit, text.resizeTextMaxSize) = ("Achievements", true, 80);
        Assert.Equal(1, text.layout.lines.Length);
        // The lower bound is what shows that the size is the largest that fits and not merely one
        // that fits.
        Assert.InRange(text.layout.size.x, 190, 200);
    });

    [Fact]
    public void Text_is_still_whole_after_the_atlas_has_started_over() => World.Run(() =>
    {
        Canvas canvas = NewCanvas();
        canvas.Add<Text>().text = "H";
        Text greedy = canvas.Add<Text>();
        greedy.text = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        byte[] before = FirstGlyph();
        // Eight sizes of 26 huge letters crowd the atlas. The H may move within it, so its pixels
        // are compared and not its place.
        for (greedy.fontSize = 600; greedy.fontSize < 608; greedy.fontSize++)
        {
            Assert.Equal(before, FirstGlyph());
        }

        static byte[] FirstGlyph()
        {
            // The H was added first, so its quad leads the batch; adding another text before it
            // would compare the wrong glyph.
            var batch = Draw().Overlay;
            var atlas = (Texture2D)batch.Commands[0].Texture!;
            (Vector2 topLeft, Vector2 bottomRight) = (batch.Vertices[0].Uv * atlas.width, batch.Vertices[2].Uv * atlas.width);
            // v grows upwards, so the block starts at the bottom corner and its height is top
            // minus bottom.
            var block = new PixelBlock((int)topLeft.x, (int)bottomRight.y, (int)(bottomRight.x - topLeft.x), (int)(topLeft.y - bottomRight.y));
            var pixels = new Color32[block.Width * block.Height];
            atlas.GetPixels(block, pixels);
            return Array.ConvertAll(pixels, pixel => pixel.a);
        }
    });

    /// <summary>
    /// Hex 33 is 51, and 51 / 255 gives 0.2. Names ignore case; a missing # or a wrong digit count
    /// is refused, which the test turns into (null, 0).
    /// </summary>
    [Theory]
    [InlineData("#F80", "FF8800", 1f)]
    [InlineData("#ff880033", "FF8800", 0.2f)]
    [InlineData("Cyan", "00FFFF", 1f)]
    [InlineData("FF8800", null, 0f)]
    [InlineData("#12345", null, 0f)]
    public void Html_colours_are_read(string text, string? rgb, float alpha) =>
        Assert.Equal((rgb, alpha), HtmlColor.TryParse(text, out Color color) ? (HtmlColor.ToRgb(color), color.a) : (null, 0f));

    /// <summary>
    /// endCharacter is exclusive. The cast to char holds one UTF-16 unit, so cases must stay within
    /// the basic plane.
    /// </summary>
    private static string[] LinesOf(TextLayout layout) => Array.ConvertAll(layout.lines.ToArray(), line =>
        string.Concat(layout.characters[line.firstCharacter..line.endCharacter].ToArray().Select(character => (char)character.codePoint)));
}
