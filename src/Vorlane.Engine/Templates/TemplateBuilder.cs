// Builds live objects from a description: objects first (the root held inactive so nothing
// wakes), then components, then field values with references resolved, then the root is
// placed and activated so every component wakes with its fields already set. Main thread.
namespace Vorlane.Engine;

/// <summary>
/// Turns descriptions into live scene objects. Build and BuildRoots each make a new builder, so its
/// id table and pending list serve one call only. BuildAll has Create make the objects and
/// components of all the trees, then ApplyFields set the fields through FieldValues.Convert, which
/// calls back into this class to resolve references. Since no field is set before all the trees
/// exist, a reference may point forward or into another root. Placing and activating the roots must
/// stay last.
/// </summary>
internal sealed class TemplateBuilder : FieldValues.IResolver
{
    /// <summary>
    /// Objects and components by description id, for all roots of one build. If an id occurs twice,
    /// the one created later replaces the earlier.
    /// </summary>
    private readonly Dictionary<int, object> _byId = [];
    /// <summary>
    /// Components waiting for their field values, in the order they were created.
    /// </summary>
    private readonly List<(Component Component, TemplateComponent Description)> _pending = [];
    private readonly string _source;
    /// <summary>
    /// When null, asset references give null and a warning is logged.
    /// </summary>
    private readonly Func<AssetRef, Type, Asset?>? _resolveAsset;

    private TemplateBuilder(string source, Func<AssetRef, Type, Asset?>? resolveAsset)
    {
        _source = source;
        _resolveAsset = resolveAsset;
    }

    /// <summary>Builds one tree under <paramref name="parent"/>, or as a root of <paramref name="scene"/> (the active scene when null).</summary>
    public static SceneObject Build(TemplateObject root, Transform? parent, Scene? scene, string source, Func<AssetRef, Type, Asset?>? resolveAsset)
    {
        var builder = new TemplateBuilder(source, resolveAsset);
        return builder.BuildAll([root], parent, scene)[0];
    }

    /// <summary>Builds several root trees into a scene; references may cross between them.</summary>
    public static List<SceneObject> BuildRoots(IReadOnlyList<TemplateObject> roots, Scene scene, string source, Func<AssetRef, Type, Asset?>? resolveAsset) =>
        new TemplateBuilder(source, resolveAsset).BuildAll(roots, null, scene);

    private List<SceneObject> BuildAll(IReadOnlyList<TemplateObject> roots, Transform? parent, Scene? scene)
    {
        var built = new List<SceneObject>();
        foreach (var root in roots)
        {
            var instance = Create(root, null);
            // The new object is moved from the root list it joined on creation to that of the
            // wanted scene. With no scene given, it stays where it was created.
            if (scene is not null)
            {
                instance.LeaveRoots();
                instance.JoinRoots(scene);
            }
            built.Add(instance);
        }
        foreach (var (component, description) in _pending)
        {
            ApplyFields(component, description);
        }
        // Each root is attached while still inactive and only then gets its own flag. With several
        // roots, the first may wake while the second is still inactive, but by then the fields of
        // both are set.
        for (int i = 0; i < roots.Count; i++)
        {
            if (parent is not null)
            {
                built[i].Transform.SetParent(parent, keepWorldPlacement: false);
            }
            built[i].SetActive(roots[i].Active);
        }
        return built;
    }

