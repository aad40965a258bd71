using System.Buffers.Binary;
using System.Formats.Nrbf;

namespace Verrow;

/// <summary>
/// Walks the records of an MS-NRBF message without building any, to refuse records nested deeper than a save has.
/// </summary>
/// <remarks>
/// Every save record sits at the top of the message and refers to the others by id; only texts and nulls are written
/// inside it. The decoder, though, builds whatever nesting a file holds, and a few megabytes of arrays inside arrays
/// cost it seconds and gigabytes. At anything that this walk does not know it stops and leaves the judging to the
/// decoder, so that it can only ever refuse nesting.
/// </remarks>
internal ref struct NrbfNesting
{
    /// <summary>Far deeper than any save: ours and the older formatter's nest two deep.</summary>
    public const int Deepest = 32;

    private const byte ArrayWithOffset = 3;
    private const byte Char = 3, Decimal = 5, String = 18;
    private const byte TypeOfPrimitive = 0, TypeOfSystemClass = 3, TypeOfClass = 4, TypeOfPrimitiveArray = 7;

    private readonly ReadOnlySpan<byte> message;
    private readonly Dictionary<int, byte[]?> layouts = [];
    private readonly Stack<Container> open = new();
    private int at;
    private int deepest;

    private NrbfNesting(ReadOnlySpan<byte> message) => this.message = message;

    /// <summary>False when records nest deeper than <see cref="Deepest"/>.</summary>
    public static bool IsShallow(ReadOnlySpan<byte> message) => DepthOf(message) is null or <= Deepest;

    /// <summary>How deep the records nest, up to one past <see cref="Deepest"/>; null where the walk gave up.</summary>
    public static int? DepthOf(ReadOnlySpan<byte> message)
    {
        try
        {
            var walk = new NrbfNesting(message);
            walk.Walk();
            return walk.deepest;
        }
        catch (Unknown)
        {
            return null;
        }
    }

    private void Walk()
    {
        if (Byte() != (byte)SerializationRecordType.SerializedStreamHeader)
        {
            throw new Unknown();
        }

        Skip(4 * sizeof(int));
        while (true)
        {
            if (open.TryPeek(out var container))
            {
                if (container.Filled >= container.Slots)
                {
                    open.Pop();
                    continue;
                }

                if (container.Layout?[container.Filled] is { } primitive and not 0)
                {
                    SkipPrimitive(primitive);
                    container.Filled++;
                    continue;
                }
            }

            var record = (SerializationRecordType)Byte();
            if (record == SerializationRecordType.MessageEnd && open.Count == 0)
            {
                return;
            }

            Fill(record, container);
            deepest = Math.Max(deepest, open.Count);
            if (deepest > Deepest)
            {
                return;
            }
        }
    }

    private void Fill(SerializationRecordType record, Container? container)
    {
        switch (record)
        {
            case SerializationRecordType.BinaryLibrary:
                Skip(sizeof(int));
                SkipText();
                return;
            case SerializationRecordType.BinaryObjectString:
                Skip(sizeof(int));
                SkipText();
                break;
            case SerializationRecordType.MemberPrimitiveTyped:
                SkipPrimitive(Byte());
                break;
            case SerializationRecordType.MemberReference:
                Skip(sizeof(int));
                break;
            case SerializationRecordType.ObjectNull:
                break;
            case SerializationRecordType.ObjectNullMultiple256:
                FillNulls(container, Byte());
                return;
            case SerializationRecordType.ObjectNullMultiple:
                FillNulls(container, Int());
                return;
            case SerializationRecordType.ClassWithMembersAndTypes:
            case SerializationRecordType.SystemClassWithMembersAndTypes:
                Open(container, ReadClass(withLibrary: record == SerializationRecordType.ClassWithMembersAndTypes));
                return;
            case SerializationRecordType.ClassWithId:
                Skip(sizeof(int));
                Open(container, layouts.TryGetValue(Int(), out byte[]? layout) ? layout : throw new Unknown());
                return;
            case SerializationRecordType.ArraySingleObject:
            case SerializationRecordType.ArraySingleString:
                Skip(sizeof(int));
                Open(container, new Container(null, Int()));
                return;
            case SerializationRecordType.ArraySinglePrimitive:
                Skip(sizeof(int));
                int length = Int();
                SkipPrimitives(Byte(), length);
                break;
            case SerializationRecordType.BinaryArray:
                ReadArray(container);
                return;
            default:
                throw new Unknown();
        }

        Count(container);
    }

    private void ReadArray(Container? container)
    {
        Skip(sizeof(int));
        byte shape = Byte();
        int rank = Int();
        long elements = 1;
        for (int i = 0; i < rank; i++)
        {
            elements = Math.Min(elements * Int(), int.MaxValue);
        }

        Skip(shape >= ArrayWithOffset ? rank * sizeof(int) : 0);
        if (ReadType() is { } primitive and not 0)
        {
            SkipPrimitives(primitive, (int)elements);
            Count(container);
            return;
        }

        Open(container, new Container(null, (int)elements));
    }

    private Container ReadClass(bool withLibrary)
    {
        int id = Int();
        SkipText();
        int count = Int();
        for (int i = 0; i < count; i++)
        {
            SkipText();
        }

        // 0 marks a member that is a record; anything else is the primitive type written in place.
        byte[] layout = new byte[count];
        var kinds = message.Slice(at, count).ToArray();
        Skip(count);
        for (int i = 0; i < count; i++)
        {
            layout[i] = ReadTypeInfo(kinds[i]) ?? 0;
        }

        Skip(withLibrary ? sizeof(int) : 0);
        layouts[id] = layout;
        return new Container(layout, count);
    }

    private void Open(Container? container, byte[]? layout)
    {
        if (layout is null)
        {
            throw new Unknown();
        }

        Open(container, new Container(layout, layout.Length));
    }

    private void Open(Container? container, Container opened)
    {
        Count(container);
        open.Push(opened);
    }

    private static void Count(Container? container)
    {
        if (container is not null)
        {
            container.Filled++;
        }
    }

    private void FillNulls(Container? container, int count)
    {
        if (container is null || count < 0 || container.Filled + count > container.Slots)
        {
            throw new Unknown();
        }

        container.Filled += count;
    }

    /// <summary>The primitive type of an element or member written in place, or null for a record.</summary>
    private byte? ReadType() => ReadTypeInfo(Byte());

    private byte? ReadTypeInfo(byte kind)
    {
        switch (kind)
        {
            case TypeOfPrimitive:
                return Byte() is var primitive and not 0 ? primitive : throw new Unknown();
            case TypeOfSystemClass:
                SkipText();
                return null;
            case TypeOfClass:
                SkipText();
                Skip(sizeof(int));
                return null;
            case TypeOfPrimitiveArray:
                Skip(1);
                return null;
            case < TypeOfPrimitiveArray:
                return null;
            default:
                throw new Unknown();
        }
    }

    private void SkipPrimitives(byte primitive, int count)
    {
        if (count < 0)
        {
            throw new Unknown();
        }

        if (SizeOf(primitive) is { } size)
        {
            long bytes = (long)count * size;
            Skip(bytes is >= 0 and <= int.MaxValue ? (int)bytes : throw new Unknown());
            return;
        }

        // Each takes a byte at least, so a count that the rest of the message cannot hold is no array of these.
        Need(count);
        for (int i = 0; i < count; i++)
        {
            SkipPrimitive(primitive);
        }
    }

    private void SkipPrimitive(byte primitive)
    {
        switch (primitive)
        {
            case Char:
                SkipChar();
                break;
            case Decimal or String:
                SkipText();
                break;
            default:
                Skip(SizeOf(primitive) ?? throw new Unknown());
                break;
        }
    }

    /// <summary>Bytes in place; null for those that vary: characters, and decimals and texts written as text.</summary>
    private static int? SizeOf(byte primitive) => primitive switch
    {
        1 or 2 or 10 => 1,
        7 or 14 => 2,
        8 or 11 or 15 => 4,
        6 or 9 or 12 or 13 or 16 => 8,
        17 => 0,
        Char or Decimal or String => null,
        _ => throw new Unknown(),
    };

    /// <summary>A character is written in UTF-8, its first byte telling how many follow.</summary>
    private void SkipChar()
    {
        byte lead = Byte();
        Skip(lead switch
        {
            < 0x80 => 0,
            >= 0xC2 and < 0xE0 => 1,
            >= 0xE0 and < 0xF0 => 2,
            >= 0xF0 and < 0xF5 => 3,
            _ => throw new Unknown(),
        });
    }

    private void SkipText()
    {
        int length = 0;
        for (int shift = 0; ; shift += 7)
        {
            byte part = shift <= 28 ? Byte() : throw new Unknown();
            length |= (part & 0x7F) << shift;
            if (part < 0x80)
            {
                break;
            }
        }

        Skip(length);
    }

    private byte Byte()
    {
        Need(1);
        return message[at++];
    }

    private int Int()
    {
        Need(sizeof(int));
        int value = BinaryPrimitives.ReadInt32LittleEndian(message[at..]);
        at += sizeof(int);
        return value;
    }

    private void Skip(int count)
    {
        Need(count);
        at += count;
    }

    private readonly void Need(int count)
    {
        if (count < 0 || count > message.Length - at)
        {
            throw new Unknown();
        }
    }

    /// <summary>A record's slots: members, each a primitive type in place or 0 for a record, or elements.</summary>
    private sealed class Container(byte[]? layout, int slots)
    {
        public byte[]? Layout { get; } = layout;

        public int Slots { get; } = slots < 0 ? throw new Unknown() : slots;

        public int Filled { get; set; }
    }

    /// <summary>What the walk cannot follow, and leaves to the decoder.</summary>
    private sealed class Unknown : Exception;
}
