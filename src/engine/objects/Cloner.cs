/*
 * Instantiate builds the copy, keeps it inactive while it is parented and posed, then restores its
 * active flag. The copying takes two passes: CopyTree creates every object and component and notes
 * each pair, then CopyFields fills in the authored fields. By then each reference into the tree
 * has a twin to point to, whichever object comes first. One Cloner serves one copy, as its map of
 * originals to copies holds for that tree alone.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace OrvelEngine;

/// <summary>
/// Copies a tree of objects with the authored fields of its components. References into the tree point into the copy;
/// lists, arrays and serialisable classes are copied; anything else, assets above all, is shared.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// Compared by reference, so two separate objects that happen to be equal still get a copy
    /// each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    public static GameObject Instantiate(GameObject original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var copy = Template.Build(() => new Cloner().Copy(original));
        copy.name += "(Clone)";

        // Inactive until it stands in its place, so that it wakes there.
        var active = copy.activeSelf;
        // The flag was read beforehand, so an original that is switched off gives a copy that ends
        // up switched off too.
        copy.SetActive(false);
        copy.transform.SetParent(parent, keepWorldPose: false);
        if (parent is null)
        {
            SceneGraph.Adopt(copy);
        }

        if (pose is not null)
        {
            (copy.transform.position, copy.transform.rotation) = pose.Value;
        }

        copy.SetActive(active);
        return copy;
    }

    private GameObject Copy(GameObject original)
    {
        var copy = CopyTree(original, null);
        foreach (var pair in _components)
        {
            // The fields are written by reflection, past any property setters, which is why a
            // transform is invalidated afterwards.
            CopyFields(pair.Original, pair.Copy);
            (pair.Copy as Transform)?.Invalidate();
        }

        return copy;
    }

    private GameObject CopyTree(GameObject original, Transform? parent)
    {
        // The game object takes its transform on construction, so this is made first and the loop
        // below reuses it instead of adding a second.
        var transform = (Transform)Blank(original.transform);
        var copy = new GameObject(original.name, transform) { tag = original.tag, layer = original.layer };
        copy.SetActive(original.activeSelf);
        transform.SetParent(parent, keepWorldPose: false);
        _copies[original] = copy;
        foreach (var component in original.components)
        {
            var twin = component is Transform ? transform : copy.AddComponent(component.GetType());
            _copies[component] = twin;
            _components.Add((component, twin));
        }

        foreach (var child in original.transform.children)
        {
            CopyTree(child.gameObject, transform);
        }

        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        foreach (var field in AuthoredFields.Of(original.GetType()))
        {
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        }
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string)
        {
            return value;
        }

        // Must come before the switch, which would share any engine object. A field that points to
        // a child in the tree gets the child's twin; one that points outside finds nothing here
        // and keeps its target.
        if (_copies.TryGetValue(value, out var known))
        {
            return known;
        }

        // Lists and arrays are not noted in the map, so two fields that share one list end up with
        // a list each.
        return value switch
        {
            EngineObject => value,
            Array { Rank: 1 } array => CopyElements((IList)array.Clone()),
            IList list when IsList(list.GetType()) => CopyElements((IList)Activator.CreateInstance(list.GetType(), list)!),
            _ when AuthoredFields.IsPlainData(value.GetType()) => CopyData(value),
            _ => value,
        };
    }

    private IList CopyElements(IList copy)
    {
        // The first element decides. Numbers, enums and structs not marked serialisable were
        // already copied by value with the collection, so there is nothing to visit.
        if (copy.Count > 0 && copy[0] is ValueType first && !AuthoredFields.IsPlainData(first.GetType()))
        {
            return copy;
        }

        for (var i = 0; i < copy.Count; i++)
        {
            copy[i] = CopyValue(copy[i]);
        }

        return copy;
    }

    private object CopyData(object original)
    {
        // Noted before its fields are filled, so that a cycle ends: if A holds B and B holds A,
        // copying B finds A's copy. The shallow copy also brings along the fields that are not
        // authored, as they are.
        var copy = _copies[original] = ShallowCopy(original);
        foreach (var field in AuthoredFields.DelegatesOf(original.GetType()))
        {
            field.SetValue(copy, null);
        }

        // Leaves the cleared delegates alone, since authored fields exclude them.
        CopyFields(original, copy);
        return copy;
    }

    /// <summary>
    /// Matches List&lt;T&gt; itself but no class derived from it.
    /// </summary>
    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// Accepts a constructor without parameters even if it is not public.
    /// </summary>
    private static object Blank(object like) => Activator.CreateInstance(like.GetType(), nonPublic: true)!;

    /// <summary>
    /// MemberwiseClone is protected, and this reaches it on any object without a reflection call.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);
}
