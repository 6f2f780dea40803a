/*
 * Exercises Texture2D and Sprite through their public members: deferred pixel making, uploads to
 * the host, sampling, image files and vector art. Textures are built from a size and, where the
 * content matters, a function that makes the pixels on demand. Tests that change Screen or step
 * frames run inside World.Run; the others need no world. Pixel arrays start with the bottom row,
 * so index 0 is the lower left pixel.
 */
using OrvelEngine;
using SkiaSharp;

namespace Craterfall.Tests.EngineTests;

public class TextureTests
{
    [Fact]
    public void A_copy_is_made_lazily_and_shares_no_writes_with_its_source()
    {
        var made = 0;
        var source = new Texture2D(2, 1, () =>
        {
            made++;
            return [Color.red, Color.green];
        });

        var early = source.Copy();
        Assert.Equal(0, made);

        // This write falls between the two copies: early must still read red, green although its
        // pixels were not made yet, while late starts from blue, green.
        source.SetPixel(0, 0, Color.blue);
        var late = source.Copy();
        source.SetPixel(1, 0, Color.white);
        late.SetPixel(0, 0, Color.black);

        Assert.Equal([Color.red, Color.green], early.GetPixels());
        Assert.Equal([Color.black, Color.green], late.GetPixels());
        Assert.Equal([Color.blue, Color.white], source.GetPixels());
        Assert.Equal(1, made);
    }

    [Fact]
    public void Only_what_was_written_and_applied_is_handed_to_the_host_and_only_once()
    {
        var texture = new Texture2D(16, 16);
        texture.SetPixels(new PixelBlock(2, 3, 2, 1), [Color.red, Color.green]);
        texture.SetPixel(9, 5, Color.blue);
        Assert.True(texture.TakeAppliedBlock().IsEmpty);

        texture.Apply();
        // One block encloses both writes: x runs from 2 to 9 and y from 3 to 5, hence 8 by 3.
        Assert.Equal(new PixelBlock(2, 3, 8, 3), texture.TakeAppliedBlock());
        Assert.True(texture.TakeAppliedBlock().IsEmpty);
        Assert.Equal(Color.green, texture.GetPixel(3, 3));

        // It would fit the array, by running on into the next row.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixels(new PixelBlock(15, 0, 2, 1), [Color.red, Color.red]));
    }

    /// <summary>
    /// The two texel centres lie at 0.25 and 0.75. At u = 0 clamping yields pure black, while
    /// repeating mixes in the red texel from the other end for 0.5; -0.25 wraps to 0.75, exactly on
    /// red.
    /// </summary>
    [Theory]
    [InlineData(TextureWrap.Clamp, 0.5f, 0.5f)]
    [InlineData(TextureWrap.Clamp, 0.75f, 1f)]
    [InlineData(TextureWrap.Clamp, 0f, 0f)]
    [InlineData(TextureWrap.Repeat, 0f, 0.5f)]
    [InlineData(TextureWrap.Repeat, -0.25f, 1f)]
    public void A_bilinear_sample_blends_texel_centres_and_follows_the_wrap(TextureWrap wrap, float u, float red)
    {
        var texture = new Texture2D(2, 1, () => [Color.black, Color.red]) { wrap = wrap };
        Assert.Equal(red, texture.GetPixelBilinear(u, 0.5f).r, 0.001f);
    }

    [Fact]
    public void Image_files_keep_size_rows_and_alpha_and_other_bytes_change_nothing()
    {
        var picture = new Texture2D(1, 2, () => [new Color32(200, 100, 50, 128), Color.blue]);
        var loaded = new Texture2D(4, 4);

        Assert.False(loaded.LoadImage([1, 2, 3]));
        Assert.Equal(4, loaded.width);

        Assert.True(loaded.LoadImage(picture.EncodeToPNG()));
        Assert.Equal(picture.pixels.ToArray(), loaded.pixels.ToArray());
        using var file = SKBitmap.Decode(picture.EncodeToPNG());
        // SkiaSharp counts rows from the top, so the blue second pixel has to turn up at y = 0.
        Assert.Equal(SKColors.Blue, file.GetPixel(0, 0));

        // JPEG is lossy, so just the size is compared.
        Assert.True(loaded.LoadImage(new Texture2D(8, 6).EncodeToJPG()));
        Assert.Equal((8, 6), (loaded.width, loaded.height));
    }

    [Fact]
    public void A_vector_sprite_is_upright_and_has_the_pixels_of_the_real_window() => World.Run(() =>
    {
        var art = new SvgArt("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 40"><rect width="100" height="20" fill="red"/></svg>""");
        var sprite = new Sprite(art.Width, art.Height, art.Draw);

        Screen.pixelScale = 0.5f;
        // The 100 by 40 art is halved. Its red upper half fills rows 10 to 19, so y = 19 is red
        // and y = 0 is clear.
        Assert.Equal((50, 20), (sprite.texture.width, sprite.texture.height));
        Assert.Equal((Color.red, Color.clear), (sprite.texture.GetPixel(25, 19), sprite.texture.GetPixel(25, 0)));
        Assert.Equal(100, sprite.GetTexture(2f).width);
        // Exact scaling would give widths of 85 and 95; the shared instance shows that close
        // scales are served by one texture.
        Assert.Same(sprite.GetTexture(1.7f), sprite.GetTexture(1.9f));

        Screen.pixelScale = 1f;
        Assert.Equal(100, sprite.texture.width);
    });

    [Fact]
    public void A_slow_texture_shows_its_preview_until_a_worker_has_made_it() => World.Run(() =>
    {
        using var mayFinish = new System.Threading.ManualResetEventSlim();
        // The worker is held until the event is set. The time limit keeps a broken test from
        // hanging.
        var slow = new Texture2D(1, 1, () => mayFinish.Wait(TimeSpan.FromMinutes(1)) ? [Color.red] : []) { preview = Texture2D.white };
        Screen.isConnected = true;

        Assert.Same(Texture2D.white, slow.ReadyOrPreview());
        mayFinish.Set();
        World.StepUntil(() => slow.ReadyOrPreview() == slow);
        Assert.True(slow.isReady);
    });
}
