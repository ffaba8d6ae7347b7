// Building class tables in a state: from export lists (Register) and through the open-class calls used by
// hand-written bindings (BeginModule, BeginClass, RegisterFunction, RegisterProperty, EndClass, EndModule).
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public sealed unsafe partial class LuaState
{
    /// <summary>
    /// Keeps the first class registered for a type, since CreateClass uses TryAdd. A second class
    /// made for the same type under another name is reachable through _classByName, while
    /// LuaNameOf, NearestRecord and MetatableFor go on using the first.
    /// </summary>
    private readonly Dictionary<Type, LuaClassRecord> _classOf = [];
    private readonly Dictionary<string, LuaClassRecord> _classByName = new(StringComparer.Ordinal);
    private readonly List<LuaExports> _exports = [];
    /// <summary>
    /// Each entry is the full dotted path down to that module, or null at global level, so Peek
    /// alone gives the prefix for a class name.
    /// </summary>
    private readonly Stack<string?> _modules = new();
    private LuaClassRecord? _openClass;
    private LuaClassRecord? _objectClass;

    /// <summary>
    /// Created on first use as the last resort of MetatableFor. With place: false it gets a record
    /// and a metatable but is not put at a Lua path.
    /// </summary>
    private LuaClassRecord ObjectClass => _objectClass ??= CreateClass("System.Object", typeof(object), null, place: false);

    /// <summary>Export lists registered so far, in order (the alias chunk is built from them).</summary>
    public IReadOnlyList<LuaExports> Exports => _exports;

    /// <summary>Builds every class, enumeration and module of an export list in this state.</summary>
    public void Register(LuaExports exports)
    {
        CheckUsable();
        // Shared by the whole loop, because Build recurses into base definitions that the loop
        // also reaches by itself.
        var done = new HashSet<LuaClassDefinition>();
        foreach (LuaClassDefinition definition in exports.Classes)
        {
            Build(exports, definition, done);
        }
        foreach (LuaEnumDefinition definition in exports.Enums)
        {
            PlaceEnum(definition);
        }
        _exports.Add(exports);
        // The cache may hold an ancestor's metatable for a type that has just got its own class.
        // Userdata that Lua already holds keep the metatable they were created with.
        _metatableOf.Clear();
    }

    /// <summary>The Lua name under which a host type is registered, or null.</summary>
    public string? LuaNameOf(Type type) => _classOf.TryGetValue(type, out LuaClassRecord? r) ? r.FullName : null;

    /// <summary>Opens a module (null for the globals): classes opened next are placed in it.</summary>
    public void BeginModule(string? name)
    {
        CheckUsable();
        string? outer = _modules.Count > 0 ? _modules.Peek() : null;
        // A null name repeats the enclosing path, so it means the globals only when no named
        // module is open. With "A" open, "B" pushes "A.B" and null pushes "A" again.
        _modules.Push(name is null ? outer : outer is null ? name : outer + "." + name);
    }

    public void EndModule()
    {
        CheckUsable();
        // Throws when no module is open, so each call needs its own BeginModule before it.
        _modules.Pop();
    }

    /// <summary>Opens the class of a type, extending the existing one or creating it with the given base.</summary>
    public void BeginClass(Type type, Type? baseType, string? name = null)
    {
        CheckUsable();
        string? module = _modules.Count > 0 ? _modules.Peek() : null;
        string localName = name ?? type.Name;
        string fullName = module is null ? localName : module + "." + localName;
        // Without an explicit name, a type that is already registered is reopened wherever it was
        // first placed; the open module and baseType are ignored.
        if (name is null && _classOf.TryGetValue(type, out LuaClassRecord? existing))
        {
            _openClass = existing;
            return;
        }
        // A class already holding this full name is extended as it stands: its base is not changed
        // and the type is not mapped to it.
        if (_classByName.TryGetValue(fullName, out existing))
        {
            _openClass = existing;
            return;
        }
        // An unregistered base is skipped in favour of its closest registered ancestor; with none,
        // the class is created without a base.
        LuaClassRecord? baseRecord = baseType is null ? null : NearestRecord(baseType);
        _openClass = CreateClass(fullName, type, baseRecord, place: true);
        _metatableOf.Clear();
    }

    /// <summary>Adds a raw C function to the open class. It must never raise: it returns its results and logs its failures.</summary>
    public void RegisterFunction(string name, delegate* unmanaged<nint, int> function)
    {
        AddMember(OpenClass(), _addFunctionRef, name, l =>
        {
            lua_pushcfunction(l, function);
            lua_pushinteger(l, LuaShapes.Raw);
        }, 4);
    }

    /// <summary>Adds a raw property to the open class; a null getter or setter makes it write-only or read-only.</summary>
    public void RegisterProperty(string name, delegate* unmanaged<nint, int> getter, delegate* unmanaged<nint, int> setter, bool isStatic = false)
    {
        nint get = (nint)getter;
        nint set = (nint)setter;
        AddMember(OpenClass(), _addPropertyRef, name, l =>
        {
            PushRaw(l, (delegate* unmanaged<nint, int>)get);
            PushRaw(l, (delegate* unmanaged<nint, int>)set);
            lua_pushboolean(l, isStatic ? 1 : 0);
        }, 5);
    }

    public void EndClass()
    {
        CheckUsable();
        _openClass = null;
    }

    /// <summary>
    /// Guards the Register calls: it throws before anything is pushed, so a missing BeginClass
    /// leaves the Lua stack untouched.
    /// </summary>
    private LuaClassRecord OpenClass()
    {
        CheckUsable();
        return _openClass ?? throw new InvalidOperationException("no class is open: call BeginClass first");
    }

    private static void PushRaw(nint l, delegate* unmanaged<nint, int> function)
    {
        // A missing accessor still has to fill its slot with nil, because the helper is called
        // with a fixed count of five arguments.
        if (function == null)
        {
            lua_pushnil(l);
        }
        else
        {
            lua_pushcfunction(l, function);
        }
    }

    private LuaClassRecord? NearestRecord(Type type)
    {
        for (Type? t = type; t is not null; t = t.BaseType)
        {
            if (_classOf.TryGetValue(t, out LuaClassRecord? record))
            {
                return record;
            }
        }
        return null;
    }

    private void Build(LuaExports exports, LuaClassDefinition definition, HashSet<LuaClassDefinition> done)
    {
        // Marked before the work starts, so a definition reached first as a base and later by
        // Register's loop is built once.
        if (!done.Add(definition))
        {
            return;
        }
        // Bases first, so a class's lookups can fall through to its base's tables.
        for (Type? t = definition.Type?.BaseType; t is not null; t = t.BaseType)
        {
            // Only the closest base in this list needs building here, since the recursive call
            // takes care of that one's own bases. Bases from earlier lists are found by
            // NearestRecord below.
            if (exports.ClassOf(t) is { } baseDefinition)
            {
                Build(exports, baseDefinition, done);
                break;
            }
        }
        // When the name is taken, the members below are added to the existing record, which keeps
        // its base.
        if (!_classByName.TryGetValue(definition.FullName, out LuaClassRecord? record))
        {
            LuaClassRecord? baseRecord = definition.Type?.BaseType is { } bt ? NearestRecord(bt) : null;
            record = CreateClass(definition.FullName, definition.Type, baseRecord, place: true);
        }
        foreach (LuaMemberDefinition member in definition.Members)
        {
            if (member.Function is { } function)
            {
                AddFunction(record, member.Name, function, member.Shape);
            }
            else
            {
                AddProperty(record, member.Name, member.Getter, member.Setter, member.IsStatic);
            }
        }
    }

    /// <summary>
    /// Calls the Lua function behind _classRef with the name and the base's record (or nil), and
    /// gets back a record table whose "mt" and "table" fields are read below. The managed maps are
    /// written only after the Lua calls succeed, and both failure paths restore the stack height
    /// before throwing.
    /// </summary>
    private LuaClassRecord CreateClass(string fullName, Type? type, LuaClassRecord? baseRecord, bool place)
    {
        nint l = _main;
        int top = lua_gettop(l);
        int handler = PushTraceback(l);
        lua_rawgeti(l, LUA_REGISTRYINDEX, _classRef);
        MainStack.PushString(fullName);
        if (baseRecord is null)
        {
            lua_pushnil(l);
        }
        else
        {
            lua_rawgeti(l, LUA_REGISTRYINDEX, baseRecord.RecordRef);
        }
        if (lua_pcall(l, 2, 1, handler) != LUA_OK)
        {
            string text = PopText(l);
            lua_settop(l, top);
            throw new InvalidOperationException($"cannot create class {fullName}: {text}");
        }
        MainStack.PushString("mt");
        lua_rawget(l, -2);
        // luaL_ref pops the metatable, which leaves the record table on top again for the steps
        // below.
        int metatableRef = luaL_ref(l, LUA_REGISTRYINDEX);
        if (place)
        {
            lua_rawgeti(l, LUA_REGISTRYINDEX, _placeRef);
            MainStack.PushString(fullName);
            MainStack.PushString("table");
            // With the place function, the name and the key pushed above it, the record sits at
            // -4. The lookup swaps the key for the class table, so the call gets the name and that
            // table.
            lua_rawget(l, -4);
            if (lua_pcall(l, 2, 0, handler) != LUA_OK)
            {
                string text = PopText(l);
                lua_settop(l, top);
                throw new InvalidOperationException($"cannot place class {fullName}: {text}");
            }
        }
        // The place call returns nothing, so the record is on top here whether or not the class
        // was placed.
        int recordRef = luaL_ref(l, LUA_REGISTRYINDEX);
        lua_settop(l, top);
        var record = new LuaClassRecord(fullName, type, recordRef, metatableRef);
        _classByName[fullName] = record;
        if (type is not null)
        {
            _classOf.TryAdd(type, record);
        }
        return record;
    }

    private void AddFunction(LuaClassRecord c, string name, LuaCallable function, int shape)
    {
        AddMember(c, _addFunctionRef, name, l =>
        {
            PushCallable(l, function);
            lua_pushinteger(l, shape);
        }, 4);
    }

    private void AddProperty(LuaClassRecord c, string name, LuaCallable? getter, LuaCallable? setter, bool isStatic)
    {
        AddMember(c, _addPropertyRef, name, l =>
        {
            PushCallableOrNil(l, getter);
            PushCallableOrNil(l, setter);
            lua_pushboolean(l, isStatic ? 1 : 0);
        }, 5);
    }

    /// <summary>Calls a prelude helper (add_function or add_property) with the class record, the name and what
    /// pushRest pushes; args counts them all.</summary>
    private void AddMember(LuaClassRecord c, int helperRef, string name, Action<nint> pushRest, int args)
    {
        // Works on the main thread's stack, the one MainStack pushes to. pushRest must push
        // exactly args - 2 values, as the record and the name are the first two: 4 means a
        // function and its shape, 5 means getter, setter and the static flag.
        nint l = _main;
        int top = lua_gettop(l);
        int handler = PushTraceback(l);
        lua_rawgeti(l, LUA_REGISTRYINDEX, helperRef);
        lua_rawgeti(l, LUA_REGISTRYINDEX, c.RecordRef);
        MainStack.PushString(name);
        pushRest(l);
        CallPrelude(l, args, handler, top);
    }

    /// <summary>
    /// Nests two calls on one stack: the place function and the name go first, then the enumeration
    /// function runs above them with the name and the value table. Its single result lands right
    /// after the first name and so becomes the second argument of the place call.
    /// </summary>
    private void PlaceEnum(LuaEnumDefinition definition)
    {
        nint l = _main;
        int top = lua_gettop(l);
        int handler = PushTraceback(l);
        lua_rawgeti(l, LUA_REGISTRYINDEX, _placeRef);
        MainStack.PushString(definition.FullName);
        lua_rawgeti(l, LUA_REGISTRYINDEX, _enumRef);
        MainStack.PushString(definition.FullName);
        lua_createtable(l, 0, definition.Values.Count);
        foreach ((string name, double value) in definition.Values)
        {
            MainStack.PushString(name);
            lua_pushnumber(l, value);
            lua_rawset(l, -3);
        }
        if (lua_pcall(l, 2, 1, handler) != LUA_OK)
        {
            string text = PopText(l);
            lua_settop(l, top);
            throw new InvalidOperationException($"cannot create enumeration {definition.FullName}: {text}");
        }
        CallPrelude(l, 2, handler, top);
    }

    /// <summary>Pushes a managed callable as a Lua closure that enters through the error boundary.</summary>
    internal void PushCallable(nint l, LuaCallable callable)
    {
        // The closure's one upvalue is the pinned binding's handle, which ties the shared entry
        // point LuaBoundary.Call to this state and callable.
        lua_pushlightuserdata(l, (void*)Pin(new LuaBinding(this, callable)));
        lua_pushcclosure(l, LuaBoundary.Call, 1);
    }

    private void PushCallableOrNil(nint l, LuaCallable? callable)
    {
        if (callable is null)
        {
            lua_pushnil(l);
        }
        else
        {
            PushCallable(l, callable);
        }
    }

    private static void CallPrelude(nint l, int args, int handler, int top)
    {
        int status = lua_pcall(l, args, 0, handler);
        // The message is taken off before the stack is cut back to top, which also drops the
        // traceback handler; throwing comes last, so callers get the stack at its old height
        // either way.
        string? text = status == LUA_OK ? null : PopText(l);
        lua_settop(l, top);
        if (text is not null)
        {
            throw new InvalidOperationException("class registration failed: " + text);
        }
    }
}
