using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Verrow;

/// <summary>Reads one MS-NRBF message into save records, by type and member name, from a library of any name.</summary>
/// <remarks>
/// What gets built is decided by the fields of the type asked for, never by the file, which only has to agree.
/// A member that is missing or null keeps its constructor's value.
/// </remarks>
internal sealed class NrbfReader
{
    private readonly Dictionary<SerializationRecordId, object> built = [];

    // A run of nulls packs any count into five bytes, so all arrays together get no more slots than the file has bytes.
    private long slotsLeft;

    private NrbfReader(long fileLength) => slotsLeft = fileLength;

    /// <summary>Throws, in one of many ways, when the message is damaged or holds anything but a T.</summary>
    public static T Decode<T>(Stream message) =>
        (T)new NrbfReader(message.Length).Read(NrbfDecoder.Decode(message, leaveOpen: true), typeof(T));

    private static bool Names(TypeName name, Type type) => SaveSchema.ElementOf(type) is { } element
        ? name.IsConstructedGenericType && name.GetGenericTypeDefinition().FullName == SaveSchema.ListType
            && name.GetGenericArguments() is [var argument] && Names(argument, element)
        : name.FullName == type.FullName;

    private static InvalidDataException Damaged(string why) => new($"The save file is damaged: {why}.");

    private object Read(object? raw, Type type)
    {
        if (raw?.GetType() == type)
        {
            return raw;
        }

        if (raw is not ClassRecord record || !Names(record.TypeName, type) || !IsComposite(type))
        {
            throw Damaged($"a {type.Name} is missing");
        }

        if (!built.TryGetValue(record.Id, out object? value))
        {
            built[record.Id] = value = type.IsEnum ? Enum.ToObject(type, record.GetInt32(SaveSchema.EnumValue))
                : SaveSchema.ElementOf(type) is { } element ? ReadList(record, type, element)
                : ReadRecord(record, type);
        }

        return value;

        static bool IsComposite(Type type) => type.IsEnum || (type.IsClass && type != typeof(string));
    }

    private IList ReadList(ClassRecord record, Type type, Type element)
    {
        int count = record.GetInt32(SaveSchema.ListSize);
        if (record.GetRawValue(SaveSchema.ListItems) is not SZArrayRecord<SerializationRecord> array
            || count < 0 || count > array.Length || (slotsLeft -= array.Length) < 0)
        {
            throw Damaged($"a list of {element.Name} cannot hold its count");
        }

        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in array.GetArray().AsSpan(0, count))
        {
            list.Add(Read(item, element));
        }

        return list;
    }

    private object ReadRecord(ClassRecord record, Type type)
    {
        object value = Activator.CreateInstance(type)!;
        var fields = SaveSchema.FieldsOf(type);
        var present = Array.FindAll(fields, field => record.HasMember(field.Name));
        foreach (var field in present)
        {
            if (record.GetRawValue(field.Name) is { } raw)
            {
                field.SetValue(value, Read(raw, field.FieldType));
            }
        }

        // An older build lacks fields and a newer one has more. Both at once is a garbled name, and a value lost.
        foreach (string unknown in record.MemberNames.Except(present.Select(field => field.Name)))
        {
            if (present.Length < fields.Length || record.GetRawValue(unknown) is SerializationRecord)
            {
                throw Damaged($"a {type.Name} has a member that does not belong there");
            }
        }

        return value;
    }
}