    /// <summary>
    /// Makes one object with its components and, by calling itself, its children. A null parent
    /// marks a root of the description, even when Build was given a parent; BuildAll attaches that
    /// one later.
    /// </summary>
    private SceneObject Create(TemplateObject description, Transform? parent)
    {
        var instance = new SceneObject(description.Name, description.HasRect);
        // A root stays inactive until every field is set; below it, the own flags do no harm.
        instance.SetActive(parent is not null && description.Active);
        if (parent is not null)
        {
            // Comes before the placement below, whose values are local to this parent.
            instance.Transform.SetParent(parent, keepWorldPlacement: false);
        }
        instance.Tag = description.Tag;
        instance.Layer = description.Layer;
        var transform = instance.Transform;
        transform.LocalRotation = description.Rotation;
        transform.LocalScale = description.Scale;
        if (transform is RectTransform rect)
        {
            rect.AnchorMin = description.AnchorMin;
            rect.AnchorMax = description.AnchorMax;
            rect.Pivot = description.Pivot;
            rect.SizeDelta = description.SizeDelta;
            // X and Y come from the anchored position and only Z from Position: (10, 20) with
            // Position (1, 2, 3) gives (10, 20, 3). The anchors, pivot and size are set before it.
            rect.AnchoredPosition3D = new System.Numerics.Vector3(description.AnchoredPosition, description.Position.Z);
        }
        else
        {
            transform.LocalPosition = description.Position;
        }
        // 0 means the description gave no id, so nothing can refer to this object by one.
        if (description.Id != 0)
        {
            _byId[description.Id] = instance;
        }
        foreach (var componentDescription in description.Components)
        {
            AddComponent(instance, componentDescription);
        }
        foreach (var child in description.Children)
        {
            Create(child, transform);
        }
        return instance;
    }

    /// <summary>
    /// Uses the type when the description carries one, as those from ObjectCopier do, and otherwise
    /// the name, as for JSON. A component that cannot be added is logged and left out, and the rest
    /// of the tree is still built.
    /// </summary>
    private void AddComponent(SceneObject instance, TemplateComponent description)
    {
        var component = description.Type is { } type ? instance.AddComponent(type) : instance.AddComponent(description.TypeName);
        if (component is null)
        {
            EngineLog.Error($"{_source}: component '{description.TypeName}' on '{instance.Name}' skipped.");
            return;
        }
        if (description.Id != 0)
        {
            _byId[description.Id] = component;
        }
        // A transform entry can only supply an id; its enabled flag and fields are not applied.
        // Others get their flag now, while the root is inactive, and their fields later.
        if (!component.IsTransform)
        {
            component.Enabled = description.Enabled;
            _pending.Add((component, description));
        }
    }

    private void ApplyFields(Component component, TemplateComponent description)
    {
        var fields = ComponentFields.Of(component.GetType());
        foreach (var (name, value) in description.Fields)
        {
            if (!fields.TryGetValue(name, out var field))
            {
                EngineLog.Warning($"{_source}: {description.TypeName} has no field '{name}'.");
                continue;
            }
            // Each field is caught on its own. A bad value, such as an unknown enum name or a
            // reference to a missing id, is logged and leaves that field as the component made it,
            // and the remaining fields are still set.
            try
            {
                field.Set(component, FieldValues.Convert(value, field.ValueType, this));
            }
            catch (Exception exception)
            {
                EngineLog.Error($"{_source}: field '{name}' of {description.TypeName} on '{component.Name}': {exception.Message}");
            }
        }
    }

    /// <summary>
    /// The target need not be of the field's type. If id 5 is an object and the field wants a
    /// Transform, the object's Transform is returned; if id 5 is a component and the field wants a
    /// SceneObject, its owner is. What it throws is logged by ApplyFields.
    /// </summary>
    object? FieldValues.IResolver.ResolveObject(int id, Type type)
    {
        if (!_byId.TryGetValue(id, out var target))
        {
            throw new DescriptionException($"no object or component with id {id}");
        }
        if (type.IsInstanceOfType(target))
        {
            return target;
        }
        // The cast holds because only scene objects and components are put into _byId.
        var owner = target is Component component ? component.SceneObject : (SceneObject)target;
        if (type == typeof(SceneObject))
        {
            return owner;
        }
        return owner.GetComponent(type) ?? throw new DescriptionException($"id {id} has no {type.Name}");
    }

    /// <summary>
    /// A missing asset is a warning, not an exception, so the field is still set, to null. In a
    /// list, the item becomes null and the others keep their places.
    /// </summary>
    Asset? FieldValues.IResolver.ResolveAsset(AssetRef reference, Type type)
    {
        var asset = _resolveAsset?.Invoke(reference, type);
        if (asset is null)
        {
            EngineLog.Warning($"{_source}: asset '{reference.Name}' ({type.Name}) not found.");
        }
        return asset;
    }
}
