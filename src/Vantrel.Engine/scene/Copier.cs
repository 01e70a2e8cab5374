/*
 * Duplicates an object tree in two passes. CopyTree first builds the new objects and components,
 * noting in twins which copy belongs to which original; Copy then fills the components' fields,
 * sending each value through Redirect, which swaps an original for its twin. Filling must wait for
 * the whole tree, since a field may refer to something further down it. The field lists are cached
 * per type for all copies, while twins lasts for one.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantrel.Engine;

/// <summary>Copies an object tree by the rule that <see cref="Component"/> states.</summary>
internal sealed class Copier
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> DesignerFields = new();
    private readonly Dictionary<SceneItem, SceneItem> twins = [];

    /// <returns>The copy, outside the scene.</returns>
    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original);
        foreach (var (from, to) in copier.twins)
        {
            if (from is Component)
            {
                foreach (var field in DesignerFields.GetOrAdd(from.GetType(), FindDesignerFields))
                {
                    // Writes the storage directly, so no setter runs; a SceneNode needs no stale
                    // mark here because a new one starts stale.
                    field.SetValue(to, copier.Redirect(field.GetValue(from)));
                }
            }
        }

        return copy;
    }

    /// <summary>
    /// Reflection omits a base class's private backing fields, so each level is asked for its own,
    /// base first.
    /// </summary>
    private static FieldInfo[] FindDesignerFields(Type type)
    {
        if (type == typeof(SceneItem))
        {
            return [];
        }

        var fields = type.GetFields(Own).Where(field => field is { IsPublic: true, IsInitOnly: false });
        var stored = type.GetProperties(Own)
            .Where(property => property.SetMethod is { IsPublic: true })
            .Select(property => type.GetField($"<{property.Name}>k__BackingField", Own))
            .OfType<FieldInfo>();
        // A copied delegate would still call the original's targets.
        var own = fields.Concat(stored).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)));
        return [.. FindDesignerFields(type.BaseType!), .. own];
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name, Twin(original.Node))
        {
            Tag = original.Tag,
            Layer = original.Layer,
            IsKept = original.IsKept,
            RunsWhileCovered = original.RunsWhileCovered,
        };
        copy.SetActive(original.IsActiveSelf);
        twins[original] = copy;
        // The constructor has already added the node as component 0.
        foreach (var component in original.Components[1..])
        {
            copy.Add(Twin(component));
        }

        foreach (var child in original.Node.Children)
        {
            // Children join in order, so sibling indices match.
            CopyTree(child.Owner).Node.SetParent(copy.Node, keepWorldPlacement: false);
        }

        return copy;
    }

    private T Twin<T>(T original) where T : Component =>
        (T)(twins[original] = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!);

    /// <summary>Arrays and lists are duplicated; any other object outside the tree is shared, as an asset is.</summary>
    private object? Redirect(object? value) => value switch
    {
        SceneItem item => twins.GetValueOrDefault(item, item),
        Array { Rank: 1 } array => RedirectAll((IList)array.Clone()),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            RedirectAll((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => value,
    };

    /// <summary>
    /// Changes the duplicate in place: [child, outsider] becomes [child's twin, outsider].
    /// </summary>
    private IList RedirectAll(IList items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Redirect(items[i]);
        }

        return items;
    }
}
