/// <summary>Whether a vehicle drives with its lamps lit.</summary>
public enum BotLightMode
{
    day,
    night,
}
