/*
 * Turns an object graph into one text in a single recursive pass. Serialize creates an instance
 * whose settings stay fixed while its builder, prefix and depth change along the way.
 * SerializeValue chooses the form by runtime type; objects, maps and lists go on to
 * SerializeBlock, which calls back for each item and so reaches SerializeValue again. An exception
 * leaves the state half changed, so an instance serves one call only.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Data;

/// <summary>
/// Writes an object's fields as plain-ASCII JSON for <see cref="Deserializer"/>, optionally indented and with the type of derived objects.
/// A null that cannot be left out is the bare word <c>undefined</c>.
/// </summary>
public sealed class Serializer
{
    /// <summary>
    /// Deserializer looks up this same constant to choose the type to construct, so texts already
    /// stored depend on its value.
    /// </summary>
    public const string TypeTag = "$dotNetType";

    private const string IndentStep = "  ";

    private readonly StringBuilder m_builder = new();
    private readonly bool m_includeTypeInfoForDerivedTypes;
    private readonly bool m_prettyPrint;
    private readonly bool m_includePrivateFields;
    private readonly BindingFlags m_fieldFlags;
    /// <summary>
    /// The indentation of the current line, one IndentStep for each open block; it stays empty
    /// without pretty printing.
    /// </summary>
    private string m_prefix = "";
    private int m_depth;

    private Serializer(bool includeTypeInfoForDerivedTypes, bool prettyPrint, bool includePrivateFields)
    {
        m_includeTypeInfoForDerivedTypes = includeTypeInfoForDerivedTypes;
        m_prettyPrint = prettyPrint;
        m_includePrivateFields = includePrivateFields;
        // Deserializer takes its flags from the same method, so a reader given the same choice on
        // private fields looks for the same ones.
        m_fieldFlags = FieldFlags(m_includePrivateFields);
    }

    public static string Serialize(
        object? value, bool includeTypeInfoForDerivedTypes = false, bool prettyPrint = false, bool includePrivateFields = false)
    {
        var serializer = new Serializer(includeTypeInfoForDerivedTypes, prettyPrint, includePrivateFields);
        serializer.SerializeValue(value);
        return serializer.GetJson();
    }

    /// <summary>The instance fields that are written and read: the public ones, and the others when asked.</summary>
    internal static BindingFlags FieldFlags(bool includePrivateFields) =>
        TypeShape.PublicMembers | (includePrivateFields ? BindingFlags.NonPublic : BindingFlags.Default);

    private static IEnumerable<(string Name, object? Value)> SerializeDictionary(IDictionary dictionary)
    {
        foreach (DictionaryEntry entry in dictionary)
        {
            // Keys become text in the invariant culture, so a key of 1.5 is never written as
            // "1,5".
            yield return (Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "", entry.Value);
        }
    }

    private string GetJson() => m_builder.ToString();

    private void SerializeValue(object? value)
    {
        switch (value)
        {
            case null:
                m_builder.Append("undefined");
                break;
            // A list without an item type falls through to the later cases and is written as an
            // object.
            case IList list when TypeShape.ItemType(value.GetType()) is not null:
                SerializeArray(list);
                break;
            // NaN and the infinities fail this guard and go to the primitive case below.
            case float number when float.IsFinite(number):
                m_builder.Append(NumberText.Exact(number));
                break;
            case string or Enum:
            case not null when value.GetType().IsPrimitive:
                JsonWriter.AppendSimple(m_builder, value, JsonEscaping.Ascii);
                break;
            // Reflection hands over a pointer field's value boxed as Pointer, which has no JSON
            // form.
            case Pointer:
                throw new JsonException("unsupport type: " + value.GetType().Name);
            default:
                SerializeObject(value);
                break;
        }
    }

    private void SerializeObject(object owner)
    {
        var type = owner.GetType();
        // Null fields are left out, but a map's null entries stay, so their keys survive as
        // undefined.
        var members = owner is IDictionary dictionary
            ? SerializeDictionary(dictionary)
            : TypeShape.Fields(type, m_fieldFlags)
                .Select(field => (field.Name, Value: field.GetValue(owner)))
                .Where(member => member.Value is not null);
        // A struct is tagged too, since its base is ValueType rather than object.
        if (m_includeTypeInfoForDerivedTypes && type.BaseType is { } baseType && baseType != typeof(object))
        {
            // The tag goes before the members. Deserializer cuts off the assembly part when it
            // resolves the name.
            members = members.Prepend((TypeTag, $"{TypeNames.FullName(type)}, {type.Assembly.FullName}"));
        }

        SerializeBlock('{', '}', members, member =>
        {
            SerializeString(member.Name);
            m_builder.Append(':');
            AddSpace();
            SerializeValue(member.Value);
        });
    }

    private void SerializeArray(IList elements) => SerializeBlock('[', ']', elements.Cast<object?>(), SerializeValue);

    private void SerializeString(string text) => JsonWriter.AppendString(m_builder, text, JsonEscaping.Ascii);

    private void SerializeBlock<T>(char opening, char closing, IEnumerable<T> items, Action<T> serializeItem)
    {
        // Counted before the block is written, so an object that contains itself ends in an
        // exception instead of exhausting the stack.
        JsonDepthException.ThrowIfBeyondLimit(++m_depth);
        m_builder.Append(opening);
        AddLine();
        Indent();
        foreach (var (index, item) in items.Index())
        {
            if (index > 0)
            {
                m_builder.Append(',');
                AddLine();
            }

            AddIndent();
            serializeItem(item);
        }

        // The prefix shrinks before it is written, which lines the closing bracket up with the
        // line that opened the block. Pretty printing turns a list of 1 and 2 into "[", "  1,", "
        // 2" and "]" on four lines; otherwise it is "[1,2]".
        AddLine();
        Outdent();
        AddIndent();
        m_builder.Append(closing);
        m_depth--;
    }

    private void Indent() => m_prefix += IfPretty(IndentStep);

    /// <summary>
    /// Cuts as many characters as Indent added: two when pretty printing, otherwise none.
    /// </summary>
    private void Outdent() => m_prefix = m_prefix[IfPretty(IndentStep).Length..];

    private void AddIndent() => m_builder.Append(m_prefix);

    private void AddLine() => m_builder.Append(IfPretty("\n"));

    private void AddSpace() => m_builder.Append(IfPretty(" "));

    private string IfPretty(string layout) => m_prettyPrint ? layout : "";
}
