/*
 * Turns a record's public fields, in declaration order, into an ordered map, leaving out those
 * marked NonSerialized. UniPack chooses by the value's runtime type and calls itself through
 * lists, dictionaries and nested records, while simple values pass unchanged.
 */
using System.Collections;
using System.Globalization;

namespace DidezOre;

/// <summary>Turns a record into the maps, lists and simple values that <see cref="JsonText"/> writes.</summary>
public static class RecordWriter
{
    public static OrderedDictionary<string, object?> Pack(SLableData record) => new(
        from field in RecordTypes.FieldsOf(record)
        where !field.IsDefined(typeof(NonSerializedAttribute), inherit: false)
        select KeyValuePair.Create(field.Name, UniPack(field.GetValue(record))));

    private static object? UniPack(object? value) => value switch
    {
        IList list => PackList(list),
        IDictionary map => PackDict(map),
        SLableData record => Pack(record),
        Vector2 point => CustomPack(point),
        _ => value,
    };

    /// <summary>
    /// JsonText.Write knows an array only as List&lt;object?&gt;, so even a List&lt;int&gt; must be
    /// copied into one.
    /// </summary>
    private static List<object?> PackList(IList list) => [.. list.Cast<object?>().Select(UniPack)];

    private static OrderedDictionary<string, object?> PackDict(IDictionary map) => new(
        from object key in map.Keys
        select KeyValuePair.Create(Convert.ToString(key, CultureInfo.InvariantCulture)!, UniPack(map[key])));

    private static OrderedDictionary<string, object?> CustomPack(Vector2 point) => new() { ["x"] = point.X, ["y"] = point.Y };
}
