/*
 * Checks window layouts against the window classes in two ways. The static way walks the
 * catalogue's prefabs, asks ChildRequests which child names each element's class requests, and
 * lets MissingChildren report requests that the element's m_objectList cannot answer. The live way
 * starts the game in a temporary data folder, opens each window by its prefab's name and searches
 * exceptions and logged errors for the framework's complaints about children. Sloppy is a window
 * with planted gaps that proves the static check notices them.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Craterfall.Content;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Tests.ContentTests;

/// <summary>Holds every window of the catalogue, present and future, against its code.</summary>
public class WindowLayoutTests
{
    /// <summary>
    /// Chooses by method name the calls that need their child to exist. GetButton, SetText and
    /// AddOnClickListener match. The lookaheads shut out names beginning with GetHas, GetItem,
    /// GetGuide or SetItem, so GetHasGameObject may name a child that is absent.
    /// </summary>
    private static readonly Regex s_asksForChild = new("^(Get(?!Has|Item|Guide)|Set(?!Item)|Add.*Listener$)");
    /// <summary>
    /// Matches the wording of the complaints as it stands, odd grammar included. If that wording
    /// changes, the live test stops noticing missing children and still passes.
    /// </summary>
    private static readonly Regex s_missingChild = new("dont find ->|<- is Null");

    [Fact]
    public void Every_window_has_the_children_that_its_code_asks_for() => Scenario.Run(_ =>
    {
        // Inactive children are included, because parts of a layout may start out hidden and would
        // otherwise escape the check.
        UIBase[] elements = [.. Templates().SelectMany(template => template.GetComponentsInChildren<UIBase>(includeInactive: true))];

        // Guards against an empty pass: with no elements found, the comparison below would hold
        // trivially.
        Assert.Contains(elements, element => element is TipsWindow);
        // Comparing one joined text with "" makes a failure print all the faults at once. Distinct
        // folds the repeats that arise when one class stands in several layouts.
        Assert.Equal("", string.Join('\n', elements.SelectMany(MissingChildren).Distinct()));
    });

    // A window class that no layout holds could never be opened: its layout or its RegisterWindow line is missing. The
    // framework's guide window and drag surface are bases and widgets for others to build on, and no screen uses them yet.
    [Fact]
    public void Every_window_class_of_the_game_has_a_layout_in_the_catalogue() => Scenario.Run(_ =>
    {
        string[] laidOut =
        [
            .. Templates().SelectMany(template => template.GetComponentsInChildren<UIWindowBase>(includeInactive: true))
                .Select(window => window.GetType().Name),
        ];
        string[] classes =
        [
            .. typeof(UIWindowBase).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(UIWindowBase)) && !type.IsAbstract).Select(type => type.Name)
                .Except([nameof(FrameWork.GuideSystem.GuideWindowBase), nameof(DragUIInput)]),
        ];

        Assert.Empty(classes.Except(laidOut).Order());
    });

    [Fact]
    public void The_check_sees_names_in_handlers_routines_and_lambdas() => World.Run(() =>
    {
        Sloppy window = Template.Build(() => Window<Sloppy>(QuietButton("Present", "Here"), Body().Named("NoButton")));

        // The fault text puts the child's name between its first pair of quotes, so splitting at
        // quotes leaves it at index 1. "Present" and "Optional" must not turn up here.
        Assert.Equal(
            ["InHandler", "InLambda", "InRoutine", "NoButton"],
            MissingChildren(window).Select(fault => fault.Split('"')[1]).Order());
    });

    // Opened away from its scene a window may well fail, so only the complaints about children count here.
    [Fact]
    public void Every_window_opens_with_its_children_and_its_texts_fit() => World.Isolate(() =>
    {
        using var folder = new TempFolder();
        GameLauncher.Start(new LaunchOptions { DataDirectory = folder.Path, Seed = 1, Clock = new SteppedClock(World.Noon) });
        World.Step(10);
        var faults = new List<string>();
        GameObject[] windows = [.. Templates().Where(template => template.GetComponent<UIWindowBase>() != null)];
        foreach (GameObject template in windows)
        {
            // The exception is kept, not thrown, so that one failing window does not end the loop.
            // An empty string stands for success and keeps faults[^1] valid for the message below.
            faults.Add(Record.Exception(() => UIManager.OpenUIWindow(template.name))?.Message ?? "");
            World.StepSeconds(1);
            UIWindowBase? window = UIManager.GetUI(template.name);
            Assert.True(window != null, $"{template.name} did not open: {faults[^1]}");
            // Windows are opened by prefab name, so the prefab's name and its class name have to
            // agree.
            Assert.Equal(template.name, window.GetType().Name);
            Assert.All(window.GetComponentsInChildren<Text>(), text =>
                Assert.True(text.text.Length == 0 || text.layout.fits, $"\"{text.text}\" overflows in {template.name}."));
            // Hidden before the next one opens, so that windows do not pile up on the screen.
            window.gameObject.SetActive(false);
        }

        Assert.NotEmpty(windows);
        Assert.DoesNotContain(faults.Concat(World.Errors), s_missingChild.IsMatch);
        Engine.Stop();
    });

    /// <summary>
    /// OfType drops the nulls left by paths that give no GameObject. The sequence is lazy, so each
    /// enumeration loads again.
    /// </summary>
    private static IEnumerable<GameObject> Templates() => Resources.Paths.ToArray().Select(Resources.Load<GameObject>).OfType<GameObject>();

    private static IEnumerable<string> MissingChildren(UIBase element)
    {
        (MethodInfo Method, string Name)[] requests = [.. ChildRequests.Of(element.GetType())];
        // Names that the class also looks up through HaveObject or GetHasGameObject count as
        // optional, whichever of its methods does the asking.
        var optional = requests.Where(request => request.Method.Name is nameof(UIBase.HaveObject) or nameof(UIBase.GetHasGameObject));
        foreach ((MethodInfo method, string name) in requests.Where(request => s_asksForChild.IsMatch(request.Method.Name)))
        {
            GameObject? child = element.m_objectList.Find(listed => listed.name == name);
            // The component that the child must carry: Button for a click listener, Text for
            // SetText, otherwise the method's return type if that is a component. Null means that
            // the child's existence is enough, as for GetGameObject.
            Type? needed = method.Name == nameof(UIBase.AddOnClickListener) ? typeof(Button)
                : method.Name == nameof(UIBase.SetText) ? typeof(Text)
                : method.ReturnType.IsAssignableTo(typeof(Component)) ? method.ReturnType : null;
            // An absent child is a fault unless its name is optional. A child that is present is a
            // fault only if it lacks the needed component, as "NoButton" does, being a body text
            // asked for as a button.
            if (child == null ? optional.All(request => request.Name != name) : needed != null && child.GetComponent(needed) == null)
            {
                yield return $"{element.GetType().Name} calls {method.Name}(\"{name}\"), which its layout cannot answer.";
            }
        }
    }

    private sealed class Sloppy : UIWindowBase
    {
        private const string Handled = "InHandler";

        public override void OnOpen() => AddOnClickListener("Present", _ => SetText("InLambda", "Not a name"));

        public override void OnRefresh()
        {
            // Handled is a constant, so the compiled call holds the literal "InHandler". The
            // GetHasGameObject call excuses "Optional" on the next line too.
            SetActive(Handled, m_PosZ > 0 ? GetHasGameObject("Optional") : GetButton("NoButton").enabled);
            SetActive("Optional", true);
        }

        public override System.Collections.IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
        {
            yield return GetGameObject("InRoutine");
        }
    }
}
