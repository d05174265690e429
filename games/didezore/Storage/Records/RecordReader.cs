/*
 * Fills a record's public fields by reflection from a parsed JSON object. Parse visits the fields
 * that the object names, and UniParse picks a conversion by the declared type, calling itself for
 * the contents of lists and maps. A nested record is built through its own constructor, which
 * leads back to Parse, so the calls go as deep as the data.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace DidezOre;

/// <summary>Fills a record from what <see cref="JsonText"/> has read.</summary>
public static class RecordReader
{
    /// <summary>Fields that the object does not name keep their values.</summary>
    /// <exception cref="FormatException">A value does not suit its field.</exception>
    public static void Parse(SLableData record, IReadOnlyDictionary<string, object?> jsondata)
    {
        foreach (var field in RecordTypes.FieldsOf(record).Where(field => jsondata.ContainsKey(field.Name)))
        {
            try
            {
                field.SetValue(record, UniParse(field.FieldType, jsondata[field.Name]));
            }
            catch (Exception fault) when (fault is InvalidCastException or OverflowException or ArgumentException
                or KeyNotFoundException or TargetInvocationException)
            {
                // A fault inside a nested record arrives as a TargetInvocationException around
                // that record's own FormatException, so this message names the outer field and the
                // inner exceptions lead to the exact one.
                throw new FormatException($"\"{field.Name}\" holds a value of the wrong kind.", fault);
            }
        }
    }

    /// <summary>
    /// Null is settled first because the later arms need a value: CustomParse, for one, would fail
    /// on it with an exception that Parse does not catch.
    /// </summary>
    private static object? UniParse(Type type, object? value) => value switch
    {
        null => null,
        _ when RecordTypes.IsSimpleType(type) => ParseSimpleType(type, value),
        _ when RecordTypes.IsListType(type) => ParseList(type, (List<object?>)value),
        _ when RecordTypes.IsDictType(type) => ParseDict(type, AsObject(value)),
        _ when type == typeof(Vector2) => CustomParse(AsObject(value)),
        _ when RecordTypes.IsParseable(type) => Activator.CreateInstance(type, AsObject(value)),
        _ => value,
    };

    /// <summary>
    /// Whole numbers come as long and are narrowed here: 3000000000 for an int field overflows,
    /// which Parse reports as a FormatException.
    /// </summary>
    private static object ParseSimpleType(Type type, object value) =>
        Convert.ChangeType(value, type, CultureInfo.InvariantCulture);

    private static IList ParseList(Type type, List<object?> items)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var itemType = type.GenericTypeArguments[0];
        foreach (var item in items)
        {
            list.Add(UniParse(itemType, item));
        }

        return list;
    }

    private static IDictionary ParseDict(Type type, IReadOnlyDictionary<string, object?> entries)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, value) in entries)
        {
            // JSON keys are text, so "7" becomes 7 for an int key. If two keys convert to the same
            // value, the later entry wins.
            map[ParseSimpleType(type.GenericTypeArguments[0], key)] = UniParse(type.GenericTypeArguments[1], value);
        }

        return map;
    }

    private static Vector2 CustomParse(IReadOnlyDictionary<string, object?> point) => new(
        Convert.ToSingle(point["x"], CultureInfo.InvariantCulture),
        Convert.ToSingle(point["y"], CultureInfo.InvariantCulture));

    private static IReadOnlyDictionary<string, object?> AsObject(object value) => (IReadOnlyDictionary<string, object?>)value;
}
