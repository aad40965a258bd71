namespace Skarnvel.Engine.Core;

/// <summary>
/// Marks a plain object that belongs to the component holding it, so that a copy gets one of its own.
/// </summary>
public interface IOwned;
