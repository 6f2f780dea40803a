using System.Collections;
using System.Reflection;

namespace OrvelEngine.Json;

/// <summary>The writing half of <see cref="JsonMapper"/>: object to tree. Nulls and delegates are left out wherever they stand.</summary>
public sealed class ObjectTreeWriter(JsonMapperRules rules)
{
    public bool HasSkipMark(MemberInfo member) => member.IsDefined(rules.SkipMark, inherit: false);

    public object? ToTree(object? value) => ToTree(value, depth: 0);

    public List<object?> FromList(IEnumerable elements) => FromList(elements, depth: 0);

    public Dictionary<string, object?> FromDictionary(IDictionary entries) => FromDictionary(entries, depth: 0);

    public Dictionary<string, object?> FromObject(object owner) => FromObject(owner, depth: 0);

    private object? ToTree(object? value, int depth)
    {
        JsonDepthException.ThrowIfBeyondLimit(depth);
        return value switch
        {
            null or Delegate => null,
            _ when JsonValues.IsSimple(value.GetType()) => value,
            _ when value is Array || rules.IsList(value.GetType()) => FromList((IEnumerable)value, depth),
            _ when rules.IsDictionary(value.GetType()) => FromDictionary((IDictionary)value, depth),
            _ => FromObject(value, depth),
        };
    }

    private List<object?> FromList(IEnumerable elements, int depth) =>
        [.. elements.Cast<object?>().Select(element => ToTree(element, depth + 1)).Where(tree => tree is not null)];

    private Dictionary<string, object?> FromDictionary(IDictionary entries, int depth)
    {
        var members = new Dictionary<string, object?>();
        foreach (DictionaryEntry entry in entries)
        {
            if (ToTree(entry.Key, depth + 1) is { } key)
            {
                AddMember(members, JsonValues.ToText(key), entry.Value, depth);
            }
        }

        return members;
    }

    private Dictionary<string, object?> FromObject(object owner, int depth)
    {
        var members = new Dictionary<string, object?>();
        foreach (var field in TypeShape.Fields(owner.GetType(), rules.MemberFlags).Where(field => !HasSkipMark(field)))
        {
            try
            {
                AddMember(members, field.Name, field.GetValue(owner), depth);
            }
            catch (Exception error) when (error is not JsonDepthException)
            {
                // Left out in silence: the usual cause is a base field hidden by one of the same name.
            }
        }

        foreach (var property in TypeShape.Properties(owner.GetType(), rules.MemberFlags).Where(IsWritten))
        {
            try
            {
                AddMember(members, property.Name, property.GetValue(owner), depth);
            }
            catch (Exception error) when (error is not JsonDepthException)
            {
                var ownerName = rules.LogsPropertyOwner ? owner.GetType().Name + " " : "";
                Debug.LogError($"{ownerName}property :{property.Name}\n{error.Message}");
            }
        }

        return members;
    }

    private bool IsWritten(PropertyInfo property) =>
        TypeShape.IsMappable(property) && !(rules.SkipMarkCoversProperties && HasSkipMark(property));

    private void AddMember(Dictionary<string, object?> members, string name, object? value, int depth)
    {
        if (ToTree(value, depth + 1) is { } tree)
        {
            members.Add(name, tree);
        }
    }
}
