// Makes the canvas layer known to descriptions: its component types by name and readers for its value types
// (colours, paddings, tints, fonts by name). Called once at start-up. Main thread.
using System.Text.Json;
using Vorlane.Engine.Text;

namespace Vorlane.Engine;

/// <summary>Registration of the canvas components and their field value types.</summary>
public static class CanvasTypes
{
    /// <summary>Registers every canvas component type and the value readers (again harmlessly).</summary>
    public static void Register()
    {
        // The names are literals rather than taken from the types, so renaming a class leaves its
        // registered name as it was, and a new canvas component needs its own line here.
        ComponentTypes.Register<Canvas>("Vorlane.Engine.Canvas");
        ComponentTypes.Register<CanvasScaler>("Vorlane.Engine.CanvasScaler");
        ComponentTypes.Register<CanvasGroup>("Vorlane.Engine.CanvasGroup");
        ComponentTypes.Register<Image>("Vorlane.Engine.Image");
        ComponentTypes.Register<RawImage>("Vorlane.Engine.RawImage");
        ComponentTypes.Register<Label>("Vorlane.Engine.Label");
        ComponentTypes.Register<ClipMask>("Vorlane.Engine.ClipMask");
        ComponentTypes.Register<HorizontalLayoutGroup>("Vorlane.Engine.HorizontalLayoutGroup");
        ComponentTypes.Register<VerticalLayoutGroup>("Vorlane.Engine.VerticalLayoutGroup");
        ComponentTypes.Register<Selectable>("Vorlane.Engine.Selectable");
        ComponentTypes.Register<Button>("Vorlane.Engine.Button");
        ComponentTypes.Register<Toggle>("Vorlane.Engine.Toggle");
        ComponentTypes.Register<Shadow>("Vorlane.Engine.Shadow");
        ComponentTypes.Register<ToggleGroup>("Vorlane.Engine.ToggleGroup");
        ComponentTypes.Register<ScrollView>("Vorlane.Engine.ScrollView");
        ComponentTypes.Register<Scrollbar>("Vorlane.Engine.Scrollbar");
        ComponentTypes.Register<Slider>("Vorlane.Engine.Slider");
        ComponentTypes.Register<InputField>("Vorlane.Engine.InputField");
        ComponentTypes.Register<Dropdown>("Vorlane.Engine.Dropdown");
        ComponentTypes.Register<ListCell>("Vorlane.Engine.ListCell");
        ComponentTypes.Register<RecyclingList>("Vorlane.Engine.RecyclingList");
        ComponentTypes.Register<PooledList>("Vorlane.Engine.PooledList");
        ComponentTypes.Register<CellPoolMember>("Vorlane.Engine.CellPoolMember");
        // Each reader is passed as a delegate, and its return type tells which field type it
        // serves: Color, Padding, TintColors and, for the last one, whatever Fonts.Find returns.
        FieldValues.AddConverter(ReadColor);
        FieldValues.AddConverter(ReadPadding);
        FieldValues.AddConverter(ReadTints);
        // A font is given by name. A value of another JSON kind is looked up as null instead of
        // being rejected here, unlike the colour reader, which throws.
        FieldValues.AddConverter(element => Fonts.Find(element.ValueKind == JsonValueKind.String ? element.GetString() : null));
    }

    /// <summary>Reads [r, g, b], [r, g, b, a] (0..1) or "#RRGGBB" / "#RRGGBBAA".</summary>
    public static Color ReadColor(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.String)
        {
            string text = element.GetString() ?? "";
            return TextMarkup.TryParseColor(text, out var parsed)
                ? Color.FromVector4(parsed)
                : throw new DescriptionException($"'{text}' is not a colour");
        }
        // Arrays of any other length fall through to the exception at the end, as do numbers,
        // objects and null.
        if (element.ValueKind == JsonValueKind.Array && element.GetArrayLength() is 3 or 4)
        {
            // GetSingle throws InvalidOperationException when a part is not a number, so that
            // failure does not surface as a DescriptionException.
            var parts = element.EnumerateArray().Select(e => e.GetSingle()).ToArray();
            // Three parts give an opaque colour: [1, 0.5, 0] becomes (1, 0.5, 0, 1). The range is
            // not checked here; CanvasSystem holds each channel to 0..1 when it draws.
            return new Color(parts[0], parts[1], parts[2], parts.Length == 4 ? parts[3] : 1f);
        }
        throw new DescriptionException($"a colour is [r, g, b(, a)] or \"#RRGGBB(AA)\", not {element.GetRawText()}");
    }

    /// <summary>Reads one number (every side) or [left, right, top, bottom].</summary>
    public static Padding ReadPadding(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Number)
        {
            return Padding.All(element.GetSingle());
        }
        // The order is left, right, top, bottom, so [10, 20, 5, 0] puts 10 on the left and 20 on
        // the right.
        var v = FieldValues.Floats(element, 4);
        return new Padding(v[0], v[1], v[2], v[3]);
    }

    /// <summary>Reads {"normal", "highlighted", "pressed", "disabled", "multiplier", "fadeDuration"}; missing parts keep the defaults.</summary>
    public static TintColors ReadTints(JsonElement element)
    {
        // Each part read below replaces one value in a copy of the defaults, so {"pressed":
        // "#FF0000"} changes the pressed colour alone and an empty object returns the defaults
        // unchanged.
        var tints = TintColors.Default;
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new DescriptionException($"tint colours are an object, not {element.GetRawText()}");
        }
        // Parts are applied in document order, so when a name appears twice the later one wins.
        foreach (var part in element.EnumerateObject())
        {
            // Names match exactly, including case, and an unknown one throws, so a misspelt part
            // is reported instead of silently keeping its default. The four colours go through
            // ReadColor and accept the same array and string forms.
            tints = part.Name switch
            {
                "normal" => tints with { Normal = ReadColor(part.Value) },
                "highlighted" => tints with { Highlighted = ReadColor(part.Value) },
                "pressed" => tints with { Pressed = ReadColor(part.Value) },
                "disabled" => tints with { Disabled = ReadColor(part.Value) },
                "multiplier" => tints with { Multiplier = part.Value.GetSingle() },
                "fadeDuration" => tints with { FadeDuration = part.Value.GetSingle() },
                _ => throw new DescriptionException($"unknown tint '{part.Name}'"),
            };
        }
        return tints;
    }
}
