/*
 * Checks how a window finds its named children, creates and pools items, and lets go of what it
 * holds. Each test lays out a PlainWindow through Stage.Run, registers any extra resources before
 * the window opens, and then calls the window's own methods. Failures are compared by message,
 * either from a thrown exception or from the log, so the message texts are part of what is fixed
 * here.
 */
using Craterfall.UI;
using OrvelEngine;
using static Craterfall.Content.Kit;

namespace Craterfall.Tests.UITests;

public class ElementTests
{
    [Fact]
    public void Only_listed_living_children_are_found_and_failures_name_the_window() => Stage.Run(
        () => Layer(Body().Named("Label"), Body().Named("Secret").Unlisted(), Group().Named("Doomed")),
        (player, window) =>
        {
            // The verbatim string holds a backslash and an n, which SetText has to turn into a
            // real line break.
            window.SetText("Label", @"one\ntwo");
            Assert.Equal("one\ntwo", player.Read("Label"));
            Assert.Equal("PlainWindow GetButton ->Label<- is Null !", Stage.Failure(() => window.GetButton("Label")));
            Assert.EndsWith("PlainWindow dont find ->Secret<-", Stage.Failure(() => window.GetText("Secret")));

            GameObject label = window.GetGameObject("Label");
            // A second object of the same name makes the rebuilt table log an error and keep the
            // first one.
            window.m_objectList.Add(new GameObject("Label"));
            player.Logs(window.CreateObjectTable, "CreateObjectTable ContainsKey ->Label<-");
            Assert.Same(label, window.GetGameObject("Label"));

            EngineObject.DestroyImmediate(window.GetGameObject("Doomed"));
            // Destroying a child leaves its name in the table: HaveObject asks for the name,
            // GetHasGameObject for a living object.
            Assert.Equal((true, false), (window.HaveObject("Doomed"), window.GetHasGameObject("Doomed")));
            Assert.EndsWith(" m_objects[Doomed] is null !!", Stage.Failure(() => window.GetGameObject("Doomed")));
        });

    [Fact]
    public void Items_are_numbered_found_by_key_or_path_and_pooled() => Stage.Run(() =>
    {
        RegisterWindow(() => Window<PlainWindow>(Layer().Named("List")));
        Resources.Register("Fixtures/Row",
            () => Group(QuietButton("BtnBuy", "Buy"), Group().AsElement<UIBase>().Named("Panel")).AsElement<UIBase>().Named("Row").Object);
        Resources.Register("Fixtures/Rule", () => Group().AsElement<UIBase>().Named("Rule").Object);
    }, player =>
    {
        var window = UIManager.OpenUIWindow<PlainWindow>();
        UIBase[] rows = [window.CreateItem("Row", "List"), window.CreateItem("Row", "List")];
        window.CreateItem("Rule", "List");

        string key = "";
        rows[1].AddOnClickListener("BtnBuy", click => key = click.EventKey, "gold");
        player.Click("BtnBuy");
        // The key joins the window's key, the item's name and number, the control, the listener's
        // parameter and the kind of event. It is enough to find the row again.
        Assert.Equal("PlainWindow@0_Row@1.BtnBuy.gold.Click", key);
        Assert.Same(rows[1], UIManager.GetUIBaseByEventKey(key));

        // GetItemByIndex counts from 1, so 1 is the first row and 0 fails. The bracketed paths
        // below count from 0, and -1 is the last Row even though a Rule was created after it.
        Assert.Same(rows[0], window.GetItemByIndex("Row", 1));
        Assert.Equal("PlainWindow GetItem Exception Dont find Item: Row", Stage.Failure(() => window.GetItemByIndex("Row", 0)));
        Assert.Same(rows[0].gameObject, window.GetGuideDynamicCreateItem("Row[0]"));
        Assert.Same(rows[1].GetGameObject("BtnBuy"), window.GetGuideDynamicCreateItem("Row[-1].BtnBuy"));
        player.Logs(() => Assert.Null(window.GetGuideDynamicCreateItem("Row[2]")),
            "GetGuideDynamicCreateItem error :UIEventKey PlainWindow@0");

        // Past an item, the path goes on among items only where its next step is one; else it names children all the way.
        UIBase panel = rows[0].GetUIBase("Panel");
        panel.CreateItem("Rule", panel.gameObject, isActive: true);
        Assert.Same(panel.gameObject, window.GetGuideDynamicCreateItem("Row[0].Panel"));
        // Panel is a plain child, not an item, so the rest of the path is read as child names and
        // "Rule[0]" is looked up literally, though a Rule item exists there.
        Assert.EndsWith("Panel dont find ->Rule[0]<-", Stage.Failure(() => window.GetGuideDynamicCreateItem("Row[0].Panel.Rule[0]")));

        window.CleanItem();
        UIBase again = window.CreateItem("Row", "List");
        // Either pooled row may come back, so the test accepts both. Its number starts from 0
        // again.
        Assert.Contains(again, rows);
        Assert.Equal("PlainWindow@0_Row@0", again.UIEventKey);
    });

    [Fact]
    public void Disposing_releases_everything_even_when_a_part_fails() => Stage.Run(() =>
    {
        RegisterWindow(() => Window<PlainWindow>(Icon(null).Named("Picture"),
            Group().AsElement<Fragile>().Named("A"), Group().AsElement<Fragile>().Named("B")));
        Resources.Register("Fixtures/Badge", () => new Sprite(new Texture2D(6, 3)));
    }, player =>
    {
        var window = UIManager.OpenUIWindow<PlainWindow>();
        window.SetImageSprite("Picture", "Badge");
        window.SetImageSprite("Picture", "Badge", is_nativesize: true);
        player.Logs(() => window.SetImageSprite("Picture", "Nothing"), "SetImageSprite 资源不存在! ->Nothing<-");
        // Setting the same sprite twice takes two references, and the failed load changes neither
        // the count nor the size. The size is the texture's 6 by 3, from the call that asks for
        // the native size.
        Assert.Equal((2, new Vector2(6, 3)), (Stage.ReferencesTo("Badge"), window.GetImage("Picture").rectTransform.sizeDelta));
        AnimData tween = AnimSystem.Scale(window.m_uiRoot, null, Vector3.zero, callBack: _ => Assert.Fail("A stopped tween called back."));
        // Handing the tween to the window ties it to Dispose, which must stop it without running
        // its callback.
        window.AddAnimData(tween);

        // A failing part is logged by the error's text alone.
        string[] failures =
        [
            "UIBase Dispose Exception -> UIEventKey: PlainWindow@0_A@0 Exception: brittle",
            "UIBase Dispose Exception -> UIEventKey: PlainWindow@0_B@1 Exception: brittle",
        ];
        player.Logs(window.Dispose, failures);
        // Logs compares just the beginnings of the lines. This compares them whole, so a stack
        // trace after the message would fail.
        Assert.Equal(failures, World.Errors);
        Assert.Equal((0, false), (Stage.ReferencesTo("Badge"), tween.IsActive));
    });

    /// <summary>
    /// Throws while it is being destroyed. Two of them show that the first failure keeps neither
    /// the second part nor the sprite references from being dealt with.
    /// </summary>
    private sealed class Fragile : UIBase
    {
        public override void OnUIDestroy() => throw new InvalidOperationException("brittle");
    }
}
