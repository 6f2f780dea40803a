/*
 * Builds the shipyard as a strip of pages, one for each ship, which an Upgrade_Ships pager turns.
 * Its count is the number of the current page, starting at 1; the arrows and the berths at the top
 * both turn pages through it and read it back in each frame. Page and chosen ship are separate:
 * turning pages leaves PlayersManager.ship alone, and the take-off button follows the latter.
 * Labels, price tags and outlines are handed to flight.Words and flight.Shipyard, mostly by
 * position, so the order of building matters. The alias Shipyard means the Score class, not the
 * flight.Shipyard object.
 */
using Craterfall.Flying;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.FlightPanels;
using static Craterfall.Content.Kit;
using Shipyard = Craterfall.Flying.Score;

namespace Craterfall.Content;

/// <summary>The shipyard: a page for each ship, and above them the whole fleet in outline, the chosen ship in blue.</summary>
internal static class ShipyardPanel
{
    /// <summary>
    /// The arrows are centred on this height, and the ship's showcase 50 above it.
    /// </summary>
    private const float ShipY = 220;
    private const float CardWidth = 900;

    private static readonly PlateStyle s_priceTag = Plates.Primary with
    {
        Fill = new Shading(Color.Hex(0x2FC98A), Color.Hex(0x0E8A5E)),
        Rim = new Shading(Color.Hex(0xB8FFE0), Color.Hex(0x0C7050)),
        Glow = Theme.Good.WithAlpha(0.25f),
    };

    public static Widget Build(FlightCrew flight)
    {
        int[] numbers = [.. Enumerable.Range(1, PlayersManager.ShipCount)];
        // Made into a list at once because it is used twice, for the strip and for the labels. A
        // lazy query would build a second set of pages and add each price tag again.
        List<Widget> pages = [.. numbers.Select(number => ShipPage(flight, number))];
        Widget strip = Layer(pages).Named("Ships").With<Upgrade_Ships>().Out(out Upgrade_Ships pager);
        ListLabels(flight.Words, pages);

        // The strip comes before this because arrows and berths need its pager.
        Widget header = Header("Shipyard", Purse(Heading().Named("TextCoins").Out(out flight.Shipyard.score)).Right(Theme.Margin));
        // Each arrow is disabled on the page where its direction ends: page 1 for the previous
        // one, ShipCount for the next.
        Widget panel = Page(flight, "ShipyardPanel", header.Label(out flight.Words.upgrade_ship), menu => menu.UpgradeButtonExit(),
            strip,
            Row(numbers.Select(number => Berth(flight, number, pager))).Spacing(22).Top(HeaderHeight + 6),
            Arrow("BtnPrevious", Icons.Left, target => target.Previous_button(), lastPage: 1).Left(Theme.Margin),
            Arrow("BtnNext", Icons.Right, target => target.Next_button(), lastPage: PlayersManager.ShipCount).Right(Theme.Margin),
            TakeOffButton(flight).Width(CardWidth).Bottom(BannerHeight + 36));
        flight.Shipyard.upgrade = flight.Menu.Upgrade = panel.Object;
        return panel;

        Widget Arrow(string name, Sprite icon, Action<Upgrade_Ships> turn, int lastPage) =>
            IconButton(name, icon).Y(ShipY).OnClick(flight.Music, music => music.btn_next()).OnClick(pager, turn).Out(out Button button)
                .Mirroring(() => button.interactable = pager.count != lastPage);
    }

    /// <summary>It shows the ship that will fly, which need not be the one on the page.</summary>
    private static Widget TakeOffButton(FlightCrew flight)
    {
        // Ship numbers start at 1 and the Ships list at 0, so ship 3 is Ships[2]. The icon is
        // looked up in each frame, since the choice can change while the panel is open.
        Widget button = PrimaryButton("BtnStart", "Take off", Icons.Play).Label(out flight.Words.btn_start);
        Image icon = button.Part("Icon").Size(84).Get<Image>();
        return button.Starting(flight, menu => menu.StartButton())
            .Mirroring(() => icon.sprite = CraftLook.Of(flight.Ships[PlayersManager.ship - 1].name).Silhouette);
    }

    private static Widget Berth(FlightCrew flight, int number, Upgrade_Ships pager)
    {
        Widget outline = Icon(CraftLook.Of(flight.Ships[number - 1].name).Silhouette, 96);
        // Outlines join the list in the order of the berths, so ship n stands at index n - 1.
        flight.Shipyard.plCoolor.Add(outline.Get<Image>());
        return PlateButton($"Berth{number}", Plates.Glass,
                Shape(Plates.Selected with { Fill = default }).Fill().ShownWhile(() => pager.count == number),
                outline,
                LockBadge().Size(46).Top(-8).Right(-8).ShownWhile(() => !Shipyard.Owns(number)))
            .Size(132).OnClick(flight.Music, music => music.btn_next()).OnClick(pager, TurnToPage);

        void TurnToPage(Upgrade_Ships strip)
        {
            // Goes page by page through the pager's own buttons, so from page 2 to 5 it calls
            // Next_button three times. It relies on each call changing count by one before it
            // returns, and on a page existing for the number.
            while (strip.count != number)
            {
                (strip.count < number ? (Action)strip.Next_button : strip.Previous_button)();
            }
        }
    }

