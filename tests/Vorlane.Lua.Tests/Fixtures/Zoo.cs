// Small host classes exposed to Lua by the registration tests: a base chain, overloads, statics, an
// enumeration and objects that can be destroyed.
namespace Vorlane.Lua.Tests.Fixtures;

/// <summary>
/// Provides host types with simple, visible results and the table that registers them with Lua. Dog
/// inherits from Animal, so scripts can reach base members through a derived object.
/// ZooExports.Create maps both classes, the enumeration and one delegate type to script names, and
/// UseLiveness makes destroyed animals count as absent. Animal's static properties are shared by
/// all Lua states and keep their values until something sets them again.
/// </summary>
public enum Mood
{
    /// <summary>
    /// The values have gaps, so a number can't be mistaken for a position: Happy is second but has
    /// the value 5.
    /// </summary>
    Calm = 0,
    Happy = 5,
    Angry = 9,
}

public class Animal
{
    public static int Created { get; set; }

    public static Func<int, int>? Callback { get; set; }

    public string Name { get; set; } = "";

    public bool Destroyed { get; set; }

    public Mood Mood { get; set; }

    public string Speak() => Name + " speaks";

    public override string ToString() => "Animal " + Name;
}

public class Dog : Animal
{
    public int Fetched { get; private set; }

    public Dog(string name)
    {
        Name = name;
        // Only this constructor counts, so a plain Animal leaves Created unchanged.
        Created++;
    }

    /// <summary>
    /// Calls add up: Fetch(2) and then Fetch(3) leave Fetched at 5.
    /// </summary>
    public void Fetch(int times) => Fetched += times;

    public void Explode() => throw new InvalidOperationException("the dog refused");
}

public static class ZooExports
{
    /// <summary>Treats destroyed animals as absent, like the engine's liveness check.</summary>
    public static void UseLiveness() => LuaHostObjects.IsAlive = o => o is not Animal a || !a.Destroyed;

    public static LuaExports Create()
    {
        var exports = new LuaExports();
        exports.Class<Animal>("Zoo.Animal")
            .Property("name", a => a.Name, (a, v) => a.Name = v)
            .Property("mood", a => a.Mood, (a, v) => a.Mood = v)
            .Method("Speak", (Animal a) => a.Speak())
            .StaticProperty("created", () => Animal.Created, v => Animal.Created = v)
            .StaticProperty("callback", () => Animal.Callback, v => Animal.Callback = v);
        // Overloads share a name and are told apart by the number and type of arguments: Say takes
        // a string, a number, or both. Fetched has a getter only, so scripts can't write it, and
        // Twice answers -1 when it gets no function.
        exports.Class<Dog>("Zoo.Dog")
            .Constructor((string name) => new Dog(name))
            .Constructor(() => new Dog("nameless"))
            .Property("fetched", d => d.Fetched)
            .Method("Fetch", (Dog d, int times) => d.Fetch(times))
            .Method("Explode", (Dog d) => d.Explode())
            .Method("Say", (Dog d, string word) => "word " + word)
            .Method("Say", (Dog d, double number) => "number " + number)
            .Method("Say", (Dog d, string word, double times) => $"{word} x{times}")
            .Static("Add", (double a, double b) => a + b)
            .Static("Measure", (string text) => "text " + text.Length)
            .Static("Measure", (LuaBytes bytes) => "bytes " + bytes.Length)
            .Static("Twice", (Func<int, int>? f) => f is null ? -1 : f(2));
        exports.Enum<Mood>("Zoo.Mood");
        // Wraps a script function as a Func<int, int>, the type that both callback and Twice take.
        exports.Delegate<Func<int, int>>(f => x => f.Invoke<int, int>(x));
        return exports;
    }
}
