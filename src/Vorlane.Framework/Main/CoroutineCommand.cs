// A routine waiting to be started by the main object, with what to run when it ends.
using System.Collections;

namespace Vorlane;

/// <summary>A pending routine: its body and an optional completion action.</summary>
public readonly record struct CoroutineCommand(IEnumerator Enumerator, Action? OnComplete);
