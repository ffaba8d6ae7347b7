// Turns description values into values of a field's type: JSON from files, references by id,
// asset references, and values copied from live objects (lists copied, references remapped).
using System.Collections;
using System.Numerics;
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>Converts description values to field values; other layers add converters for their own types.</summary>
public static class FieldValues
{
    /// <summary>
    /// Keyed by the exact field type. FromJson looks here before its own rules, so a converter also
    /// overrides the built-in reading of a type, and adding a second one for the same type replaces
    /// the first.
    /// </summary>
    private static readonly Dictionary<Type, Func<JsonElement, object?>> _converters = [];

    /// <summary>Teaches the reader a value type (for example a colour): how to make it from JSON.</summary>
    public static void AddConverter<T>(Func<JsonElement, T> convert) => _converters[typeof(T)] = element => convert(element);

    /// <summary>Resolves what a reference points at while a tree is built.</summary>
    internal interface IResolver
    {
        /// <summary>
        /// TemplateBuilder's version throws DescriptionException when the id is unknown or the
        /// target has nothing of the asked type.
        /// </summary>
        object? ResolveObject(int id, Type type);

        /// <summary>
        /// May return null for an asset that is not found; the null then becomes the field's value.
        /// </summary>
        Asset? ResolveAsset(AssetRef reference, Type type);
    }

    /// <summary>
    /// The order of the cases matters. Lists come before the general type test because a live list
    /// also fits its own field type and would otherwise be shared with the original. Plain values
    /// captured by ObjectCopier, such as a float or a live asset, pass through the type test
    /// unchanged.
    /// </summary>
    internal static object? Convert(object? value, Type type, IResolver resolver) => value switch
    {
        null => DefaultOf(type),
        JsonElement element => FromJson(element, type, resolver),
        ObjectRef reference => resolver.ResolveObject(reference.Id, type),
        AssetRef reference => resolver.ResolveAsset(reference, type),
        // Lists are always copied, so an instance never shares a list with its original.
        IList list => FromList(list.Cast<object?>().ToList(), type, resolver),
        _ when type.IsInstanceOfType(value) => value,
        _ => throw new DescriptionException($"a {value.GetType().Name} does not fit a {type.Name} field"),
    };

    /// <summary>
    /// Null for a value type becomes its default, so an int field gets 0 and a bool field false.
    /// For a nullable type such as int? CreateInstance returns null, so the field is empty.
    /// </summary>
    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>
    /// Reads by the field's type rather than by the look of the JSON. Converters come first, then
    /// null, references, the simple types and at last lists. What matches none of them raises
    /// DescriptionException.
    /// </summary>
    private static object? FromJson(JsonElement element, Type type, IResolver resolver)
    {
        // The converter runs before the null test, so it must cope with a JSON null itself. The
        // lookup uses the declared type: a converter for a struct is not used for a nullable field
        // of that struct.
        if (_converters.TryGetValue(type, out var custom))
        {
            return custom(element);
        }
        if (element.ValueKind == JsonValueKind.Null)
        {
            return DefaultOf(type);
        }
        // Without a converter, a JSON object can only be a reference. "ref" is tested first and
        // wins if "asset" is also there; without a "bundle" the AssetRef carries null, which means
        // the description's own bundle.
        if (element.ValueKind == JsonValueKind.Object)
        {
            if (element.TryGetProperty("ref", out var id))
            {
                return resolver.ResolveObject(id.GetInt32(), type);
            }
            if (element.TryGetProperty("asset", out var asset))
            {
                string? bundle = element.TryGetProperty("bundle", out var b) ? b.GetString() : null;
                return resolver.ResolveAsset(new AssetRef(asset.GetString() ?? "", bundle), type);
            }
            throw new DescriptionException($"an object value needs \"ref\" or \"asset\" for a {type.Name} field");
        }
        // Null has been dealt with above, so a nullable field can be read as its inner type: 5 for
        // an int? field takes the int path.
        var underlying = Nullable.GetUnderlyingType(type) ?? type;
        if (underlying.IsEnum)
        {
            // Names match in any letter case and an unknown name throws. A number is converted
            // without a check that the enum defines it.
            return element.ValueKind == JsonValueKind.String
                ? Enum.Parse(underlying, element.GetString()!, ignoreCase: true)
                : Enum.ToObject(underlying, element.GetInt64());
        }
        if (underlying == typeof(string))
        {
            // Other kinds are kept as their JSON text, so 12 gives "12" and true gives "true".
            return element.ValueKind == JsonValueKind.String ? element.GetString() : element.GetRawText();
        }
        if (underlying == typeof(bool))
        {
            return element.GetBoolean();
        }
        if (underlying == typeof(int))
        {
            return element.GetInt32();
        }
        if (underlying == typeof(long))
        {
            return element.GetInt64();
        }
        if (underlying == typeof(float))
        {
            return element.GetSingle();
        }
        if (underlying == typeof(double))
        {
            return element.GetDouble();
        }
        if (underlying == typeof(Vector2))
        {
            var v = Floats(element, 2);
            return new Vector2(v[0], v[1]);
        }
        if (underlying == typeof(Vector3))
        {
            var v = Floats(element, 3);
            return new Vector3(v[0], v[1], v[2]);
        }
        if (underlying == typeof(Vector4))
        {
            var v = Floats(element, 4);
            return new Vector4(v[0], v[1], v[2], v[3]);
        }
        if (underlying == typeof(Quaternion))
        {
            return ReadRotation(element);
        }
        if (underlying == typeof(Rect))
        {
            var v = Floats(element, 4);
            return new Rect(v[0], v[1], v[2], v[3]);
        }
        if (element.ValueKind == JsonValueKind.Array && ElementTypeOf(type) is not null)
        {
            // The items stay JSON and go back through Convert one by one, so a list may hold
            // references or further lists.
            return FromList(element.EnumerateArray().Select(item => (object?)item).ToList(), type, resolver);
        }
        throw new DescriptionException($"cannot read {element.ValueKind} as {type.Name}");
    }

