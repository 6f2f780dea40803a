using System.Collections;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>One deep copy of an object graph. An object that is met twice is copied once, so cycles end.</summary>
internal sealed class DeepCopy
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public object? Of(object? original)
    {
        if (original is null or string or ValueType)
        {
            return original;
        }

        if (_copies.TryGetValue(original, out var copy))
        {
            return copy;
        }

        copy = original switch
        {
            Array array => array.Clone(),
            _ when IsSet(original) => NewSetLike(original),
            _ => ReflectionUtils.CreateDefultInstance(original.GetType()),
        };
        if (copy is null)
        {
            throw new InvalidOperationException($"A {original.GetType().Name} cannot be copied, because none can be made.");
        }

        _copies.Add(original, copy);
        CopyElements(original, copy);
        CopyMembers(original, copy);
        return copy;
    }

    private static bool IsSet(object value) => TypeShape.IsMadeOf(value.GetType(), typeof(HashSet<>));

    // A set made without the original's comparer would tell its items apart differently from then on.
    private static object? NewSetLike(object set) =>
        Activator.CreateInstance(set.GetType(), set.GetType().GetProperty(nameof(HashSet<>.Comparer))!.GetValue(set));

    private object? OfMember(object? value) => value is ICloneable cloneable ? cloneable.Clone() : Of(value);

    private void CopyElements(object original, object copy)
    {
        switch (copy)
        {
            case Array { Rank: 1 } array:
                for (var i = 0; i < array.Length; i++)
                {
                    array.SetValue(OfMember(array.GetValue(i)), i);
                }

                break;
            case IList { IsFixedSize: false } list:
                list.Clear();
                foreach (var item in (IList)original)
                {
                    list.Add(OfMember(item));
                }

                break;
            case IDictionary dictionary:
                dictionary.Clear();
                foreach (DictionaryEntry entry in (IDictionary)original)
                {
                    dictionary.Add(entry.Key, OfMember(entry.Value));
                }

                break;
            case var set when IsSet(set):
                var add = set.GetType().GetMethod(nameof(HashSet<>.Add))!;
                foreach (var item in (IEnumerable)original)
                {
                    add.Invoke(set, [OfMember(item)]);
                }

                break;
        }
    }

    private void CopyMembers(object original, object copy)
    {
        foreach (var field in TypeShape.Fields(original.GetType()))
        {
            field.SetValue(copy, OfMember(field.GetValue(original)));
        }

        foreach (var property in TypeShape.Properties(original.GetType()))
        {
            if (property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0)
            {
                property.SetValue(copy, OfMember(property.GetValue(original)));
            }
        }
    }
}
