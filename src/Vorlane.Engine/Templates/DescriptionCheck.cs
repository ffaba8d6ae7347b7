// Finds, without building anything, what building a description would skip: components whose type no layer
// registered and fields their type does not have. Uses the same type registry and field tables as the builder,
// so it knows what the host knows once the layers registered their types. Any thread, after registration.
namespace Vorlane.Engine;

/// <summary>Checks descriptions against the registered component types.</summary>
public static class DescriptionCheck
{
    /// <summary>One line per problem of a template, each saying where ("root.children[0] 'Title'").</summary>
    public static List<string> Problems(TemplateObject root)
    {
        var problems = new List<string>();
        Check(root, "root", problems);
        return problems;
    }

    /// <summary>One line per problem of a scene's roots ("objects[1] 'Hall'").</summary>
    public static List<string> Problems(IReadOnlyList<TemplateObject> roots)
    {
        var problems = new List<string>();
        for (int i = 0; i < roots.Count; i++)
        {
            Check(roots[i], $"objects[{i}]", problems);
        }
        return problems;
    }

    private static void Check(TemplateObject description, string where, List<string> problems)
    {
        for (int i = 0; i < description.Components.Count; i++)
        {
            var component = description.Components[i];
            string at = $"{where} '{description.Name}' components[{i}]";
            var type = component.Type ?? ComponentTypes.Find(component.TypeName);
            if (type is null)
            {
                problems.Add($"{at}: no component type '{component.TypeName}'");
                continue;
            }
            // A transform takes no field values when built; it is already there.
            if (typeof(Transform).IsAssignableFrom(type))
            {
                continue;
            }
            var fields = ComponentFields.Of(type);
            foreach (string name in component.Fields.Keys.Where(name => !fields.ContainsKey(name)))
            {
                problems.Add($"{at}: {component.TypeName} has no field '{name}'");
            }
        }
        for (int i = 0; i < description.Children.Count; i++)
        {
            Check(description.Children[i], $"{where}.children[{i}]", problems);
        }
    }
}
