/*
 * Tests the save format from both sides: BinaryFormatter reads what NrbfWriter writes, and
 * NrbfReader reads what BinaryFormatter writes. ScrambledProfile fills the rig's player with
 * telling values, and Values flattens a graph into lines of path and value, so that two profiles
 * compare as text. Formatted with a Renamer makes files that seem to come from another library or
 * an older profile. The remaining tests feed in wrong types, oversized claims, deep nesting and
 * broken bytes, either straight to the decoder or through the rig's save file and a load.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;

#pragma warning disable SYSLIB0011 // The old formatter is the independent witness; it reads only what we wrote.

namespace Skarnvel.Tests.Game.Data;

public sealed class SaveFormatTests : IDisposable
{
    private readonly DataRig rig = new();
    /// <summary>
    /// Runs on through the whole graph, so neighbouring fields get different values and a swapped
    /// pair shows up in the comparison.
    /// </summary>
    private int counter;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheIndependentFormatterReadsEveryValueThatWeWrite()
    {
        var profile = ScrambledProfile();
        byte[] file = NrbfWriter.Encode(profile);
        var read = (PlayerModel)new BinaryFormatter().Deserialize(new MemoryStream(file));

        Assert.Equal(Values(profile), Values(read));
        Assert.Equal(2, NrbfNesting.DepthOf(file));
        // Values would print the same lines for two equal copies, so the shared list needs its own
        // check.
        Assert.Same(read.listBike[0].listDecal, read.listBike[1].listDecal);
    }

    [Fact]
    public void WeReadEveryValueThatItWritesUnderAnyLibraryName()
    {
        var profile = ScrambledProfile();
        // The bytes after the end of the message must not disturb the reading.
        byte[] file = [.. Formatted(profile, new Renamer()), .. "left over"u8];
        var read = Decode(file);

        Assert.Equal(Values(profile), Values(read));
        Assert.Equal(2, NrbfNesting.DepthOf(file));
        Assert.Same(read.listBike[0].listDecal, read.listBike[1].listDecal);
    }

    [Fact]
    public void TheFileNamesItsTypesAsOlderFilesDo()
    {
        // The rig has written this file by the time its constructor returns; no test step saves
        // it.
        using var file = File.OpenRead(rig.SavePath);
        var root = NrbfDecoder.Decode(file, out var records);

        Assert.Equal(
            "Verrow.PlayerModel, Skarnvel.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
            root.TypeName.AssemblyQualifiedName);
        // Adding or dropping a saved field changes this count, and with it the layout that files
        // have.
        Assert.Equal(81, ((ClassRecord)root).MemberNames.Count());
        // Collects the record types that have no Verrow prefix. IsSimple leaves out arrays and
        // constructed generics, whose names would carry other type names inside them.
        Assert.Equal(
            ["DailyQuestModelSave", "DailyQuestType", "MapModelSave", "TimeModelSave", "WordModelSave"],
            records.Values.OfType<ClassRecord>().Select(record => record.TypeName)
                .Where(name => name.IsSimple && !name.FullName.StartsWith("Verrow."))
                .Select(name => name.FullName).Distinct().Order());
    }

    [Fact]
    public void AProfileOfAnOlderBuildKeepsItsValuesAndGetsDefaultsForTheRest()
    {
        // The older profile has three fields, two of them null. 77 comes from the file, while the
        // quality and the remote settings must come from the defaults, the latter although its
        // field is there and null.
        var read = Decode(Formatted(new OlderProfile(), new Renamer()));

        Assert.Equal((77, 3, true), (read.currentCash, read.quality, read.remoteConfig.ShowInter));
    }

    [Fact]
    public void ForeignTypesAndGarbledNamesAreDamage()
    {
        // In turn: a root that is text, a root of another game type, a wrong type in a field, a
        // list of the wrong element type, a null element and a misspelt field name. Latin-1 maps
        // each byte to one character and back, and the misspelling keeps its length, so nothing
        // but the name changes.
        byte[] good = File.ReadAllBytes(rig.SavePath);
        byte[][] files =
        [
            Formatted("just a text"),
            Formatted(new RemoteConfig()),
            Formatted(new OlderProfile { remoteConfig = new Version(1, 2) }, new Renamer()),
            Formatted(new OlderProfile { listWord = new List<TimeModelSave> { new() } }, new Renamer()),
            Formatted(new OlderProfile { listWord = new List<WordModelSave?> { null } }, new Renamer()),
            Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(good).Replace("listBike", "listBikd")),
        ];

        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => Decode(file)));
    }

    [Fact]
    public void AListClaimingMoreRoomThanTheFileHasIsRefusedUnallocated()
    {
        // The list is empty but has this capacity, and the formatter writes its backing array at
        // full length with the nulls packed into a short run. The file is small, while the array
        // would need about 16 MB on 64-bit.
        const int Claimed = 2_000_000;
        byte[] file = Formatted(new OlderProfile { listWord = new List<WordModelSave>(Claimed) }, new Renamer());
        // Measured after the file is made, so that only the decoding counts. The bound of
        // 2,000,000 bytes is far below what the claimed array needs.
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<InvalidDataException>(() => Decode(file));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Claimed);
    }

    [Theory]
    [InlineData(100_000)]
    [InlineData(5_000_000)]
    public void ArraysNestedInArraysAreRefusedAtOnceAndKept(int depth)
    {
        var file = new MemoryStream();
        using (var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
            // Completes the stream header with root id 1, header id -1 and version 1.0, each as a
            // 32-bit integer.
            Array.ForEach([1, -1, 1, 0], writer.Write);
            // Each array has one element, the next array, so the depth grows by one for 9 bytes: a
            // type byte, an id and a length. At 5,000,000 the file is about 45 MB.
            for (int id = 1; id <= depth; id++)
            {
                writer.Write((byte)SerializationRecordType.ArraySingleObject);
                writer.Write(id);
                writer.Write(1);
            }

            // Fills the innermost array's only slot, so the file is complete and its depth is the
            // one thing wrong with it.
            writer.Write((byte)SerializationRecordType.ObjectNull);
            writer.Write((byte)SerializationRecordType.MessageEnd);
        }

        File.WriteAllBytes(rig.SavePath, file.ToArray());
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Null(FileDataHelper.Load<PlayerModel>(DataManagerBase.SAVEFILE));
        // The bound follows the largest save allowed and not the depth, so memory must not grow
        // with the nesting.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2 * FileDataHelper.LargestSave);
        // The refused file is moved aside whole, even when it is larger than a save may be.
        Assert.Equal(file.Length, new FileInfo(rig.SavePath + AtomicFile.SetAsideSuffix).Length);
    }

    /// <summary>
    /// The nesting sits behind a value of each kind that a record can hold in place, as a member or as an element,
    /// given by the format's number for the kind; the walk must step over every one of them to reach it.
    /// </summary>
    [Theory]
    [InlineData(3, new byte[] { 0xE2, 0x82, 0xAC })]
    [InlineData(3, new byte[] { 0x41 })]
    [InlineData(5, new byte[] { 4, (byte)'1', (byte)'2', (byte)'.', (byte)'5' })]
    [InlineData(1, new byte[] { 1 })]
    [InlineData(7, new byte[] { 1, 2 })]
    [InlineData(11, new byte[] { 1, 2, 3, 4 })]
    [InlineData(12, new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(13, new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(16, new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    public void NestingIsFoundBehindAnyValue(byte type, byte[] value)
    {
        // Small enough to build quickly for each kind, yet far beyond the depth of 2 that a real
        // profile has.
        const int Depth = 1000;
        const byte Primitive = 0, Object = 2;
        foreach (bool asMember in new[] { true, false })
        {
            var file = new MemoryStream();
            using (var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true))
            {
                writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
                Array.ForEach([1, -1, 1, 0], writer.Write);
                // As a member, the value's kind stands once in the class's type list, ahead of the
                // values. As an array element, it stands right before the value in a record of its
                // own.
                if (asMember)
                {
                    writer.Write((byte)SerializationRecordType.BinaryLibrary);
                    writer.Write(2);
                    writer.Write("L");
                    writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
                    writer.Write(1);
                    writer.Write("C");
                    writer.Write(2);
                    writer.Write("value");
                    writer.Write("nested");
                    // One type tag for each member, then the extra information: the primitive
                    // needs its kind, while Object needs none.
                    writer.Write([Primitive, Object, type]);
                    writer.Write(2);
                    // Sizes differ even within a kind: the two rows of kind 3 are one character of
                    // three UTF-8 bytes and one of a single byte. Kind 5 is text with its length
                    // in front, 4 and then 12.5.
                    writer.Write(value);
                }
                else
                {
                    writer.Write((byte)SerializationRecordType.ArraySingleObject);
                    writer.Write(1);
                    writer.Write(2);
                    writer.Write((byte)SerializationRecordType.MemberPrimitiveTyped);
                    writer.Write(type);
                    writer.Write(value);
                }

                // Ids start at 3 because the root has 1 and the library has 2.
                for (int id = 3; id < 3 + Depth; id++)
                {
                    writer.Write((byte)SerializationRecordType.ArraySingleObject);
                    writer.Write(id);
                    writer.Write(1);
                }

                writer.Write((byte)SerializationRecordType.ObjectNull);
                writer.Write((byte)SerializationRecordType.MessageEnd);
            }

            // A walk that misjudges the value's length loses its place and does not count the
            // arrays behind it.
            Assert.False(NrbfNesting.IsShallow(file.ToArray()), $"Missed behind a {type} {(asMember ? "member" : "element")}");
        }
    }

    [Fact]
    public void TruncatedAndBitFlippedFilesStartTheGameAndUnreadableBytesAreKept()
    {
        byte[] good = File.ReadAllBytes(rig.SavePath);
        // A fixed seed, so a failing round fails again in the next run.
        var random = new Random(7);
        for (int round = 0; round < 240; round++)
        {
            // Every sixth round cuts the file, 40 of 240, from nothing in round 0 to half in round
            // 120. The others flip one bit in a fresh copy, so damage does not add up.
            bool truncated = round % 6 == 0;
            byte[] bad = truncated ? good[..(good.Length * round / 240)] : [.. good];
            if (!truncated)
            {
                bad[random.Next(bad.Length)] ^= (byte)(1 << random.Next(8));
            }

            // Decoding the same bytes directly tells what the game should make of them, since a
            // flipped bit may merely change a value and leave the file readable.
            bool unreadable = Record.Exception(() => Decode(bad)) is not null;
            File.WriteAllBytes(rig.SavePath, bad);
            rig.Restart();

            string[] kept = Directory.GetFiles(rig.Folder, "*.damaged*");
            // A cut file must never pass as whole.
            Assert.True(unreadable || !truncated);
            // Exactly the unreadable bytes are kept, and a file that still reads leaves no copy.
            Assert.Equal(unreadable ? [bad] : [], kept.Select(File.ReadAllBytes));
            // Cleared so that the next round finds only its own copy.
            Array.ForEach(kept, File.Delete);
        }
    }

    private static PlayerModel Decode(byte[] file) => NrbfReader.Decode<PlayerModel>(new MemoryStream(file));

    /// <summary>
    /// Without a binder the types keep their real names.
    /// </summary>
    private static byte[] Formatted(object root, SerializationBinder? binder = null)
    {
        var bytes = new MemoryStream();
        new BinaryFormatter { Binder = binder }.Serialize(bytes, root);
        return bytes.ToArray();
    }

    /// <summary>Every leaf of a graph, with its path.</summary>
    private static IEnumerable<string> Values(object? value, string path = "") => value switch
    {
        DateTime time => [$"{path} = {time.Ticks} {time.Kind}"],
        null or string or ValueType => [$"{path} = {value ?? "(absent)"}"],
        IList list => list.Cast<object>().SelectMany((item, i) => Values(item, $"{path}[{i}]")),
        _ => SaveSchema.FieldsOf(value.GetType()).SelectMany(f => Values(f.GetValue(value), $"{path}.{f.Name}")),
    };

    /// <summary>A full profile in which no value is its default, and two bikes share a list.</summary>
    private PlayerModel ScrambledProfile()
    {
        Scramble(rig.Player);
        // Done after the scrambling, so the shared list is scrambled once. The second bike's own
        // list drops out of the graph.
        rig.Player.listBike[1].listDecal = rig.Player.listBike[0].listDecal;
        // Puts an absent string into the graph, which Scramble itself would have filled.
        rig.Player.listMode[0].Name = null;
        return rig.Player;
    }

    private object Scramble(object record)
    {
        foreach (var field in SaveSchema.FieldsOf(record.GetType()))
        {
            int n = ++counter;
            // The number n shapes the value: n = 3 gives the integer -3003. Dates go through all
            // three kinds, and strings mix a multi-byte letter with up to 199 x's, so some pass
            // 127 bytes, where the length prefix grows to two. For lists the condition does the
            // work: ToList runs Scramble on the elements, and the same list is put back.
            field.SetValue(record, field.GetValue(record) switch
            {
                int => -n * 1001,
                bool flag => !flag,
                float => n / 7f,
                DateTime => new DateTime(rig.Now.Ticks + n, (DateTimeKind)(n % 3)),
                Enum => Enum.ToObject(field.FieldType, 1 + n % 4),
                null or string => $"Nguyễn {new string('x', n % 200)}",
                IList list when list.Cast<object>().Select(Scramble).ToList().Count > 0 => list,
                IList empty => empty,
                var nested => Scramble(nested),
            });
        }

        return record;
    }

    [Serializable]
    private sealed class OlderProfile
    {
        /// <summary>
        /// The field names match the profile's, as the reader goes by name. The other two are typed
        /// object so that a test can put a wrong type there.
        /// </summary>
        public int currentCash = 77;
        public object? remoteConfig;
        public object? listWord;
    }

    /// <summary>Writes the game's types as another library's, and an older profile as the profile.</summary>
    private sealed class Renamer : SerializationBinder
    {
        public override void BindToName(Type type, out string? assemblyName, out string? typeName)
        {
            // A null leaves the formatter's own name in place, so the core library's types stay
            // recognisable and the others claim a foreign library.
            assemblyName = type.Assembly == typeof(object).Assembly ? null : "Elsewhere, Version=0.0.0.0";
            typeName = type == typeof(OlderProfile) ? typeof(PlayerModel).FullName : null;
        }

        public override Type? BindToType(string assemblyName, string typeName) => null;
    }
}
