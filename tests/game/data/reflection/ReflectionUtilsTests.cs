/*
 * Checks how ReflectionUtils finds types by name, lists subclasses, builds default instances,
 * reaches members by name and copies object graphs. The nested classes at the end are its
 * subjects, and details such as the order of their constructors and the visibility of their
 * members carry the expectations. Tests that provoke failures run inside World.Run and read the
 * logged messages back, in order, from World.Errors.
 */
using System.Reflection;
using Craterfall.Data;
using Craterfall.Frame;

namespace Craterfall.Tests.DataTests;

public class ReflectionUtilsTests
{
    [Fact]
    public void Types_are_found_by_the_names_the_outside_knows() => World.Run(() =>
    {
        Assert.Equal(typeof(DataTable), ReflectionUtils.GetTypeByTypeFullName("DataTable"));
        Assert.Equal(typeof(List<>), ReflectionUtils.GetTypeByTypeFullName("System.Collections.Generic.List`1"));
        // Enum names cannot hold dots, so an underscore stands for one: OrvelEngine_TextAsset must
        // resolve as OrvelEngine.TextAsset.
        Assert.All(Enum.GetNames<ReloadResType>(), name => Assert.NotNull(ReflectionUtils.GetTypeByTypeFullName(name.Replace('_', '.'))));
        Assert.Null(ReflectionUtils.GetTypeByTypeFullName("Quiet, Nowhere", isShowErrorLog: false));
        Assert.Null(ReflectionUtils.GetTypeByTypeFullName("Loud"));
        // A single entry proves that the silenced lookup before it logged nothing.
        Assert.Equal(["无法找到类型：Loud"], World.Errors);

        Assert.Equal("Dictionary<String,List<Int32>>", ReflectionUtils.GetTypeName4CodeFormat(typeof(Dictionary<string, List<int>>)));
        Assert.Equal([typeof(Picky), typeof(Endless)], ReflectionUtils.GetChildTypes(typeof(Node)));
        // Endless derives from Node by way of Picky, so it drops out when just direct children are
        // wanted.
        Assert.Equal([typeof(Picky)], ReflectionUtils.GetChildTypes(typeof(Node), isContainsAllChild: false));
    });

    [Fact]
    public void A_default_instance_gets_real_arguments_when_null_will_not_do() => World.Run(() =>
    {
        // Picky reads text.Length, so a null text would throw; getting an instance shows that a
        // real string was passed.
        Assert.Equal(0, Assert.IsType<Picky>(ReflectionUtils.CreateDefultInstance(typeof(Picky))).Number);
        Assert.Null(ReflectionUtils.CreateDefultInstance(typeof(Endless)));
        Assert.Equal("创建默认实例失败！Type:ReflectionUtilsTests+Endless", World.Errors[^1]);
        // A null Endless throws inside the constructor, and reflection wraps that in a
        // TargetInvocationException, whose default message is built here rather than spelled out.
        Assert.Contains($"Type :ReflectionUtilsTests+Endless\n{new TargetInvocationException(null).Message}\n", World.Errors);
    });

    [Fact]
    public void A_default_instance_comes_from_the_first_constructor_that_succeeds_in_the_order_of_declaration() => World.Run(() =>
    {
        // "text" results only when the first constructor receives null, so null is tried before a
        // made-up string and before the parameterless constructor.
        Assert.Equal("text", Assert.IsType<TextFirst>(ReflectionUtils.CreateDefultInstance(typeof(TextFirst))).MadeBy);
        Assert.Equal("text", JsonUtils.FromJson<TextFirst>("{}")!.MadeBy);
        // An entry of a text map declares its empty defaults first: a member that the JSON leaves out stays empty, not null.
        Assert.Equal(("k", ""), JsonUtils.FromJson<KeyValueData>("""{"key":"k"}""") is { } entry ? (entry.key, entry.value) : default);
        // What a peer sends starts from the parameterless constructor wherever the type has one.
        Assert.Equal("none", Assert.IsType<TextFirst>(Brasscove.ReflectionTool.CreateDefultInstance(typeof(TextFirst))).MadeBy);
        Assert.Empty(World.Errors);
    });

    [Fact]
    public void Members_are_reached_by_name_and_failures_only_logged() => World.Run(() =>
    {
        var node = new Node();
        ReflectionUtils.SetPropertyInfo(typeof(Node), node, "Number", 4);
        // 4 * 2 = 8; Times is internal, so the lookup must cover non-public methods too.
        Assert.Equal(8, ReflectionUtils.InvokMethod(typeof(Node), node, "Times", [2]));
        var twin = (Node)ReflectionUtils.SetClassOrStructData(ReflectionUtils.GetClassOrStructData(node, true), typeof(Node), true)!;
        Assert.Equal((4, node.children), (twin.Number, twin.children));
        Assert.Empty(World.Errors);

        // children is an instance field, so reading it without an instance fails: null comes back
        // and the failure is logged.
        Assert.Null(ReflectionUtils.GetFieldInfo(typeof(Node), null, "children"));
        ReflectionUtils.SetPropertyInfo(typeof(string), "text", "Length", 1);
        ReflectionUtils.SetFieldInfo(typeof(Node), node, "children", "wrong type");
        Assert.Equal("获取失败：type:ReflectionUtilsTests+Node  fieldName: children", World.Errors[0]);
        Assert.Equal("属性不能写入：type:System.String  fieldName: Length", World.Errors[1]);
        Assert.Equal(3, World.Errors.Length);
    });

    [Fact]
    public void A_deep_copy_shares_no_element_and_keeps_its_cycles()
    {
        var root = new Node { children = [new Node { Number = 2 }] };
        root.children[0].links["up"] = root;

        var copy = new[] { root }.DeepCopySelf()[0];

        Assert.NotSame(root.children[0], copy.children[0]);
        Assert.Equal(2, copy.children[0].Number);
        // The link back to root must lead to the copied root, or the copy would still hold on to
        // the source graph.
        Assert.Same(copy, copy.children[0].links["up"]);

        var tags = new HashSet<string>(StringComparer.OrdinalIgnoreCase) { "a", "b" };
        var copiedTags = tags.DeepCopySelf()!;
        Assert.NotSame(tags, copiedTags);
        Assert.Equal(["a", "b"], copiedTags.Order());
        // Finding "A" among "a" and "b" shows that the copy kept the case-insensitive comparer.
        Assert.Contains("A", copiedTags);
    }

    public class Node
    {
        public List<Node> children = [];
        public Dictionary<string, Node> links = [];

        public int Number { get; set; }

        internal int Times(int factor) => Number * factor;
    }

    public class Picky : Node
    {
        public Picky(string text, int number) => Number = text.Length + number;
    }

    public class Endless(Endless other) : Picky("", other.Number);

    /// <summary>
    /// Both constructors leave their mark in MadeBy; swapping their order of declaration would
    /// change what the default-instance test sees.
    /// </summary>
    public class TextFirst
    {
        public TextFirst(string? text) => MadeBy = text is null ? "text" : "text: " + text;

        public TextFirst() => MadeBy = "none";

        public string MadeBy { get; set; }
    }
}
