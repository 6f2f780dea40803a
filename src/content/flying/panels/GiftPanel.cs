/*
 * Builds the daily gift panel from the state of flight.Gift, whose count and CanClaim decide in
 * each frame which card is lit, which are ticked and what stands in the place of the claim button.
 * While they are built, the cards add their day labels and pictures to the gift's Day and Reward
 * lists, so the gift can change them later. Clicking the claim button calls the gift, and the
 * panel then follows its new state without being rebuilt.
 */
using Craterfall.Flying;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.FlightPanels;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The seven days of the gift: six cards of coins, and the last ship.</summary>
internal static class GiftPanel
{
    private const float Width = 900;

    /// <summary>
    /// Three cards and the two gaps between them make up the full width.
    /// </summary>
    private static readonly Vector2 s_card = new((Width - (2 * Theme.Gap)) / 3, 330);

    /// <summary>Where the coins of a heap lie. Day n shows n of them.</summary>
    private static readonly Vector2[] s_heap = [new(0, 0), new(-40, -14), new(42, -16), new(-20, 24), new(24, 26), new(0, -22)];

    /// <summary>
    /// Coins counts from 0 and days from 1, hence i + 1. The ship card follows the coin cards, as
    /// the last day's picture belongs at the end of gift.Reward.
    /// </summary>
    public static Widget Build(FlightCrew flight)
    {
        gift_btn gift = flight.Gift;
        Widget header = Header(Said("Daily gift", "Cadeau du jour", "Regalo diario"), Purse(Heading().Counting(() => Level.money)).Right(Theme.Margin));
        Widget days = Column(
            Body(Said("Come back on seven days and win the finest ship.", "Revenez sept jours et gagnez le meilleur vaisseau.",
                "Vuelve siete días y gana la mejor nave.")),
            Spacer(),
            Grid(3, s_card, gift_btn.Coins.Select((coins, i) => CoinCard(gift, i + 1, coins))),
            ShipCard(flight),
            Spacer(),
            ClaimButton(gift).Size(Width, Theme.ButtonHeight));
        return Page(flight, "GiftPanel", header, menu => menu.gift_GetCoin_exit(), days).Out(out flight.Menu.giftPanel);
    }

    /// <summary>With nothing to claim, a note takes its place.</summary>
    private static Widget ClaimButton(gift_btn gift)
    {
        Widget button = PrimaryButton("BtnClaim", Said("Claim", "Récupérer", "Reclamar"), Icons.Gift).Fill().OnClick(gift, target => target.gift_btn_reward());
        // Notes and button share one place, so their conditions must not overlap. Once the last
        // day is claimed, count is Days + 1, which picks the third.
        return Group(
            button.ShownWhile(() => gift.CanClaim),
            Note(Icons.Clock, Said("Your next gift comes tomorrow", "Votre prochain cadeau arrive demain", "Tu próximo regalo llega mañana")).ShownWhile(() => !gift.CanClaim && gift.count <= gift_btn.Days),
            Note(Icons.Check, Said("All gifts collected", "Tous les cadeaux sont pris", "Todos los regalos recogidos")).ShownWhile(() => gift.count > gift_btn.Days));

        static Widget Note(Sprite icon, string text) =>
            Chip(Icon(icon, 52).Tint(Theme.Cool), Heading(text).FontSize(Theme.BodySize)).Padding(44, 26);
    }

    private static Widget CoinCard(gift_btn gift, int day, int coins)
    {
        // Only coin cards add a label to gift.Day; the ship card's heading stays out of that list.
        Widget label = Heading($"Day {day}").FontSize(Theme.BodySize).Top(18).Named($"TextDay{day}");
        gift.Day.Add(label.Get<Text>());
        // Subtracting the mean centres the heap on its card. On day 2 the places 0 and -40 have
        // the mean -20, so the coins lie at 20 and -20.
        float middle = s_heap.Take(day).Average(place => place.x);
        // Sorted from high to low, so that lower coins are drawn later and overlap those behind
        // them. The last in the list is therefore the one in front.
        List<Widget> heap =
            [.. s_heap.Take(day).OrderByDescending(place => place.y).Select(place => Icon(Icons.Coin, 112).At(place.x - middle, place.y))];

        // The gift tints one picture a day; the rest of the heap follows it.
        Image top = heap[^1].Get<Image>();
        Image[] all = [.. heap.Select(coin => coin.Get<Image>())];
        Action<Image> match = coin => coin.color = top.color;
        return DayCard(gift, day, top, Vector2.zero, label, Layer(heap), Title(Digits(coins)).FontSize(54).Tint(Theme.Warm).Bottom(14))
            .Mirroring(() => Array.ForEach(all, match));
    }

    private static Widget ShipCard(FlightCrew flight)
    {
        var look = CraftLook.Of(flight.Ships[^1].name);
        // Showcase and tick share this place, which keeps the tick on the ship and off the words
        // at the right.
        var place = new Vector2(-220, 0);
        Widget drawing = Icon(look.Drawing, 330);
        return DayCard(flight.Gift, gift_btn.Days, drawing.Get<Image>(), place,
                Showcase(drawing, Theme.Warm, size: 290).At(place.x, place.y),
                Column(
                    Heading(Said("Day ", "Jour ", "Día ") + Digits(gift_btn.Days)).FontSize(Theme.BodySize),
                    Display(look.Name).FontSize(80).Tint(Theme.Warm),
                    Caption(Said("Worth ", "Vaut ", "Vale ") + Digits(Flying.Score.PriceOf(PlayersManager.ShipCount)) + Said(" coins", " pièces", " monedas"))).Spacing(0).X(190))
            .Size(Width, 400);
    }

    /// <summary>Lit on the day that it can be claimed, and ticked once it has been.</summary>
    private static Widget DayCard(gift_btn gift, int day, Image picture, Vector2 tick, params IEnumerable<Widget> content)
    {
        // The order of calls sets the order of this list. For a count of 3, days 1 and 2 are
        // ticked, and day 3 is lit while it can be claimed. The tick is added last, to lie over
        // the content.
        gift.Reward.Add(picture);
        return Card(Shape(Plates.Selected).Fill().ShownWhile(() => gift.count == day && gift.CanClaim))
            .Holding(content)
            .Holding(Shape(Plates.Lit(Color.Hex(0x18B878)), Icon(Icons.Check, 56)).Size(84).At(tick.x, tick.y)
                .Appearing().ShownWhile(() => gift.count > day));
    }
}
