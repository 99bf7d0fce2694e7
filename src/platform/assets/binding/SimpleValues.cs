/*
 * Converts between the values of an asset file and the basic types that fields hold. Read picks a
 * converter by the exact type, or parses names for an enum, and Write turns a value back into a
 * form that Read accepts. The vector, colour and rectangle readers rest on AsFloats, which checks
 * the count and passes each item to AsFloat. Text that does not fit raises a fault that carries
 * the offending value's place.
 */
using System.Globalization;

namespace Tumblefen.Platform.Assets;

/// <summary>Reads and writes words, numbers, vectors, rotations, colours and rectangles.</summary>
public static class SimpleValues
{
    /// <summary>
    /// Keys are matched exactly, with no regard to base types or nullables, so callers strip the
    /// nullable first. A null text becomes an empty string here, which keeps string fields from
    /// being set to null.
    /// </summary>
    static readonly Dictionary<Type, Func<AssetValue, object>> Readers = new()
    {
        [typeof(string)] = value => value is AssetText { IsNull: true } ? "" : value.AsText(),
        [typeof(bool)] = value => value.AsBool(),
        [typeof(int)] = value => value.AsInt(),
        [typeof(float)] = value => value.AsFloat(),
        [typeof(Vector2)] = value => value.AsVector2(),
        [typeof(Vector3)] = value => value.AsVector3(),
        [typeof(Vector4)] = value => new Vector4(value.AsFloats(4, 4)),
        [typeof(Quaternion)] = value => value.AsRotation(),
        [typeof(Colour)] = value => value.AsColour(),
        [typeof(Rect)] = value => value.AsRect(),
    };

    public static bool AsBool(this AssetValue value) =>
        bool.TryParse(value.AsText(), out var flag) ? flag : throw Unexpected(value, "true or false");