    /// <summary>A rotation from three Euler angles in degrees or four quaternion parts.</summary>
    internal static Quaternion ReadRotation(JsonElement element)
    {
        // Anything that is not an array counts as 0 and falls through to the three-number read,
        // where Floats raises the error.
        int count = element.ValueKind == JsonValueKind.Array ? element.GetArrayLength() : 0;
        if (count == 4)
        {
            var q = Floats(element, 4);
            // The parts are in x, y, z, w order. Normalizing allows values that are not of unit
            // length: [0, 0, 0, 2] becomes [0, 0, 0, 1].
            return Quaternion.Normalize(new Quaternion(q[0], q[1], q[2], q[3]));
        }
        var e = Floats(element, 3);
        return EulerAngles.ToRotation(new Vector3(e[0], e[1], e[2]));
    }

    /// <summary>
    /// The length must match exactly, so callers can index the result up to count - 1 without a
    /// check. An item that is not a number makes GetSingle throw.
    /// </summary>
    internal static float[] Floats(JsonElement element, int count)
    {
        if (element.ValueKind != JsonValueKind.Array || element.GetArrayLength() != count)
        {
            throw new DescriptionException($"expected an array of {count} numbers, got {Shorten(element.GetRawText())}");
        }
        var values = new float[count];
        int i = 0;
        foreach (var item in element.EnumerateArray())
        {
            values[i++] = item.GetSingle();
        }
        return values;
    }

    /// <summary>
    /// Builds a new array or List of the field's type, whatever kind of list the items came from.
    /// One item that cannot be converted fails the whole list.
    /// </summary>
    private static object FromList(List<object?> items, Type type, IResolver resolver)
    {
        var elementType = ElementTypeOf(type) ?? throw new DescriptionException($"a list does not fit a {type.Name} field");
        // Each item follows the rules of a single value, so a null in a List<int> becomes 0.
        // ToList runs the conversions now, before the container is made.
        var converted = items.Select(item => Convert(item, elementType, resolver)).ToList();
        if (type.IsArray)
        {
            var array = Array.CreateInstance(elementType, converted.Count);
            for (int i = 0; i < converted.Count; i++)
            {
                array.SetValue(converted[i], i);
            }
            return array;
        }
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in converted)
        {
            list.Add(item);
        }
        return list;
    }

    /// <summary>
    /// Only arrays and List&lt;T&gt; itself count: int[] and List&lt;int&gt; both give int. An
    /// interface such as IList&lt;int&gt;, or a class derived from List&lt;T&gt;, gives null and is
    /// refused by the callers.
    /// </summary>
    private static Type? ElementTypeOf(Type type)
    {
        if (type.IsArray)
        {
            return type.GetElementType();
        }
        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
    }

    /// <summary>
    /// Keeps error messages short: 40 characters pass whole, 41 become the first 40 and an
    /// ellipsis.
    /// </summary>
    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
