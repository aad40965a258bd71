/*
 * Turns an object graph into MS-NRBF bytes, breadth first. WriteMessage takes objects from a
 * queue; writing one writes its members, and any object met there is given an id, queued once and
 * written as a reference, so shared and circular links survive. BeginClass puts a type's
 * description before its first object and only a pointer to it before later ones. Ids and
 * descriptions belong to one message, so Encode makes a new writer each time.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Text;

namespace Verrow;

/// <summary>Writes a graph of save records as one MS-NRBF message.</summary>
internal sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const byte SingleDimension = 0;
    private const int DateKindShift = 62;

    private static readonly string Library =
        $"{typeof(PlayerModel).Assembly.GetName().Name}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private readonly BinaryWriter output;

    // An object is written once, at the top level, and referred to by its id wherever it is reached.
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> unwritten = new();

    // A type is described by its first object; later ones point at that object's id.
    private readonly Dictionary<Type, int> describedAt = [];
    /// <summary>
    /// Starts at the library's id, as the root has 1 and the library 2: the first object or text
    /// met gets 3.
    /// </summary>
    private int lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    private enum MemberKind : byte
    {
        Primitive = 0,
        Text = 1,
        SystemClass = 3,
        Class = 4,
    }

    /// <summary>
    /// These numbers are the format's own and go into the file. NrbfNesting.SizeOf must know each
    /// of them to step over the values.
    /// </summary>
    private enum Primitive : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
        DateTime = 13,
    }

    public static byte[] Encode(object root)
    {
        var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes, Encoding.UTF8);
        new NrbfWriter(output).WriteMessage(root);
        return bytes.ToArray();
    }

    /// <summary>
    /// NrbfReader.Names compares this full name, element included, but not the library.
    /// </summary>
    private static string NameOf(Type type) => SaveSchema.ElementOf(type) is { } element
        ? $"{SaveSchema.ListType}[[{element.FullName}, {Library}]]"
        : type.FullName!;

    private static Primitive? PrimitiveOf(Type type) =>
        type == typeof(int) ? Primitive.Int32
        : type == typeof(bool) ? Primitive.Boolean
        : type == typeof(float) ? Primitive.Single
        : type == typeof(DateTime) ? Primitive.DateTime
        : null;

    /// <summary>
    /// The order matters only in that class is what remains: an enum ends there too, and is written
    /// as a class record.
    /// </summary>
    private static MemberKind KindOf(Type type) =>
        PrimitiveOf(type) is not null ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.Text
        : SaveSchema.ElementOf(type) is not null ? MemberKind.SystemClass
        : MemberKind.Class;

    private static (string Name, Type Type)[] MembersOf(Type type) => SaveSchema.ElementOf(type) is { } element
        ? [(SaveSchema.ListItems, element.MakeArrayType()), (SaveSchema.ListSize, typeof(int)),
            (SaveSchema.ListVersion, typeof(int))]
        : [.. SaveSchema.FieldsOf(type).Select(field => (field.Name, field.FieldType))];

    private void WriteMessage(object root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(Library);

        // The root gets its id before anything is written, so a member that points back to it
        // becomes a reference to 1.
        ids[root] = RootId;
        unwritten.Enqueue(root);
        while (unwritten.TryDequeue(out object? next))
        {
            WriteObject(next, ids[next]);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(object value, int id)
    {
        var type = value.GetType();
        switch (value)
        {
            // Must stand before the ICollection case, since arrays are collections too.
            case object[] array:
                Begin(SerializationRecordType.BinaryArray, id);
                output.Write(SingleDimension);
                WriteInts(1, array.Length);
                output.Write((byte)KindOf(type.GetElementType()!));
                WriteTypeDetails(type.GetElementType()!);
                Array.ForEach(array, WriteValue);
                break;
            case ICollection list:
                // The copy is exactly as long as the list, so the size written below equals the
                // array's length, and NrbfReader.ReadList accepts no size above that length.
                var items = Array.CreateInstance(SaveSchema.ElementOf(type)!, list.Count);
                list.CopyTo(items, 0);
                BeginClass(type, id);
                WriteValue(items);
                // Size, then version, in the order that MembersOf names them after the items.
                WriteInts(list.Count, 0);
                break;
            default:
                BeginClass(type, id);
                // The same call as in MembersOf, because values carry no names: they are matched
                // to the description by position alone.
                foreach (var field in SaveSchema.FieldsOf(type))
                {
                    WriteValue(field.GetValue(value));
                }

                break;
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case int number:
                output.Write(number);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case float number:
                output.Write(number);
                break;
            case DateTime time:
                // Ticks stay below 2^62, which leaves the top two bits for the kind: Utc, 1, sets
                // bit 62 and Local, 2, sets bit 63.
                output.Write(time.Ticks | (long)time.Kind << DateKindShift);
                break;
            case string text:
                // The id is used up but not kept in ids, so a text reached twice is written out
                // twice.
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case Enum:
                // Nothing can refer to a value type, so it lies in place, under a negative id.
                BeginClass(value.GetType(), -++lastId);
                // Unboxing to int works only for an enum whose underlying type is int; another
                // throws.
                output.Write((int)value);
                break;
            default:
                Begin(SerializationRecordType.MemberReference, IdOf(value));
                break;
        }
    }

    private int IdOf(object value)
    {
        if (!ids.TryGetValue(value, out int id))
        {
            // Recorded on first sight, not when written, so a second reference before its turn in
            // the queue finds the same id.
            ids[value] = id = ++lastId;
            unwritten.Enqueue(value);
        }

        return id;
    }

    private void BeginClass(Type type, int id)
    {
        // Either way the caller writes the member values next. If the first object of a type had
        // id 5, one with id 9 begins with just 9 and 5.
        if (!describedAt.TryAdd(type, id))
        {
            Begin(SerializationRecordType.ClassWithId, id, describedAt[type]);
            return;
        }

        bool isOurs = KindOf(type) == MemberKind.Class;
        var members = MembersOf(type);
        Begin(
            isOurs
                ? SerializationRecordType.ClassWithMembersAndTypes
                : SerializationRecordType.SystemClassWithMembersAndTypes,
            id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        // The format wants all names, then all kinds, then all details, hence three passes over
        // the same array.
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetails(member.Type));
        if (isOurs)
        {
            output.Write(LibraryId);
        }
    }

    /// <summary>
    /// Text needs no details, so nothing is written for it.
    /// </summary>
    private void WriteTypeDetails(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive:
                output.Write((byte)PrimitiveOf(type)!);
                break;
            case MemberKind.SystemClass:
                output.Write(NameOf(type));
                break;
            case MemberKind.Class:
                output.Write(NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> header)
    {
        output.Write((byte)record);
        WriteInts(header);
    }

    private void WriteInts(params ReadOnlySpan<int> values)
    {
        foreach (int value in values)
        {
            output.Write(value);
        }
    }
}
