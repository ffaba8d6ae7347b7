// How a function value at one place of an exported member is called: the arguments a callback receives, or
// what a function handed back expects. The host type says only "function"; the listing shows this text instead.
namespace Vorlane.Lua;

/// <summary>The Lua signature of a function-valued parameter, such as "function(name: string, arg: any, data: bytes)".</summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.ReturnValue)]
public sealed class LuaSignatureAttribute(string signature) : Attribute
{
    /// <summary>Stands for the Lua name of the class the member is listed on, for member lists shared by several classes.</summary>
    public const string Owner = "{owner}";

    public string Signature { get; } = signature;
}
