/*
 * Checks a scrolling list that keeps row objects for just the visible part of its data. Run
 * registers a row and a window, opens it, loads ten thousand rows and passes the list to the test.
 * The rows record their callbacks in the shared s_calls, which keeps entries from earlier tests
 * and from the first fill, so a test must clear it right before the step it measures.
 */
using Craterfall.Driver;
using Craterfall.UI;
using OrvelEngine;
using static Craterfall.Content.Kit;

namespace Craterfall.Tests.UITests;

public class ScrollListTests
{
    private const int RowSize = 100;

    private static readonly List<string> s_calls = [];

    [Fact]
    public void Ten_thousand_rows_cost_one_screenful_of_objects() => Run(vertical: true, inverted: false, (player, list) =>
    {
        Assert.Equal([0, 1, 2, 3, 4], Shown(list));
        // The view is 450 long and a row 100, so four and a half rows fit and five objects are
        // needed. Dragging 800 accounts for eight rows; anything beyond that comes from the glide.
        Vector2 middle = player.Locate("List");
        player.Drag(middle, middle + Vector2.up * 800, frames: 4);
        player.WaitSeconds(4);
        int first = (int)(list.content.anchoredPosition.y / RowSize);
        Assert.True(first > 8, "It glides on after the drag.");
        Assert.Equal(first, Shown(list)[0]);

        list.verticalNormalizedPosition = 0;
        Assert.Equal([9995, 9996, 9997, 9998, 9999], Shown(list));
        Assert.Null(list.GetItem(0));
        // One spare object beyond the five visible rows is tolerated.
        Assert.InRange(list.content.childCount, 5, 6);
        Assert.All(list.m_items, item => Assert.Equal($"row {item.m_index}", item.GetText("Label").text));
    });

    [Fact]
    public void Row_objects_are_reused_refilled_and_given_back() => Run(vertical: true, inverted: false, (_, list) =>
    {
        // At 10 the view spans 10 to 460 and shows rows 0 to 4; at 110 it spans 110 to 560 and
        // shows 1 to 5. One row leaves and one enters, hence one call of each kind.
        list.SetPos(Vector3.up * 10);
        s_calls.Clear();
        list.SetPos(Vector3.up * 110);
        Assert.Equal(["hide", "show", "fill 5"], s_calls);

        list.SetData(Rows(3, "new"));
        // New data keeps the scroll position of 110, so row 0 stays out of view.
        Assert.Equal([1, 2], Shown(list));
        Assert.Equal("new 2", list.GetItem(2)!.GetText("Label").text);

        UIManager.DestroyAllUI();
        Assert.Equal(0, list.content.childCount);
    });

    /// <summary>
    /// Positions are relative to the centre of the 450 view. Its edge lies at 225 and the middle of
    /// row 1 is 150 further in, which gives 75, with the sign set by the starting edge.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, 75)]
    [InlineData(true, true, 0, -75)]
    [InlineData(false, false, -75, 0)]
    [InlineData(false, true, 75, 0)]
    public void Rows_run_from_the_starting_edge(bool vertical, bool inverted, float x, float y) => Run(vertical, inverted, (_, list) =>
    {
        Rect second = list.GetItem(1)!.RectTransform.BoundsRelativeTo(list.transform);
        Assert.Equal(new Vector2(x, y), second.center);
        Assert.Equal(vertical ? new Vector2(450, RowSize) : new Vector2(RowSize, 450), second.size);
        Assert.Equal(new Vector3(x, y, 0), list.GetItemAnchorPos(1));
    });

    /// <summary>
    /// Sorted, because reuse may leave m_items out of index order.
    /// </summary>
    private static int[] Shown(ReusingScrollRect list) => [.. list.m_items.Select(item => item.m_index).Order()];

    private static List<Dictionary<string, object>> Rows(int count, string word) =>
        [.. Enumerable.Range(0, count).Select(i => new Dictionary<string, object> { ["text"] = $"{word} {i}" })];

    private static void Run(bool vertical, bool inverted, Action<Player, ReusingScrollRect> play) => Stage.Run(() =>
    {
        Resources.Register("Fixtures/Row", () => Group(Body().Named("Label")).Size(RowSize).AsElement<ListRow>().Named("Row").Object);
        RegisterWindow(() => Window<PlainWindow>(Group(Group().Out(out RectTransform content)).Size(450).Blocking().Named("List")
            .With<ReusingScrollRect>(list =>
                (list.content, list.vertical, list.horizontal, list.m_isInversion) = (content, vertical, !vertical, inverted))));
    }, player =>
    {
        ReusingScrollRect list = UIManager.OpenUIWindow<PlainWindow>().GetReusingScrollRect("List");
        list.SetItem("Row");
        list.SetData(Rows(10_000, "row"));
        play(player, list);
    });

    private sealed class ListRow : ReusingScrollItemBase
    {
        public override void OnShow() => s_calls.Add("show");

        public override void OnHide() => s_calls.Add("hide");

        public override void SetContent(int index, Dictionary<string, object> data)
        {
            s_calls.Add($"fill {index}");
            SetText("Label", (string)data["text"]);
        }
    }
}