    /// <summary>
    /// A fraction such as 1.5, or a number beyond the range of an int, is a fault; nothing is
    /// rounded or clamped.
    /// </summary>
    public static int AsInt(this AssetValue value) =>
        int.TryParse(value.AsText(), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Unexpected(value, "a whole number");

    /// <summary>
    /// The invariant culture makes 1.5 read alike on every machine. TryParse also accepts NaN and
    /// infinity, and turns 1e999 into infinity, so the finite check is what keeps them out of
    /// fields.
    /// </summary>
    public static float AsFloat(this AssetValue value) =>
        float.TryParse(value.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number)
            ? number
            : throw Unexpected(value, "a number");

    /// <summary>[x, y], or one number for both.</summary>
    public static Vector2 AsVector2(this AssetValue value) =>
        value is AssetText ? new Vector2(value.AsFloat()) : new Vector2(value.AsFloats(2, 2));

    /// <summary>[x, y, z], [x, y], or one number for all three.</summary>
    public static Vector3 AsVector3(this AssetValue value, float defaultZ = 0) =>
        value is AssetText ? new Vector3(value.AsFloat()) : new Vector3([.. value.AsFloats(2, 3), defaultZ]);

    /// <summary>[pitch, yaw, roll] in degrees, or the roll alone.</summary>
    public static Quaternion AsRotation(this AssetValue value) => value is AssetText
        ? Euler.ToRotation(0, 0, value.AsFloat())
        : Euler.ToRotation(new Vector3(value.AsFloats(3, 3)));

    /// <summary>"#rrggbb", "#rrggbbaa", [r, g, b] or [r, g, b, a].</summary>
    public static Colour AsColour(this AssetValue value)
    {
        if (value is AssetText text)
            return Colour.TryParse(text.Text, out var colour) ? colour : throw Unexpected(value, "a colour (\"#rrggbb\")");
        // The added 1 is the alpha when only three numbers are written: [1, 0, 0] becomes 1, 0, 0,
        // 1. After four numbers it is a fifth part that nothing reads.
        float[] parts = [.. value.AsFloats(3, 4), 1];
        return new Colour(parts[0], parts[1], parts[2], parts[3]);
    }

    /// <summary>[x, y, width, height].</summary>
    public static Rect AsRect(this AssetValue value)
    {
        var parts = value.AsFloats(4, 4);
        return new Rect(parts[0], parts[1], parts[2], parts[3]);
    }

    /// <summary>
    /// Both bounds are inclusive, and the count is checked before any item is parsed. With 2 and 3
    /// the fault says "2 to 3 numbers"; with 4 and 4 it says "4 numbers".
    /// </summary>
    public static float[] AsFloats(this AssetValue value, int fewest, int most)
    {
        var items = value.AsList().Items;
        return items.Count >= fewest && items.Count <= most
            ? [.. items.Select(AsFloat)]
            : throw value.Fault($"{(fewest == most ? $"{most}" : $"{fewest} to {most}")} numbers are expected here");
    }

    /// <summary>
    /// ValueShape asks this before anything else, and only a type that passes may go to Read, whose
    /// lookup in Readers would otherwise throw. A new entry in Readers therefore also makes fields
    /// of that type authored.
    /// </summary>
    internal static bool Covers(Type type) => type.IsEnum || Readers.ContainsKey(type);

    internal static object Read(AssetValue value, Type type) => type.IsEnum ? ReadEnum(value, type) : Readers[type](value);

    /// <summary>
    /// Ints, floats and enums reach the last case. There a float zero is swapped for the integer 0,
    /// because negative zero would otherwise be written as "-0".
    /// </summary>
    internal static AssetValue Write(object value) => value switch
    {
        string text => new AssetText(text, isLiteral: true),
        bool flag => new AssetText(flag ? "true" : "false"),
        Vector2 v => Numbers(v.X, v.Y),
        Vector3 v => Numbers(v.X, v.Y, v.Z),
        Vector4 v => Numbers(v.X, v.Y, v.Z, v.W),
        Quaternion rotation => WriteRotation(rotation),
        Colour c => Numbers(c.R, c.G, c.B, c.A),
        Rect r => Numbers(r.X, r.Y, r.Width, r.Height),
        _ => new AssetText(Convert.ToString(value is 0f ? 0 : value, CultureInfo.InvariantCulture)!),
    };

    static object ReadEnum(AssetValue value, Type type)
    {
        // A list of flags is joined into the form that Enum.TryParse combines: [A, B] becomes "A,
        // B". An empty list becomes "0", the value with no flags set.
        var names = value is AssetList flags ? string.Join(", ", flags.Items.Select(flag => flag.AsText())) : value.AsText();
        return Enum.TryParse(type, names == "" ? "0" : names, ignoreCase: true, out var choice)
            ? choice
            : throw value.Fault($"\"{names}\" is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    // Angles come back from a quaternion with noise in their last digits, which nobody wants to read.
    static AssetValue WriteRotation(Quaternion rotation)
    {
        var angles = Euler.Of(rotation);
        var (pitch, yaw, roll) = (Tidy(angles.X), Tidy(angles.Y), Tidy(angles.Z));
        // A lone number is read back as the roll, so the short form is right only when pitch and
        // yaw are both zero.
        return pitch == 0 && yaw == 0 ? Write(roll) : Numbers(pitch, yaw, roll);

        // Rounds to three decimals, so 89.99999 becomes 90. The two names of a half turn are made
        // one: -180 is written as 180.
        static float Tidy(float degrees) => MathF.Round(Euler.Signed(degrees), 3) is var tidy and not -180 ? tidy : 180;
    }

    static AssetList Numbers(params float[] numbers) => new([.. numbers.Select(number => Write(number))]);

    /// <summary>
    /// Returns the exception for the caller to throw, so that it fits in a conditional expression.
    /// </summary>
    static AssetException Unexpected(AssetValue value, string expected) =>
        value.Fault($"{expected} is expected, not \"{value.AsText()}\"");
}
