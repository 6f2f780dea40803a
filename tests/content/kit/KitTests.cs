/*
 * Checks the building kit from two sides. The icon test collects the sprites that Icons hands out
 * and compares their names with the drawings on disk. The layout test builds one screen from
 * chained layout words and compares the resulting screen rectangles with sums worked out by hand.
 */
using Craterfall.Content;
using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Tests.ContentTests;

public class KitTests
{
    [Fact]
    public void Every_icon_has_a_drawing_and_every_drawing_an_icon() => World.Run(() =>
    {
        Sprite[] icons =
        [
            .. typeof(Icons).GetProperties().Select(icon => (Sprite)icon.GetValue(null)!),
            .. Enum.GetValues<WeaponType>().Except([WeaponType.EarthCoreDestroyer]).Select(Icons.Of),
            .. Enum.GetValues<WeaponClassType>().Except([WeaponClassType.None]).Select(Icons.Of),
        ];
        string[] files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "art", "icons"));

        // The weapons' drawings are named by their looks, and the content check holds those names and files to each other.
        static bool OfAWeapon(string? name) => name!.StartsWith(ContentNameTests.WeaponDrawing, StringComparison.Ordinal);
        // Compared in both directions, so a file without an icon fails as surely as an icon
        // without a file. Distinct is needed because one sprite may be reached by several routes.
        Assert.Equal(
            files.Select(Path.GetFileNameWithoutExtension).Where(name => !OfAWeapon(name)).Order(),
            icons.Select(icon => icon.name).Where(name => !OfAWeapon(name)).Distinct().Order());
        // An alpha above 100 of 255 somewhere shows that the drawing is not blank.
        Assert.All(icons, icon => Assert.Contains(icon.GetTexture(0.5f).pixels.ToArray(), pixel => pixel.a > 100));
    });

    [Fact]
    public void Widgets_stand_where_the_layout_says_whatever_the_order_of_its_words() => World.Run(() =>
    {
        Widget screen = Overlay("Screen", 0,
            Group().Top(10).Right(20).Size(100, 50).Named("Corner"),
            Group().Height(80).FillWidth(30, 50).Bottom(5).Named("Bar"),
            Dialog("Title", Body(string.Join(' ', Enumerable.Repeat("word", 40))).Named("Words"), PrimaryButton("Go", "Go")));
        World.Step(10);

        // On a screen of 1080 by 1920 with y counted upwards, x is 1080 - 20 - 100 = 960 and y is
        // 1920 - 10 - 50 = 1860. The bar below is 1080 - 30 - 50 = 1000 wide.
        Assert.Equal(new Rect(960, 1860, 100, 50), screen.Part("Corner").Rect.screenRect);
        Assert.Equal(new Rect(30, 5, 1000, 80), screen.Part("Bar").Rect.screenRect);
        (Rect words, Rect button) = (screen.Part("Words").Rect.screenRect, screen.Part("Go").Rect.screenRect);
        Assert.True(screen.Part("Words").Get<Text>().layout is { fits: true, lines.Length: > 3 });
        // The button shares the text's left edge and width, and its top lies one Theme.Gap below
        // the text's bottom.
        Assert.Equal((words.x, words.width, words.yMin - Theme.Gap), (button.x, button.width, button.yMax));
    });
}
