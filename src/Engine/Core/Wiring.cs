using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace IdleBattle.Engine;

/// <summary>
/// Marks a field that the builder of its object (a scene or template builder) must set. When the
/// build ends, a marked field still null, or a marked array or list with an empty entry, is logged
/// as an error naming the component, the field and the object.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute;

/// <summary>
/// The wiring check: run by <see cref="World.Build{T}"/> on every component the build made, after
/// they woke (so a component may wire itself in its OnCreate).
/// </summary>
public static class Wiring
{
    /// <summary>The marked fields of a component left empty, as "Type._field" (an empty array entry as "Type._field[i]").</summary>
    public static IReadOnlyList<string> EmptyWires(Component component) =>
        EmptyWires(component, component.World.Registry.Get<WiredFields>());

    internal static void Check(World world, IEnumerable<Component> built)
    {
        var fields = world.Registry.Get<WiredFields>();
        foreach (var component in built)
        {
            if (component.IsDestroyed) continue;
            foreach (var wire in EmptyWires(component, fields))
                Log.Error($"Wire left empty: {wire} on '{component.GameObject.Path}' (scene {world.CurrentScene}).");
        }
    }

    private static IReadOnlyList<string> EmptyWires(Component component, WiredFields fields)
    {
        List<string>? empty = null;
        foreach (var field in fields.Of(component.GetType()))
        {
            var value = field.GetValue(component);
            var name = $"{field.DeclaringType!.Name}.{field.Name}";
            if (value == null) (empty ??= new()).Add(name);
            else if (value is IList list)
                for (int i = 0; i < list.Count; i++)
                    if (list[i] == null) (empty ??= new()).Add($"{name}[{i}]");
        }
        return empty ?? (IReadOnlyList<string>)Array.Empty<string>();
    }

    /// <summary>A world's list of the marked fields of each component type (found once per type).</summary>
    private sealed class WiredFields
    {
        private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        private readonly ConcurrentDictionary<Type, FieldInfo[]> _byType = new();

        public FieldInfo[] Of(Type type) => _byType.GetOrAdd(type, static t =>
        {
            var found = new List<FieldInfo>();
            for (var c = t; c != null && c != typeof(Component); c = c.BaseType)
                found.AddRange(c.GetFields(Declared).Where(f => f.IsDefined(typeof(WiredAttribute), inherit: false)));
            return found.ToArray();
        });
    }
}
