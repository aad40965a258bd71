using System.Text;
using System.Text.Json;

namespace Verrow;

/// <summary>
/// Knows which purchases the save on the disk has already granted, so that a purchase that the store delivers again
/// after the game died between the save of its goods and the store's confirmation is confirmed, not paid twice.
/// </summary>
/// <remarks>
/// The save cannot name a purchase, so the ledger names the saves: before a save that holds goods not yet on the
/// disk is written, the ledger lists the digest of that save's bytes under each purchase. At start-up, the digest of
/// the save found on the disk then tells whether it holds them. Once it does, every later save comes from it and
/// holds them too. A granted purchase stays listed for good: the store may deliver it again after its confirmation,
/// when that never reached the disk, or list it twice. The ledger has a file of its own, and a purchase is granted
/// only once that file has taken it; one that it cannot take waits in the store for a later start, and the player's
/// other progress is saved meanwhile.
/// </remarks>
public sealed class PurchaseLedger
{
    public const string FileName = "purchases.json";

    /// <summary>Granted in memory, and not yet on the disk for sure.</summary>
    private readonly HashSet<string> granting = [];
    private Entries entries = new();

    private static string FilePath => Path.Combine(World.Current.DataFolder, FileName);

    /// <summary>Settles what the last run left, from the save that is about to be read. Before any save.</summary>
    public void Resolve(string savePath)
    {
        entries = Read();
        if (entries.Expecting.Count == 0)
        {
            return;
        }

        string? onDisk = FileDataHelper.ReadIfNotTooLarge(savePath) is { } save ? FileDataHelper.Digest(save) : null;
        foreach (var (transaction, digests) in entries.Expecting)
        {
            if (digests.Contains(onDisk))
            {
                entries.Granted.Add(transaction);
            }
        }

        entries.Expecting.Clear();
        Attempt(Write);
    }

    public bool IsGranted(string transaction) => entries.Granted.Contains(transaction);

    /// <summary>Whether goods of the purchase are in memory but maybe not on the disk.</summary>
    public bool IsGranting(string transaction) => granting.Contains(transaction);

    /// <summary>
    /// Call before the goods of the purchase are added to the profile. False when the ledger cannot account for them,
    /// and so they must not be added.
    /// </summary>
    public bool TryGrant(string transaction)
    {
        entries.Expecting[transaction] = [];
        if (!Attempt(Write))
        {
            entries.Expecting.Remove(transaction);
            return false;
        }

        granting.Add(transaction);
        return true;
    }

    /// <summary>
    /// Before a save is written. Throws when goods not yet on the disk cannot be listed, as the save must not be
    /// written then; a save without such goods needs nothing of the ledger.
    /// </summary>
    public void Writing(string digest)
    {
        if (granting.Count == 0)
        {
            return;
        }

        foreach (string transaction in granting)
        {
            entries.Expecting[transaction].Add(digest);
        }

        Write();
    }

    /// <summary>After a save has been written.</summary>
    public void Landed()
    {
        if (granting.Count == 0)
        {
            return;
        }

        foreach (string transaction in granting)
        {
            entries.Expecting.Remove(transaction);
            entries.Granted.Add(transaction);
        }

        // Until this is on the disk, the next saves must still be listed.
        if (Attempt(Write))
        {
            granting.Clear();
        }
    }

    private static Entries Read()
    {
        try
        {
            return File.Exists(FilePath) ? Json.Read<Entries>(File.ReadAllText(FilePath)) ?? new() : new();
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileError(exception))
        {
            Log.FileFailure($"The purchases could not be read: {exception.Message}");
            return new();
        }
    }

    private static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.FileFailure($"The purchases could not be written: {exception.Message}");
            return false;
        }
    }

    private void Write() => AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(Json.Write(entries)));

    private sealed class Entries
    {
        /// <summary>Purchases whose goods the save on the disk holds.</summary>
        public HashSet<string> Granted = [];

        /// <summary>For each purchase being granted, the digests of the saves that hold its goods.</summary>
        public Dictionary<string, List<string?>> Expecting = [];
    }
}
