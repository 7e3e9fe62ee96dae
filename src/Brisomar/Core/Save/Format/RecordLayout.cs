using System.Collections.Concurrent;
using System.Reflection;

namespace Brisomar.Core;

/// <summary>The stored entries of a record type: its instance fields, in declaration order.</summary>
internal static class RecordLayout
{
    public const string EnumKey = "value__";
    public const string DateKey = "_dateData";

    /// <summary>A date keeps its kind in the two bits above its ticks.</summary>
    public const int DateKindShift = 62;

    private static readonly ConcurrentDictionary<Type, Entry[]> Layouts = new();

    public sealed record Entry(string Key, FieldInfo Field, Type StoredType);

    public static Entry[] Of(Type record) => Layouts.GetOrAdd(record, Describe);

    private static Entry[] Describe(Type record) =>
    [
        .. record.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken)
            .Select(field => new Entry(KeyOf(field), field, StoredTypeOf(field))),
    ];

    // The hidden field of an automatic property is called "<Name>k__BackingField".
    private static string KeyOf(FieldInfo field) => field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static Type StoredTypeOf(FieldInfo field) =>
        field.IsDefined(typeof(StoredAsNumberAttribute)) ? typeof(int) : field.FieldType;
}
