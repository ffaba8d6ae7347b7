// One character of label text after its markup is read: its size and colour; plain data.
using System.Numerics;

namespace Vorlane.Engine.Text;

/// <summary>A character code with the size and colour the markup gave it and its index in the source text.</summary>
public readonly record struct StyledCharacter(int Codepoint, int Size, Vector4 Color, int Index);
