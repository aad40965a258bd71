using Skarnvel.Playtest.Stagings;

namespace Skarnvel.Playtest.Driving;

// Stretches of play that many journeys pass through.
public sealed partial class GameDriver
{
    /// <summary>Takes a game that has just booted to a screen, by its <see cref="Staging"/>.</summary>
    public void Open(string screen) => (Staging.All.FirstOrDefault(staging => staging.Name == screen)
        ?? throw new PlaytestException("There is no such screen.")).Open(this);

    /// <summary>Answers a new player's one question, which starts the first race.</summary>
    public void AnswerAge()
    {
        Until<UISelectAge>();
        Click("btnNext");
        Click("btnDone");
    }

    /// <summary>Clicks through the level-up and the new bike, if they cover a result screen.</summary>
    public void DismissLevelUp()
    {
        Wait(SettleSeconds);
        if (IsOpen<LevelUpUI>())
        {
            Click("BtnContinue");
            Wait(SettleSeconds);
        }

        if (IsOpen<UnlockBikeUI>())
        {
            Click("btnOk");
            Wait(SettleSeconds);
        }
    }
}
