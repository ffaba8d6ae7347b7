// Test access to the framework's seams.
using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Vorlane.Framework.Tests")]
