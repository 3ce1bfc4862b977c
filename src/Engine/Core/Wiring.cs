using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace IdleBattle.Engine;

/// <summary>
/// Marks a field that the builder of its object (a scene or template builder) must set. When the
/// build ends, a marked field still null, or a marked array or list with an empty entry, stops the
/// build (see <see cref="WiringException"/>). A field given <see cref="By"/> is set by that wiring
/// step of its own class instead, which checks it when it returns (<see cref="Wiring.CheckWiredBy"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute(string? by = null) : Attribute
{
    /// <summary>The method of the component's own class that sets the field; null for the builder.</summary>
    public string? By { get; } = by;
}

/// <summary>A build (or a wiring step) left marked fields empty; the message names each as "Type._field on 'path'".</summary>
public sealed class WiringException(IReadOnlyList<string> wires)
    : Exception("Wire left empty: " + string.Join("; ", wires))
{
    /// <summary>Each empty wire as "Type._field on 'path' (scene N)."</summary>
    public IReadOnlyList<string> Wires { get; } = wires;
    /// <summary>The first empty wire as "Type._field" (an array entry as "Type._field[i]").</summary>
    public string FirstWire => Wires[0].Split(' ')[0];
}

/// <summary>
/// The wiring check: run by <see cref="World.Build{T}"/> on every component the build made, after
/// they woke (so a component may wire itself in its OnCreate).
/// </summary>
public static class Wiring
{
    /// <summary>The builder-set fields of a component left empty, as "Type._field" (an empty array entry as "Type._field[i]").</summary>
    public static IReadOnlyList<string> EmptyWires(Component component) =>
        EmptyWires(component, component.World.Registry.Get<WiredFields>().Of(component.GetType()));

    /// <summary>Logs every empty wire of the built components and throws when there is one.</summary>
    internal static void Check(World world, IEnumerable<Component> built)
    {
        var fields = world.Registry.Get<WiredFields>();
        var found = new List<string>();
        foreach (var component in built)
        {
            if (component.IsDestroyed) continue;
            foreach (var wire in EmptyWires(component, fields.Of(component.GetType())))
                found.Add($"{wire} on '{component.GameObject.Path}' (scene {world.CurrentScene}).");
        }
        Throw(world, found);
    }

    /// <summary>
    /// Checks the fields a wiring step of the component's class sets (marked with its name), when
    /// that step returns: one left empty is logged and thrown like a builder's.
    /// </summary>
    public static void CheckWiredBy(Component component, string step)
    {
        var fields = component.World.Registry.Get<WiredFields>().By(component.GetType(), step);
        Throw(component.World, EmptyWires(component, fields).Select(w => $"{w} on '{component.GameObject.Path}' (after {step}).").ToList());
    }

    /// <summary>
    /// A builder or wiring step that finds an object by name and finds nothing: logged and returned
    /// as the fault to throw, naming the object and the component it was to give.
    /// </summary>
    public static WiringException NotFound(World world, string objectName, Type component)
    {
        var fault = Fault(world, new List<string> { $"{objectName} (no object '{objectName}' with {component.Name}, scene {world.CurrentScene})." });
        return fault;
    }

    private static void Throw(World world, List<string> found)
    {
        if (found.Count == 0) return;
        throw Fault(world, found);
    }

    private static WiringException Fault(World world, List<string> found)
    {
        foreach (var line in found) Log.Error("Wire left empty: " + line);
        var fault = new WiringException(found);
        world.ReportFault(fault);
        return fault;
    }

    private static IReadOnlyList<string> EmptyWires(Component component, FieldInfo[] fields)
    {
        List<string>? empty = null;
        foreach (var field in fields)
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
        private readonly ConcurrentDictionary<(Type, string), FieldInfo[]> _byStep = new();

        /// <summary>The fields a builder sets.</summary>
        public FieldInfo[] Of(Type type) => _byType.GetOrAdd(type, static t => Marked(t, null));

        /// <summary>The fields the named wiring step sets.</summary>
        public FieldInfo[] By(Type type, string step) => _byStep.GetOrAdd((type, step), static k => Marked(k.Item1, k.Item2));

        private static FieldInfo[] Marked(Type type, string? step)
        {
            var found = new List<FieldInfo>();
            for (var c = type; c != null && c != typeof(Component); c = c.BaseType)
                found.AddRange(c.GetFields(Declared).Where(f => f.GetCustomAttribute<WiredAttribute>(inherit: false) is { } w && w.By == step));
            return found.ToArray();
        }
    }
}
