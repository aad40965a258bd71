using System.Collections.Concurrent;
using System.Reflection;

namespace Verrow;

/// <summary>How the save file sees a type: as a list of records, or as a record of fields.</summary>
internal static class SaveSchema
{
    public const string EnumValue = "value__";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string ListType = "System.Collections.Generic.List`1";

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    /// <summary>Every field, private and inherited ones included.</summary>
    public static FieldInfo[] FieldsOf(Type record) => Fields.GetOrAdd(
        record, type => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic));

    /// <summary>The type of a list's elements; null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;
}
