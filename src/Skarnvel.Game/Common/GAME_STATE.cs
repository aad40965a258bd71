/// <summary>Which menu the player is in.</summary>
public enum GAME_STATE
{
    Garage,
    Shop,
    Spin,
    SelectMode,
    SelectCareer,
    SelectEndless,
    ChangeBikeCareer,
    ChangeBikeEndless,
    Ingame,
}
