using System.Reflection;

namespace ThreeRounds.Game.Fight.Fighters;

/// <summary>Ties a component's public fields to its scene, and names whatever the scene has left out.</summary>
public static class SceneLinks
{
    private static readonly Dictionary<Type, Layout> Layouts = [];

    /// <summary>The tag of each <see cref="TaggedAttribute"/> field of a type, by the field's name.</summary>
    public static IReadOnlyDictionary<string, string> TagsOf<T>() =>
        LayoutOf(typeof(T)).Tagged.ToDictionary(entry => entry.Field.Name, entry => entry.Tag);

    /// <summary>Sets every link to an object that is still unset, from the link's name.</summary>
    public static void FillObjects(Component component, Func<string, SceneObject> objectFor)
    {
        foreach (FieldInfo link in Unset(component).Where(link => link.FieldType == typeof(SceneObject)))
        {
            link.SetValue(component, objectFor(link.Name));
        }
    }

    internal static void FindTagged(Component component, SceneLoader scenes)
    {
        foreach ((FieldInfo field, string tag) in LayoutOf(component.GetType()).Tagged) field.SetValue(component, scenes.Tagged(tag));
    }

    /// <summary>Fails unless every field that is declared not to be null has been set.</summary>
    internal static void RequireAll(Component component)
    {
        string[] missing = [.. Unset(component).Select(link => link.Name)];
        if (missing.Length > 0) throw new InvalidOperationException($"The scene does not link {string.Join(", ", missing)}.");
    }

    private static IEnumerable<FieldInfo> Unset(Component component) =>
        LayoutOf(component.GetType()).Links.Where(link => link.GetValue(component) is null);

    private static Layout LayoutOf(Type type)
    {
        if (Layouts.TryGetValue(type, out Layout? layout)) return layout;

        var nullability = new NullabilityInfoContext();
        layout = Layouts[type] = new([], []);
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetCustomAttribute<TaggedAttribute>() is { } tagged) layout.Tagged.Add((field, tagged.Tag));
            else if (!field.FieldType.IsValueType && IsRequired(field)) layout.Links.Add(field);
        }
        return layout;

        bool IsRequired(FieldInfo field) => nullability.Create(field).ReadState == NullabilityState.NotNull;
    }

    private sealed record Layout(List<(FieldInfo Field, string Tag)> Tagged, List<FieldInfo> Links);
}
