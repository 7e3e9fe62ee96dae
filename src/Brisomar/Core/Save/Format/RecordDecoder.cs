/*
 * Rebuilds objects from packed bytes by following the expected type and the reader together.
 * Unpack starts at the root, and ReadValue chooses by type how to read, coming back to itself
 * through ReadArray, ReadRecord and ReadWrapped for nested values. RecordLayout supplies the same
 * keys and stored types that RecordEncoder writes by. The reader is a struct passed by ref, so
 * each call continues where the previous one stopped.
 */
using System.Runtime.CompilerServices;
using MessagePack;

namespace Brisomar.Core;

/// <summary>
/// Unpacks what <see cref="RecordEncoder"/> wrote. No constructor runs, so a field that the map lacks is 0, false or null.
/// </summary>
public static class RecordDecoder
{
    /// <summary>Reads one value and ignores whatever follows it.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a <typeparamref name="T"/>.</exception>
    public static T Unpack<T>(ReadOnlyMemory<byte> bytes)
    {
        // The reader refuses a header that announces more than the bytes left, before anything is allocated for it.
        var reader = new MessagePackReader(bytes);
        try
        {
            return (T)(ReadValue(ref reader, typeof(T)) ?? throw new InvalidDataException("The record is absent."));
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            // Callers get a single exception type for malformed bytes, the one that
            // SaveFolder.TryRead takes as an unreadable file.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static object? ReadValue(ref MessagePackReader reader, Type type)
    {
        // Nil stands only for reference types; for a value type it falls through and is refused.
        if (!type.IsValueType && reader.TryReadNil())
            return null;
        // Enums must be caught before the switch, because GetTypeCode reports an enum as its
        // underlying number.
        if (type.IsEnum)
            return Enum.ToObject(type, ReadWrapped<int>(ref reader, RecordLayout.EnumKey));
        if (type.GetElementType() is { } elementType)
            return ReadArray(ref reader, elementType);

        var code = reader.NextCode;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => reader.ReadBoolean(),
            TypeCode.Int32 when IsSigned(code, widest: MessagePackCode.Int32) => reader.ReadInt32(),
            TypeCode.Int64 when IsSigned(code, widest: MessagePackCode.Int64) => reader.ReadInt64(),
            TypeCode.UInt32 when IsUnsigned(code, widest: MessagePackCode.UInt32) => reader.ReadUInt32(),
            TypeCode.UInt64 when IsUnsigned(code, widest: MessagePackCode.UInt64) => reader.ReadUInt64(),
            TypeCode.Single when code == MessagePackCode.Float32 => reader.ReadSingle(),
            TypeCode.Double when code == MessagePackCode.Float64 => reader.ReadDouble(),
            TypeCode.String when code != MessagePackCode.Str8 => reader.ReadString(),
            TypeCode.DateTime => ToDate(ReadWrapped<ulong>(ref reader, RecordLayout.DateKey)),
            TypeCode.Object => ReadRecord(ref reader, type),
            _ => throw new InvalidDataException($"The form 0x{code:X2} does not hold a {type.Name}."),
        };
    }

    /// <summary>
    /// Accepts the small one-byte numbers and the signed forms up to the field's width: an int
    /// field takes Int16 but refuses Int64, and refuses UInt8 even where the value would fit.
    /// </summary>
    private static bool IsSigned(byte code, byte widest) =>
        code is <= MessagePackCode.MaxFixInt or >= MessagePackCode.MinNegativeFixInt
        || (code >= MessagePackCode.Int8 && code <= widest);

    private static bool IsUnsigned(byte code, byte widest) =>
        code <= MessagePackCode.MaxFixInt || (code >= MessagePackCode.UInt8 && code <= widest);

    private static string? ReadKey(ref MessagePackReader reader) => (string?)ReadValue(ref reader, typeof(string));

    private static T ReadWrapped<T>(ref MessagePackReader reader, string key) where T : struct
    {
        T? value = null;
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            if (ReadKey(ref reader) != key)
                throw new InvalidDataException($"Expected the key \"{key}\".");
            value = (T?)ReadValue(ref reader, typeof(T));
        }
        // An empty map yields zero, and of repeated keys the last one counts.
        return value.GetValueOrDefault();
    }

    private static DateTime ToDate(ulong data)
    {
        // The low 62 bits are the ticks and the top two the kind. Those two can hold 3, which
        // DateTimeKind lacks, so it is lowered to Local, 2.
        var ticks = (long)(data & ((1UL << RecordLayout.DateKindShift) - 1));
        var kind = Math.Min((int)(data >> RecordLayout.DateKindShift), (int)DateTimeKind.Local);
        return ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, (DateTimeKind)kind)
            : throw new InvalidDataException("A date lies beyond the calendar.");
    }

    private static Array ReadArray(ref MessagePackReader reader, Type elementType)
    {
        var array = Array.CreateInstance(elementType, reader.ReadArrayHeader());
        for (var i = 0; i < array.Length; i++)
            array.SetValue(ReadValue(ref reader, elementType), i);
        return array;
    }

    private static object ReadRecord(ref MessagePackReader reader, Type type)
    {
        var entries = RecordLayout.Of(type);
        var record = RuntimeHelpers.GetUninitializedObject(type);
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            var key = ReadKey(ref reader);
            // An unknown key fails the whole record, so renaming or removing a field makes earlier
            // saves unreadable, while an added field just keeps its zero value.
            var entry = Array.Find(entries, candidate => candidate.Key == key)
                ?? throw new InvalidDataException($"A key names no field of {type.Name}.");
            // StoredType is int for a field marked with StoredAsNumberAttribute, so a bare number
            // is expected there instead of an enum's map.
            entry.Field.SetValue(record, ReadValue(ref reader, entry.StoredType));
        }
        return record;
    }
}