    private static Widget ShipPage(FlightCrew flight, int number)
    {
        // The last ship is the measure for all three ratings, so its own bars get a share of 1.
        PlayerShip craft = flight.Ships[number - 1];
        PlayerShip best = flight.Ships[^1];
        var look = CraftLook.Of(craft.name);
        // Health is cast to float because whole numbers would divide to 0 for a weaker ship.
        // Shield is turned round, since a smaller hit circle is better: radius 1 against the best
        // ship's 0.5 gives 0.25 / 1, a quarter of the bar.
        return Group(
                Showcase(Portrait(look, 540).With<ship>(bob => (bob.amplitude, bob.speed) = (10, 2)), look.Light, size: 620).Y(ShipY + 50),
                Display(craft.name).FontSize(84).Shadowed().Y(-152),
                Panel(Column(
                    Rating("Fire", Icons.Fire, Theme.Warm, Fleet.Firepower(craft) / Fleet.Firepower(best)),
                    Rating("Health", Icons.Heart, Theme.Good, (float)craft.health / best.health),
                    Rating("Shield", Icons.Shield, Theme.Cool, Exposure(best) / Exposure(craft))).Spacing(8)).Size(CardWidth, 236).Y(-348),
                UseButton(flight, number).Y(-556))
            .Size(Screen.width, Screen.height).X((number - 1) * Upgrade_Ships.PageDistance).Named($"Ship{number}");

        // The radius squared, as the area of a circle grows with it; the factor pi would cancel
        // out in the ratio.
        static float Exposure(PlayerShip craft) => MathF.Pow(craft.gameObject.RequireComponent<CircleCollider2D>().radius, 2);
    }

    /// <summary>
    /// The name is both the caption and, after "Text", the name of the label that ListLabels looks
    /// for. A change here needs the same change there.
    /// </summary>
    private static Widget Rating(string name, Sprite icon, Color color, float share) => Group(
        Icon(icon, 46).Tint(color).Left(),
        Heading(name).FontSize(Theme.BodySize).Left(68).Named("Text" + name),
        ProgressBar(name, color).Size(530, 30).Right().With<Slider>(bar => bar.value = share)).Size(CardWidth - 96, 58);

    private static Widget UseButton(FlightCrew flight, int number)
    {
        Widget inUse = Row(Icon(Icons.Check, 56).Tint(Theme.Cool), Heading(Said("In use", "En service", "En uso"))).Spacing(16);
        // Ownership is asked at the click, so a ship bought while the panel is open has the sound
        // of an owned one from then on.
        Widget button = QuietButton($"BtnShip{number}", "Use").LabelNamed("TextUse").Size(CardWidth, 116)
            .Holding(Shape(Plates.Selected with { Fill = Color.Hex(0x17497A) }, inUse).Fill().ShownWhile(() => Shipyard.Highlighted == number))
            .OnClick(flight.Music, music => (Shipyard.Owns(number) ? (Action)music.btn_use : music.btn_showDialog)());
        // The first ship has no price tag and does not go through the purchase: yard and hangar
        // are told directly.
        if (number == 1)
        {
            return button.OnClick(flight.Shipyard, yard => yard.p1()).OnClick(flight.Hangar, hangar => hangar.p1());
        }

        Widget price = Row(Icon(Icons.Cart, 56), Title(Digits(Shipyard.PriceOf(number))).FontSize(54), Icon(Icons.Coin, 60)).Spacing(16);
        Widget tag = Shape(s_priceTag, price).Fill().Named($"Price{number}");
        // As ship 1 adds none, the tag of ship n is at index n - 2.
        flight.Shipyard.price.Add(tag.Object);
        return button.Holding(tag).OnClick(flight.Purchase, purchase => purchase.Ask(number));
    }

    /// <summary>
    /// The words object has a separate field for each ship, so there must be at least six pages, in
    /// ship order. With fewer, the indexing below throws.
    /// </summary>
    private static void ListLabels(langue words, List<Widget> pages)
    {
        (words.use, words.use2, words.use3, words.use4, words.use5, words.use6) = OnEveryPage("TextUse");
        (words.fier, words.fier2, words.fier3, words.fier4, words.fier5, words.fier6) = OnEveryPage("TextFire");
        (words.health, words.health2, words.health3, words.health4, words.health5, words.health6) = OnEveryPage("TextHealth");
        (words.shield, words.shield2, words.shield3, words.shield4, words.shield5, words.shield6) = OnEveryPage("TextShield");

        (Text, Text, Text, Text, Text, Text) OnEveryPage(string name)
        {
            // Finds the label by its object name within each page, so the names given in UseButton
            // and Rating must stay as they are.
            List<Text> labels = pages.ConvertAll(page => page.Part(name).Get<Text>());
            return (labels[0], labels[1], labels[2], labels[3], labels[4], labels[5]);
        }
    }
}
