/// <summary>The base of whatever a <see cref="Spawner{T}"/> hands out.</summary>
public abstract class PoolObject : Component;
