using System.Text;
using System.Text.Json;

namespace Verrow;

/// <summary>
/// Knows which purchases the save on the disk has already granted, so that a purchase that the store delivers again
/// after the game died between the save of its goods and the store's confirmation is confirmed, not paid twice.
/// </summary>
/// <remarks>
/// The save cannot name a purchase, so the record names the saves: before a save that holds goods not yet on the
/// disk is written, the record lists the digest of that save's bytes under each purchase, and at a start the digest
/// of the save found on the disk tells whether it holds them. A save descends from the one that it replaces and holds
/// what that held, so while a start cannot settle every purchase, each save first notes in the record which save it
/// descends from; a later start then follows that line back to a save that the record lists. The record has a file
/// of its own, and a copy in the preferences, which take every write, so that either may be a write behind the
/// other or lost: a purchase that either names as confirmed was confirmed, and a save that either lists holds its
/// goods. <see cref="Record.Settle"/> is the rule of a start; <see cref="Record"/> holds every move between the states.
/// </remarks>
public sealed partial class PurchaseLedger
{
    public const string FileName = "purchases.json";

    /// <summary>
    /// Each purchase adds some sixty bytes and stays for good: some seventeen thousand purchases, which no player
    /// comes near.
    /// </summary>
    public const int LargestRecord = 1 << 20;

    private const string CopyKey = "purchases.record";

    public const string UnreadableNotice = "The record of your purchases cannot be read. Purchases wait until it can.";
    public const string DamagedNotice = "The record of your purchases was damaged. It is kept aside, and a new one begun.";
    public const string UnwritableNotice = "The record of your purchases cannot be written. The purchase will arrive "
        + "at a later start.";

    // Whether a purchase can be granted is told where it is asked, not at each write of the file.
    private static readonly KeptFileKind Kind = new(
        "The record of purchases",
        LargestRecord,
        new("purchases.damaged", DamagedNotice),
        new("purchases.unreadable", UnreadableNotice),
        Unsaved: null);

    private static readonly FileNotice Unwritable = new("purchases.unwritable", UnwritableNotice);

    private Record record = new();
    private KeptFile? file;

    /// <summary>
    /// False while the record's file, its copy or the save cannot be read: any of them may know what the others do
    /// not, so nothing is granted or taken for unpaid, and every save notes the save that it descends from.
    /// </summary>
    private bool accountable = true;

    /// <summary>The file could not be read at the start: it may hold more than this run knows, so it is not written.</summary>
    private bool fileKeptUnread;

    /// <summary>The digest of the save on the disk as far as this run knows; null while the profile comes from none.</summary>
    private string? onDisk;

    /// <summary>The digest of the save being written, which is on the disk once it has landed.</summary>
    private string? writing;

    /// <summary>
    /// Whether the profile in memory comes from the save that the start found: only a line of saves from that one can
    /// lead back to a save that a waiting purchase lists, so only such a line is noted.
    /// </summary>
    private bool fromSaveAtStart;

    private static string FilePath => Path.Combine(World.Current.DataFolder, FileName);

    /// <summary>Settles what the earlier runs left, from the save that is about to be read. Before any save.</summary>
    public void Resolve(string savePath)
    {
        var (stored, readable) = ReadFile();
        var save = StoredFile.Read(savePath, FileDataHelper.LargestSave);
        fileKeptUnread = !readable;
        accountable = readable && !Prefs.Current.IsKeptUnread && save.Kind != StoredKind.Unreadable;
        onDisk = save.Kind == StoredKind.Read ? FileDataHelper.Digest(save.Bytes) : null;
        fromSaveAtStart = onDisk is not null;
        writing = null;
        record = stored.With(ReadCopy());
        if (record.Settle(onDisk, accountable))
        {
            Write(record);
        }
    }

    /// <summary>The profile in memory is a new one, and descends from no save on the disk.</summary>
    public void NewProfile() => (onDisk, fromSaveAtStart) = (null, false);

    public PurchaseState StateOf(string transaction) => record.StateOf(transaction);

