using System.Collections;
using System.Reflection;

namespace DidezOre;

/// <summary>The kinds of value that the record writer and reader tell apart.</summary>
internal static class RecordTypes
{
    public static bool IsSimpleType(Type type) => type.IsPrimitive || type == typeof(decimal) || type == typeof(string);

    public static bool IsListType(Type type) => type.IsGenericType && type.IsAssignableTo(typeof(IList));

    public static bool IsDictType(Type type) => type.IsGenericType && type.IsAssignableTo(typeof(IDictionary));

    public static bool IsParseable(Type type) => type.IsAssignableTo(typeof(SLableData));

    /// <summary>Reflection promises no order, but metadata tokens follow the declarations.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(SLableData record) =>
        record.GetType().GetFields().Where(field => !field.IsLiteral).OrderBy(field => field.MetadataToken);
}
