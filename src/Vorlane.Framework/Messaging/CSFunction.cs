// A host handler of a named message; runs on the main thread when the message center drains.
namespace Vorlane;

/// <summary>A host callable that takes a message's argument array and returns nothing.</summary>
public delegate void CSFunction(object[]? args);
