/*
 * Holds the game's store, null until StartStore creates a LocalStore.
 */
using Skarnvel.Services.Store;

namespace Verrow;

public static partial class Platform
{
    public static IStore Store { get; private set; } = null!;

    private static void StartStore() => Store = new LocalStore();
}
