using Verrow;

/// <summary>A level's card in the older career strip, as the save and the current bike find it.</summary>
public sealed class UILvCareerItem(LevelModel level) : Component
{
    private Node Choose = null!;

    public LevelModel curLv => level;

    public static UILvCareerItem Create(LevelModel level, Action<int> onChoose)
    {
        var (card, saved) = (new UILvCareerItem(level), DataManager.Instance.GetLvCareerSave(level.ID)!);
        bool isTooWeak = level.PowerNeeded
            > UIBikeFactor.PowerOf(
                stat => UpgradeBikeManager.Instance.CurBikeFactor(DataManager.Instance.CurrentBike, stat));
        var state = !saved.Unlock ? Icons.Lock
            : !saved.Completed ? Icons.Flag
            : saved.CompletedBonus ? Emblems.Medal : Icons.Check;
        var score = Kit.Row(Kit.Icon(Icons.Trophy, 30), Kit.Figure($"{saved.HighestScore}"));
        score.SetActive(saved.HighestScore > 0);
        return Kit.Clickable(Kit.Card(
                Kit.Heading($"mission {level.ID}"),
                Kit.Icon(state, 84),
                score,
                isTooWeak
                    ? Kit.Caption($"power recommended: {level.PowerNeeded}").Tinted(Palette.Bad)
                    : Kit.Caption(level.Name),
                card.Choose = Kit.Highlight().Node))
            .Sized(380, 270).OnClick(() => onChoose(level.ID)).With(new EffectButtonClick()).Node.Add(card);
    }

    public void SetChoose(bool active) => Choose.SetActive(active);
}
