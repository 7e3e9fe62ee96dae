/*
 * Serialises an object graph by reflection into the form that RecordDecoder reads. Pack sets up
 * the writer, and WriteValue chooses a form by the runtime type of each value, returning to itself
 * through the array, record and wrapper methods. RecordLayout decides which fields are written and
 * under which keys, so both directions must change together.
 */
using System.Globalization;
using System.Buffers;
using MessagePack;

namespace Brisomar.Core;

/// <summary>Packs a record as a MessagePack map of its field names to values, in the older format family.</summary>
public static class RecordEncoder
{
    public static byte[] Pack(object record)
    {
        var bytes = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(bytes) { OldSpec = true };
        WriteValue(ref writer, record);
        // The writer holds bytes back until it is flushed; without this the copy below could miss
        // them.
        writer.Flush();
        return bytes.WrittenSpan.ToArray();
    }

    private static void WriteValue(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNil();
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case sbyte or short or int or long:
                WriteSigned(ref writer, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case byte or ushort or uint or ulong:
                writer.Write(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
                break;
            case float number:
                writer.Write(number);
                break;
            case double number:
                writer.Write(number);
                break;
            case string text:
                writer.Write(text);
                break;
            case Enum member:
                // An enum becomes a map of one entry, so a member of value 3 is written as
                // {"value__": 3}.
                WriteWrapped(ref writer, RecordLayout.EnumKey, Convert.ToInt64(member, CultureInfo.InvariantCulture));
                break;
            case DateTime date:
                // The shift binds before the OR: a Utc date, kind 1, sets bit 62 above its ticks.
                // The ulong sends it to the unsigned forms that the decoder expects.
                WriteWrapped(
                    ref writer, RecordLayout.DateKey, (ulong)date.Ticks | (ulong)date.Kind << RecordLayout.DateKindShift);
                break;
            case Array array:
                WriteArray(ref writer, array);
                break;
            default:
                WriteRecord(ref writer, value);
                break;
        }
    }

    // Left to itself the writer would take the unsigned forms for 128 and up, which readers of a signed field refuse.
    private static void WriteSigned(ref MessagePackWriter writer, long value)
    {
        switch (value)
        {
            // Takes in the negatives too, for which the writer picks signed forms itself. From 128
            // the form is chosen here: 128 goes out as Int16 and 40000 as Int32.
            case <= sbyte.MaxValue:
                writer.Write(value);
                break;
            case <= short.MaxValue:
                writer.WriteInt16((short)value);
                break;
            case <= int.MaxValue:
                writer.WriteInt32((int)value);
                break;
            default:
                writer.WriteInt64(value);
                break;
        }
    }

    private static void WriteWrapped(ref MessagePackWriter writer, string key, object value)
    {
        writer.WriteMapHeader(1);
        writer.Write(key);
        WriteValue(ref writer, value);
    }

    private static void WriteArray(ref MessagePackWriter writer, Array array)
    {
        writer.WriteArrayHeader(array.Length);
        foreach (var element in array)
            WriteValue(ref writer, element);
    }

    private static void WriteRecord(ref MessagePackWriter writer, object record)
    {
        // The runtime type counts here but the declared type when decoding, so a subclass's extra
        // fields would be refused on reading.
        var entries = RecordLayout.Of(record.GetType());
        writer.WriteMapHeader(entries.Length);
        foreach (var (key, field, storedType) in entries)
        {
            var value = field.GetValue(record);
            writer.Write(key);
            // A marked field is reduced to a plain int, without the enum's map; a value outside
            // the int range throws.
            WriteValue(ref writer, storedType == field.FieldType ? value : Convert.ToInt32(value, CultureInfo.InvariantCulture));
        }
    }
}
