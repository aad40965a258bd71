/// <summary>The pool of one vehicle model.</summary>
public sealed class BotSpawner : Spawner<BotController>;
