namespace Verrow;

/// <summary>Marks a card of the shop.</summary>
public sealed class ShopItem : Component;
