// The four styles a typeface is drawn in.
namespace Vorlane.Engine.Text;

/// <summary>Style of a font face; bold and italic combine.</summary>
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldItalic = 3,
}
