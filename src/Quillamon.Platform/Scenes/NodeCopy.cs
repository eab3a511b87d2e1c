/*
 * Copies a tree in two passes. CopyTree first builds the nodes and component clones, recording
 * each original with its copy in one map; then Redirect passes the reference fields of each copied
 * component through that map. The second pass needs the finished map, since a field may point to a
 * node anywhere in the tree. The fields are found by reflection and cached by component type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillamon.Platform.Scenes;

/// <summary>
/// Copies a tree with its components' current field values. References into the tree, also in arrays and lists, are
/// pointed at the copies; all others, delegates included, are shared with the original.
/// </summary>
public static class NodeCopy
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    /// <summary>A detached copy, whose components have had none of their calls yet.</summary>
    public static Node Copy(this Node original)
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, copies);
        foreach (var component in copy.AllBelow<Component>())
        {
            foreach (var field in ReferenceFields.GetOrAdd(component.GetType(), FindReferenceFields))
                field.SetValue(component, Redirect(field.GetValue(component), copies));
            // This component's fields are redirected by now, but components later in the walk may
            // still refer to originals.
            component.Copied();
        }
        return copy;
    }

    private static Node CopyTree(Node original, Dictionary<object, object> copies)
    {
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Opacity = original.Opacity,
            IsShown = original.IsShown,
            LocalPosition = original.LocalPosition,
            LocalScale = original.LocalScale,
            LocalRotation = original.LocalRotation,
            Yaw = original.Yaw,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
            copies[component] = copy.Add(component.CloneUnborn());
        foreach (var child in original.Children)
            copy.Add(CopyTree(child, copies));
        return copy;
    }

    /// <summary>
    /// A list or array is copied anew for each field, so two fields that shared one list end up
    /// with separate lists. Other collections, such as dictionaries, stay shared.
    /// </summary>
    private static object? Redirect(object? value, Dictionary<object, object> copies)
    {
        var items = value switch
        {
            Array { Rank: 1 } array => (IList)array.Clone(),
            IList list when IsList(list.GetType()) => (IList?)Activator.CreateInstance(list.GetType(), list),
            _ => null,
        };
        if (items is null)
            return value is null ? null : copies.GetValueOrDefault(value, value);

        for (var i = 0; i < items.Count; i++)
            items[i] = Redirect(items[i], copies);
        return items;
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// GetFields leaves out the private fields of base classes, so each level is asked for its own.
    /// The walk stops at Component, whose fields are not redirected here, and neither are
    /// references inside struct fields.
    /// </summary>
    private static FieldInfo[] FindReferenceFields(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type == typeof(Component)
            ? []
            : [.. type.GetFields(Own).Where(field => !field.FieldType.IsValueType), .. FindReferenceFields(type.BaseType!)];
    }
}
