// Casting helpers for values that come back from Lua.
namespace Vorlane.Lua.Tests.Fixtures;

public static class ObjectExtensions
{
    public static T As<T>(this object? value) => Assert.IsAssignableFrom<T>(value);
}
