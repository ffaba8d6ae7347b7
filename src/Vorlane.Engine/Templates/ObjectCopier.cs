// Instantiation of live objects: the tree is captured into a description (field values read
// through the compiled getters, references inside the tree turned into ids) and built again.
// Main thread.
namespace Vorlane.Engine;

/// <summary>
/// Copies a live object tree by way of a template description, so that copies and templates share
/// one build path. Copy has Number give ids to the whole tree, Capture write the tree down with
/// those ids, and TemplateBuilder build the result. Numbering must be finished before capturing
/// starts, because a field may refer to an object further on in the tree. The id dictionary is
/// shared by these steps and lives for one copy.
/// </summary>
internal static class ObjectCopier
{
    public static SceneObject Copy(SceneObject original, Transform? parent)
    {
        // Compares by identity, so two objects that count as equal still get ids of their own.
        var ids = new Dictionary<object, int>(ReferenceEqualityComparer.Instance);
        Number(original, ids);
        var description = Capture(original, ids);
        description.Active = original.ActiveSelf;
        // No asset resolver is needed: assets held in fields are captured as the live objects and
        // set on the copy as they are.
        return TemplateBuilder.Build(description, parent, null, $"copy of '{original.Name}'", null);
    }

    private static void Number(SceneObject node, Dictionary<object, int> ids)
    {
        // Ids start at 1 because the builder takes 0 as "no id". A root with one component and one
        // child gets 1 for itself, 2 for the component and 3 for the child.
        ids[node] = ids.Count + 1;
        foreach (var component in node.Components)
        {
            // Transforms get no id of their own; Remap refers to them by the id of their object.
            if (!component.IsTransform)
            {
                ids[component] = ids.Count + 1;
            }
        }
        foreach (var child in node.Transform.Children)
        {
            Number(child.SceneObject, ids);
        }
    }

    private static TemplateObject Capture(SceneObject node, Dictionary<object, int> ids)
    {
        var transform = node.Transform;
        var result = new TemplateObject
        {
            Id = ids[node],
            Name = node.Name,
            Active = node.ActiveSelf,
            Tag = node.Tag,
            Layer = node.Layer,
            HasRect = transform is RectTransform,
            Position = transform.LocalPosition,
            Rotation = transform.LocalRotation,
            Scale = transform.LocalScale,
        };
        if (transform is RectTransform rect)
        {
            result.AnchorMin = rect.AnchorMin;
            result.AnchorMax = rect.AnchorMax;
            result.Pivot = rect.Pivot;
            result.SizeDelta = rect.SizeDelta;
            result.AnchoredPosition = rect.AnchoredPosition;
        }
        foreach (var component in node.Components)
        {
            // The placement is already in the node's own values, and destroyed components are left
            // out of the copy.
            if (component.IsTransform || !component.IsAlive)
            {
                continue;
            }
            // Type is set as well as the name, so the builder adds this very type without a lookup
            // by name.
            var captured = new TemplateComponent
            {
                Id = ids[component],
                TypeName = ComponentTypes.NameOf(component.GetType()),
                Type = component.GetType(),
                Enabled = component.Enabled,
            };
            foreach (var field in ComponentFields.Of(component.GetType()).Values)
            {
                // A reference to a Transform inside the tree is stored as its object's id, and the
                // builder finds the new Transform from that. Lists are remapped item by item into
                // a plain object list, which FieldValues turns back into the field's type.
                captured.Fields[field.Name] = Remap(field.Get(component), ids);
            }
            result.Components.Add(captured);
        }
        foreach (var child in transform.Children)
        {
            if (child.IsAlive)
            {
                result.Children.Add(Capture(child.SceneObject, ids));
            }
        }
        return result;
    }

    // References into the copied tree point at the copy; everything else is kept as it is.
    private static object? Remap(object? value, Dictionary<object, int> ids) => value switch
    {
        Transform transform when ids.TryGetValue(transform.SceneObject, out int id) => new ObjectRef(id),
        SceneObject or Component when ids.TryGetValue(value, out int id) => new ObjectRef(id),
        System.Collections.IList list => list.Cast<object?>().Select(item => Remap(item, ids)).ToList(),
        _ => value,
    };
}
