/*
 * Assembles the spawner of a race's pickups. Spawner makes one pool and one inactive template for
 * each ELItemType, both named after the kind, and gathers them under a single node with the
 * letters' textures. Template chooses the item component and model, and adds what makes the pickup
 * turn and be touched.
 */
using Skarnvel.Art.Pickups;

namespace Verrow;

/// <summary>The pickup spawner of a race scene, with a pool and a template for each kind.</summary>
internal static class PickupTemplates
{
    private static readonly Vector3 Reach = new(2.4f, 5, 1.6f);

    public static ELItemSpawnController Spawner()
    {
        var kinds = Enum.GetValues<ELItemType>();
        var spawner = Node.For(new ELItemSpawnController
        {
            ItemData = Tables.Read<ItemEndlessData>("pickups"),
            timeSpawnWithSpeed = Curve.Linear((50, 4.5f), (200, 2.3f)),
            SpawnerTrans = new Node("Spawners")
                .With(kinds.Select(kind => Node.For(new ItemEndlessSpawner(), $"{kind}"))),
            ItemPrefab = new Node("Templates").With(kinds.Select(Template)),
            ItemHolder = new Node("ItemHolder"),
            SpawnPos = new Node("SpawnPos"),
        });
        // One texture for each entry of LetterManager.letters, in the same order, so an index into
        // one fits the other.
        var letters = new LetterManager { SpLetters = [.. LetterManager.letters.Select(PickupModel.LetterTexture)] };
        // The initializer only stored references to these nodes; here they become children and
        // enter the scene with the spawner.
        return spawner.With(letters, spawner.SpawnerTrans, spawner.ItemPrefab, spawner.ItemHolder, spawner.SpawnPos);
    }

    /// <summary>
    /// The Text arm's pattern always matches and only names the new model, so that the item and the
    /// model share one letter face. A kind without an arm gets a plain item and no model.
    /// </summary>
    private static ItemEndless Template(ELItemType kind)
    {
        (ItemEndless Item, PickupModel? Model) made = kind switch
        {
            ELItemType.Cash => (new CashItemEL(), PickupModel.Cash()),
            ELItemType.Gold => (new GoldItemEL(), PickupModel.Gold()),
            ELItemType.Shield => (new ShieldItemEL(), PickupModel.Shield()),
            ELItemType.Magnet => (new MagnetItemEL(), PickupModel.Magnet()),
            ELItemType.Text when PickupModel.Letter() is var token =>
                (new TextItemEL { parText = token.LetterFace! }, token),
            _ => (new ItemEndless(), null),
        };
        var item = Node.For(made.Item, $"{kind}").Inactive();
        // Without a model there is nothing to see or touch, so neither the spinner nor the trigger
        // is added.
        if (made.Model is { } model)
        {
            model.Spinner.Add(new RotateItemIngame());
            item.With(model, new Trigger(Reach));
        }

        return item.With(new ItemEndlessDespawner { parent = item });
    }
}
