/// <summary>Remembers the menu that the player is in and the one before it, so that a back button can return.</summary>
public sealed class GameStateManager : Component
{
    public bool isChangingBikeCareer;
    public bool isChangingBikeEndless;

    public static GameStateManager Instance { get; private set; } = null!;

    public GAME_STATE curState { get; private set; }

    public GAME_STATE lastState { get; private set; }

    public void ChangeGameState(GAME_STATE state)
    {
        (lastState, curState) = (curState, state);
        CheckChangeBike();
    }

    public void ChangeToLastState()
    {
        curState = lastState;
        CheckChangeBike();
    }

    public void CheckChangeBike()
    {
        isChangingBikeCareer |= curState == GAME_STATE.ChangeBikeCareer;
        isChangingBikeEndless |= curState == GAME_STATE.ChangeBikeEndless;
    }

    public void CheckShowBtnBack()
    {
    }

    protected override void OnCreate() => Instance = this;
}
