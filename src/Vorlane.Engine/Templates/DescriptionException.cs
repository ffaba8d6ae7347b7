// A description (template or scene) that cannot be read.
namespace Vorlane.Engine;

/// <summary>Raised by the description reader; callers log it with the file and entry and go on.</summary>
public sealed class DescriptionException(string message, Exception? inner = null) : Exception(message, inner);
