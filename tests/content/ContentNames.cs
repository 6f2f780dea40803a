using System.Globalization;
using System.Reflection;
using Craterfall.Data;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Tests.ContentTests;

/// <summary>
/// Walks a balance or settings file alongside the record type that reads it, and holds every name in it to what the game has:
/// a text through the kind its field is marked with, an enum's value through the enum.
/// </summary>
/// <param name="resolves">Whether the game has the thing of this kind and name; it is handed the whole file, for names that the file
/// itself lays out.</param>
internal sealed class ContentNames(Func<NameKind, string, object?, bool> resolves)
{
    /// <summary>Each text field, among the records that <paramref name="root"/> reaches, that says neither what it names nor that it names nothing.</summary>
    public static IEnumerable<string> Unmarked(Type root)
    {
        var seen = new HashSet<Type>();
        var open = new Queue<Type>([root]);
        while (open.TryDequeue(out Type? record))
        {
            if (!seen.Add(record))
            {
                continue;
            }

            foreach (MemberInfo member in Members(record))
            {
                Type type = TypeOf(member);
                if (HoldsText(type) && !member.IsDefined(typeof(NamesAttribute)) && !member.IsDefined(typeof(NotANameAttribute)))
                {
                    yield return $"{record.Name}.{member.Name} holds text but is marked neither [Names] nor [NotAName].";
                }

                if (Innermost(type) is { } inner && IsRecord(inner))
                {
                    open.Enqueue(inner);
                }
            }
        }
    }

    /// <summary>With no <paramref name="root"/>, the file is read value by value and holds numbers only.</summary>
    public IEnumerable<string> Faults(string file, string text, Type? root)
    {
        object? tree = JsonReader.Parse(text);
        return root == null ? NumbersOnly(file, tree) : InRecord(new Place(file, root.Name, tree), tree, root);
    }

    private static IEnumerable<string> NumbersOnly(string file, object? tree) =>
        tree is Dictionary<string, object?> members
            ? members.Where(member => member.Value is not (long or ulong or double)).Select(member =>
                $"{file}, field {member.Key}: its reader takes only numbers.")
            : [$"{file}: its reader takes an object of numbers."];

    private IEnumerable<string> InRecord(Place place, object? tree, Type record)
    {
        if (tree is not Dictionary<string, object?> members)
        {
            yield break;
        }

        foreach ((string name, object? value) in members)
        {
            if (Members(record).FirstOrDefault(member => member.Name == name) is not { } member)
            {
                yield return $"{place.Describe(record, name)}: {record.Name} has no such field.";
                continue;
            }

            foreach (string fault in InValue(place with { Field = name }, record, value, TypeOf(member), Kind(member)))
            {
                yield return fault;
            }
        }
    }

    private IEnumerable<string> InValue(Place place, Type owner, object? tree, Type type, NameKind? kind)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        switch (tree)
        {
            case string name when type == typeof(string):
                return name.Length == 0 || kind is not { } named || resolves(named, name, place.Whole)
                    ? []
                    : [$"{place.Describe(owner)}: no {named} is named \"{name}\"."];
            case string or long or ulong when type.IsEnum:
                return Enum.IsDefined(type, tree is string ? tree : Enum.ToObject(type, tree))
                    ? []
                    : [$"{place.Describe(owner)}: no {type.Name} is named \"{tree}\"."];
            case List<object?> items when ItemType(type) is { } itemType:
                return items.SelectMany((item, index) => InItem(place, owner, item, itemType, kind, $"[{index}]"))
                    .Concat(Repeated(place, items, itemType));
            case Dictionary<string, object?> entries when MapTypes(type) is (var keyType, var valueType):
                return entries.SelectMany(entry =>
                    InValue(place, owner, entry.Key, keyType, kind)
                        .Concat(InItem(place, owner, entry.Value, valueType, kind: null, $"[\"{entry.Key}\"]")));
            case Dictionary<string, object?> when IsRecord(type):
                return InRecord(place with { Record = $"{place.Record}.{place.Field}" }, tree, type);
            default:
                return [];
        }
    }

    // An item that is a record is a record of its own, named after its place in the file.
    private IEnumerable<string> InItem(Place place, Type owner, object? item, Type itemType, NameKind? kind, string index) =>
        IsRecord(Innermost(itemType) ?? itemType) && item is Dictionary<string, object?>
            ? InRecord(place with { Record = $"{place.Field}{index}" }, item, itemType)
            : InValue(place with { Field = place.Field + index }, owner, item, itemType, kind);

    // The game takes the first record of a key, so a second one is content that nothing shows.
    private static IEnumerable<string> Repeated(Place place, List<object?> items, Type itemType)
    {
        if (!IsRecord(itemType) || Members(itemType).FirstOrDefault(member => member.IsDefined(typeof(RecordKeyAttribute))) is not { } key)
        {
            yield break;
        }

        var firstOf = new Dictionary<string, int>();
        for (int index = 0; index < items.Count; index++)
        {
            if (items[index] is not Dictionary<string, object?> record || record.GetValueOrDefault(key.Name) is not { } value)
            {
                continue;
            }

            string text = Convert.ToString(value, CultureInfo.InvariantCulture)!;
            if (!firstOf.TryAdd(text, index))
            {
                Place second = place with { Record = $"{place.Field}[{index}]" };
                yield return $"{second.Describe(itemType, key.Name)}: \"{text}\" is the key of {place.Field}[{firstOf[text]}] already.";
            }
        }
    }

    private static NameKind? Kind(MemberInfo member) => member.GetCustomAttribute<NamesAttribute>()?.Kind;

    /// <summary>What the data files' reader fills: public fields and public settable properties, not those of the engine's base types.</summary>
    private static IEnumerable<MemberInfo> Members(Type record) =>
        record.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => member is FieldInfo { IsInitOnly: false } or PropertyInfo { CanWrite: true })
            .Where(member => member.DeclaringType!.Assembly != typeof(DataAsset).Assembly && !member.IsDefined(typeof(NotJsonSerializedAttribute)));

    private static Type TypeOf(MemberInfo member) => member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    private static bool HoldsText(Type type) =>
        type == typeof(string) || MapTypes(type)?.Key == typeof(string) || (ItemType(type) is { } item && HoldsText(item));

    private static Type? Innermost(Type type) =>
        MapTypes(type) is (_, var value) ? Innermost(value) : ItemType(type) is { } item ? Innermost(item) : type;

    private static bool IsRecord(Type type) => type.IsClass && type != typeof(string) && ItemType(type) == null && MapTypes(type) == null;

    private static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    private static (Type Key, Type Value)? MapTypes(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)
            ? (type.GenericTypeArguments[0], type.GenericTypeArguments[1])
            : null;

    /// <summary>Where a value stands: the file, the record that holds it, and the field.</summary>
    private sealed record Place(string File, string Record, object? Whole)
    {
        public string Field { get; init; } = "";

        public string Describe(Type owner, string? field = null) => $"{File}, record {Record} ({owner.Name}), field {field ?? Field}";
    }
}
