/// <summary>Names for the kinds of object on the road.</summary>
public static class Tag
{
    public const string PlayerTag = "Player";
    public const string BotTag = "Bot";
    public const string PartPointTag = "PartPoint";
}
