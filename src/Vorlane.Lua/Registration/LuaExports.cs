// The export list: every class, enumeration and delegate type that scripts can see, declared once with
// the builders and applied to a state by LuaState.Register. Each subsystem adds its classes to it.
namespace Vorlane.Lua;

public sealed class LuaExports
{
    private readonly List<LuaClassDefinition> _classes = [];
    private readonly Dictionary<string, LuaClassDefinition> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, LuaClassDefinition> _byType = [];
    private readonly List<LuaEnumDefinition> _enums = [];
    private readonly List<Type> _delegates = [];

    internal IReadOnlyList<LuaClassDefinition> Classes => _classes;

    internal IReadOnlyList<LuaEnumDefinition> Enums => _enums;

    internal IReadOnlyList<Type> Delegates => _delegates;

    /// <summary>Declares (or continues declaring) a host class under a dotted Lua name such as "Vorlane.GameManager".</summary>
    public LuaClassBuilder<T> Class<T>(string fullName) where T : class
    {
        return new LuaClassBuilder<T>(Define(fullName, typeof(T), isStatic: false));
    }

    /// <summary>Declares a static host class (only static members); the type is named in the listing.</summary>
    public LuaStaticClassBuilder StaticClass(string fullName, Type type)
    {
        return new LuaStaticClassBuilder(Define(fullName, type, isStatic: true));
    }

    /// <summary>Declares an enumeration: its values become read-only numbers under the Lua name.</summary>
    public void Enum<T>(string fullName) where T : struct, Enum
    {
        CheckName(fullName);
        string[] names = System.Enum.GetNames<T>();
        T[] values = System.Enum.GetValues<T>();
        var pairs = new List<(string, double)>(names.Length);
        for (int i = 0; i < names.Length; i++)
        {
            pairs.Add((names[i], Convert.ToDouble(values[i], System.Globalization.CultureInfo.InvariantCulture)));
        }
        if (_byName.ContainsKey(fullName) || _enums.Any(e => e.FullName == fullName))
        {
            throw new InvalidOperationException($"{fullName} is already exported");
        }
        _enums.Add(new LuaEnumDefinition(fullName, typeof(T), pairs));
    }

    /// <summary>Declares how a Lua function becomes a host delegate of type T (assigning nil gives null).</summary>
    public void Delegate<T>(Func<LuaFunctionRef, T> factory) where T : Delegate
    {
        LuaDelegates.Register(factory);
        if (!_delegates.Contains(typeof(T)))
        {
            _delegates.Add(typeof(T));
        }
    }

    internal LuaClassDefinition? ClassOf(Type type) => _byType.GetValueOrDefault(type);

    /// <summary>The Lua name of a host type declared here, or null.</summary>
    public string? LuaNameOf(Type type)
    {
        if (_byType.TryGetValue(type, out LuaClassDefinition? c))
        {
            return c.FullName;
        }
        return _enums.FirstOrDefault(e => e.Type == type)?.FullName;
    }

    private LuaClassDefinition Define(string fullName, Type type, bool isStatic)
    {
        CheckName(fullName);
        if (_byName.TryGetValue(fullName, out LuaClassDefinition? existing))
        {
            if (existing.Type != type)
            {
                throw new InvalidOperationException($"{fullName} is already exported for {existing.Type}");
            }
            return existing;
        }
        if (_byType.TryGetValue(type, out existing))
        {
            throw new InvalidOperationException($"{type} is already exported as {existing.FullName}");
        }
        var definition = new LuaClassDefinition(fullName, type, isStatic);
        _classes.Add(definition);
        _byName.Add(fullName, definition);
        _byType.Add(type, definition);
        return definition;
    }

    private static void CheckName(string fullName)
    {
        if (string.IsNullOrWhiteSpace(fullName) || fullName.StartsWith('.') || fullName.EndsWith('.') || fullName.Contains(".."))
        {
            throw new ArgumentException($"'{fullName}' is not a dotted Lua name", nameof(fullName));
        }
    }
}
