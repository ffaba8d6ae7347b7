// The described members of each component type: [Field] members found once per type with their
// accessors compiled, plus members registered by hand. Looked up by name when descriptions are
// applied; no reflection per value. Main thread.
using System.Linq.Expressions;
using System.Reflection;

namespace Vorlane.Engine;

/// <summary>Per-type tables of described members.</summary>
public static class ComponentFields
{
    /// <summary>
    /// Merged tables keyed by exact type, filled on demand by Of and dropped by Add when a
    /// registration makes them stale.
    /// </summary>
    private static readonly Dictionary<Type, Dictionary<string, ComponentField>> _tables = [];
    /// <summary>
    /// Hand registrations keyed by the T they were made for. They are kept apart from the merged
    /// tables, so they survive when those are dropped and rebuilt.
    /// </summary>
    private static readonly Dictionary<Type, List<ComponentField>> _manual = [];

    /// <summary>Registers a member of T by hand (for members that cannot carry the attribute).</summary>
    public static void Add<T, TValue>(string name, Func<T, TValue> get, Action<T, TValue> set)
        where T : Component
    {
        // The casts are strict: a boxed int given to a float member throws instead of converting,
        // and null throws when TValue is a non-nullable value type.
        var field = new ComponentField(
            name,
            typeof(TValue),
            component => get((T)component),
            (component, value) => set((T)component, (TValue)value!));
        if (!_manual.TryGetValue(typeof(T), out var list))
        {
            list = [];
            _manual.Add(typeof(T), list);
        }
        // Registering the same name again for T replaces the earlier entry, so each list holds a
        // name once.
        list.RemoveAll(existing => existing.Name == name);
        list.Add(field);
        // Tables of T and its subclasses are rebuilt on next use.
        foreach (var type in _tables.Keys.Where(type => typeof(T).IsAssignableFrom(type)).ToArray())
        {
            // A subclass table holds copies of T's entries, so it must go too. A dictionary that
            // Of returned earlier is not updated, so callers holding one keep the old members.
            _tables.Remove(type);
        }
    }

    /// <summary>The described members of <paramref name="type"/> (its base types' included), by name.</summary>
    public static IReadOnlyDictionary<string, ComponentField> Of(Type type)
    {
        if (_tables.TryGetValue(type, out var table))
        {
            return table;
        }
        table = new Dictionary<string, ComponentField>(StringComparer.Ordinal);
        var chain = new List<Type>();
        // Inserting at the front puts base types first: for C deriving from B deriving from
        // Component, the chain is B, C.
        for (var current = type; current is not null && current != typeof(Component); current = current.BaseType)
        {
            chain.Insert(0, current);
        }
        foreach (var current in chain)
        {
            foreach (var field in Discover(current))
            {
                // Later writes win, so a derived type's member replaces a base member of the same
                // name.
                table[field.Name] = field;
            }
            if (_manual.TryGetValue(current, out var manual))
            {
                foreach (var field in manual)
                {
                    // Runs after discovery for the same type, so a hand registration beats an
                    // attribute there, while a subclass further down the chain can still replace
                    // it.
                    table[field.Name] = field;
                }
            }
        }
        _tables[type] = table;
        return table;
    }

    private static IEnumerable<ComponentField> Discover(Type type)
    {
        // DeclaredOnly limits each pass to one type's own members. Because Of visits each type in
        // the chain, private members of base types are found as well, which a lookup on the
        // derived type would miss.
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var member in type.GetMembers(flags))
        {
            var attribute = member.GetCustomAttribute<FieldAttribute>();
            if (attribute is null)
            {
                continue;
            }
            // Readonly fields and properties lacking a getter or setter give null, and are logged
            // and skipped below. A private setter still counts as writable.
            var made = member switch
            {
                FieldInfo field when !field.IsInitOnly => Compile(type, field, field.FieldType, attribute),
                PropertyInfo property when property.CanRead && property.CanWrite => Compile(type, property, property.PropertyType, attribute),
                _ => null,
            };
            if (made is null)
            {
                EngineLog.Warning($"{type.Name}.{member.Name} is marked as a field but cannot be written.");
                continue;
            }
            yield return made;
        }
    }

    private static ComponentField Compile(Type owner, MemberInfo member, Type valueType, FieldAttribute attribute)
    {
        var component = Expression.Parameter(typeof(Component), "component");
        var value = Expression.Parameter(typeof(object), "value");
        var typed = Expression.Convert(component, owner);
        var access = Expression.MakeMemberAccess(typed, member);
        // The conversion to object boxes value types, since every getter shares one delegate
        // signature.
        var get = Expression.Lambda<Func<Component, object?>>(Expression.Convert(access, typeof(object)), component).Compile();
        // Unboxes to exactly the member's type, so callers must convert the value beforehand.
        var set = Expression.Lambda<Action<Component, object?>>(
            Expression.Assign(access, Expression.Convert(value, valueType)), component, value).Compile();
        return new ComponentField(attribute.Name ?? member.Name, valueType, get, set);
    }
}