    /// <summary>Whether goods of the purchase are in memory but maybe not on the disk.</summary>
    public bool IsGranting(string transaction) => StateOf(transaction) is PurchaseState.Reserved or PurchaseState.Granted;

    /// <summary>
    /// Call before the goods of a new purchase are added to the profile. False when the record cannot account for
    /// them, and so they must not be added: the purchase waits in the store.
    /// </summary>
    public bool Reserve(string transaction)
    {
        if (!accountable || StateOf(transaction) != PurchaseState.None)
        {
            return false;
        }

        // The file must take it: a copy alone might be lost with the preferences, and the store's list with them.
        var reserved = record.Copy();
        reserved.Reserve(transaction);
        string text = Json.Write(reserved.ToStored());
        if (!WriteFile(text))
        {
            FileNotices.Tell(Unwritable);
            return false;
        }

        WriteCopy(text);
        record = reserved;
        return true;
    }

    /// <summary>
    /// Before a save is written. Throws when what the save needs listed can be listed neither in the file nor in its
    /// copy, as the save must not be written then; a save that needs nothing listed needs nothing of the record.
    /// </summary>
    public void Writing(string digest)
    {
        writing = digest;
        bool noted = record.Grant(digest);

        // Until every purchase is settled, a later start may need to know that this save holds what the last held.
        if (!accountable && fromSaveAtStart && onDisk is not null)
        {
            noted |= record.Descend(onDisk, digest);
        }

        if (noted && !Write(record))
        {
            throw new IOException("The save is held back, as no record of purchases could list it.");
        }
    }

    /// <summary>After a save has been written.</summary>
    public void Landed()
    {
        onDisk = writing ?? onDisk;
        if (onDisk is null || !record.Holds(onDisk))
        {
            return;
        }

        // Until this is on the disk, the record stays as it was, and the next saves are listed as this one was.
        var landed = record.Copy();
        landed.Confirm(onDisk);
        if (Write(landed))
        {
            record = landed;
        }
    }

    /// <summary>
    /// The record on the disk, and whether it could be read. Damaged contents are set aside and a new record begun;
    /// a file that cannot be read is left as it is.
    /// </summary>
    private (Record Record, bool Readable) ReadFile()
    {
        file = new KeptFile(FilePath, Kind);
        var read = file.Read(Parse);
        return file.IsKeptUnread ? (new(), false) : (read ?? new(), true);
    }

    /// <summary>What the preferences hold of the record: nothing when they could not be read, or hold no record.</summary>
    private static Record ReadCopy() => Parse(Encoding.UTF8.GetBytes(Prefs.Current.GetString(CopyKey))) ?? new();

    /// <summary>
    /// Null unless the text is a record. A null where a list belongs is read as the empty list that it stands for, as
    /// the other files' nulls are read as their defaults.
    /// </summary>
    private static Record? Parse(byte[] bytes)
    {
        Stored? stored;
        try
        {
            stored = Json.Read<Stored>(Encoding.UTF8.GetString(bytes));
        }
        catch (JsonException)
        {
            return null;
        }

        if (stored is null)
        {
            return null;
        }

        return Record.From(stored);
    }

    private static bool Attempt(Action write)
    {
        try
        {
            write();
            FileNotices.Clear(Unwritable);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // Logged as it failed.
            return false;
        }
    }

    /// <summary>The file, unless it is kept unread, and then its copy whatever became of the file. Whether either took it.</summary>
    private bool Write(Record written)
    {
        string text = Json.Write(written.ToStored());
        bool toFile = !fileKeptUnread && WriteFile(text);
        return WriteCopy(text) || toFile;
    }

    private bool WriteFile(string text) =>
        Attempt(() => (file ??= new KeptFile(FilePath, Kind)).Write(Encoding.UTF8.GetBytes(text)));

    /// <summary>Preferences that could not be read at the start take nothing, and so never hold a record.</summary>
    private static bool WriteCopy(string text)
    {
        Prefs.Current.SetString(CopyKey, text);
        Prefs.Current.Save();
        return Prefs.Current.IsSaved;
    }
}
