/*
 * Shows one career level as a card and starts its race when tapped. SelectLevelCampaignUI makes
 * one card with Create, copies it for each level and calls SetData on the copy, which stores the
 * model that getData and OnSelectLevel read, so it must come before either. A tap on an open level
 * records it as the campaign's current one and starts the race; on a locked level it only shows a
 * notice.
 */
namespace Verrow;

/// <summary>A career level's card: its road, its kind of mission, its medal and its pay.</summary>
public sealed class ItemSelectLevel : Component
{
    public const float Height = 780;
    private const float Width = 372;
    private const float PictureHeight = 510;

    private LevelModel currentLevelModel = null!;
    private Entity unlockBG = null!, lockBG = null!, selected = null!;
    private Image picture = null!, thumbLevel = null!, icMedal = null!;
    private Label numberLevel = null!, nameLevel = null!, missionLevel = null!, rewardLevel = null!;

    public static ItemSelectLevel Create()
    {
        var card = new ItemSelectLevel();
        return card.Build().Add(card);
    }

    public LevelModel getData() => currentLevelModel;

    public void SetData(LevelModel levelModel, int currentLevel)
    {
        currentLevelModel = levelModel;
        // unlockBG is the entity that carries icMedal, so a locked card loses its medal and gets
        // the padlock instead.
        unlockBG.SetActive(levelModel.Unlock);
        lockBG.SetActive(!levelModel.Unlock);
        picture.Sprite = SelectionArt.View(levelModel.MapType, levelModel.MapTime);
        picture.Color = levelModel.Unlock ? Color.White : SelectionKit.Locked;
        (thumbLevel.Sprite, missionLevel.Text) = Mission(levelModel.LevelType);
        icMedal.Sprite = levelModel.Medal ? Emblems.Medal : Emblems.MedalEmpty;
        Node.Name = numberLevel.Text = $"LEVEL {levelModel.ID}";
        nameLevel.Text = levelModel.Name;
        rewardLevel.Text = $"{levelModel.BaseCash}";
        selected.SetActive(levelModel.ID == currentLevel);
        // Only the card whose ID is the current level answers to Enter.
        Require<Button>().Keys = levelModel.ID == currentLevel ? [Key.Enter] : [];
    }

    public void OnSelectLevel()
    {
        var level = currentLevelModel;
        // The button stays live on a locked card, unlike on a campaign's, so that a tap can
        // explain why nothing starts.
        if (!level.Unlock)
        {
            UIManager.Instance.ShowNotification("YOU NEED TO COMPLETE PREVIOUS LEVEL TO UNLOCK THIS ONE");
            return;
        }

        // Set before the race starts; the level row reads it at its next show to highlight this
        // card and keep it in view.
        DataManager.Instance.CurrentCampaign!.curLev = level.ID;
        SelectionKit.StartRace(() => RaceRoutes.Current.StartLevel(level));
    }

    /// <summary>
    /// A type without a case of its own gets the hourglass and the general wording.
    /// </summary>
    private static (Sprite Icon, string Name) Mission(LEVEL_TYPE type) => type switch
    {
        LEVEL_TYPE.REACH_FINISH => (Icons.Stopwatch, "Beat the clock"),
        LEVEL_TYPE.REACH_NEARMISS => (Icons.NearMiss, "Near misses"),
        LEVEL_TYPE.REACH_SPEED => (Icons.Speed, "Top speed"),
        LEVEL_TYPE.REACH_WHEELIES => (Icons.Wheelie, "Wheelies"),
        LEVEL_TYPE.REACH_DISTANCE => (Icons.Distance, "Distance"),
        LEVEL_TYPE.REACH_COMBO => (Icons.Combo, "Combo"),
        _ => (Icons.Hourglass, "Stay on the road"),
    };

    /// <summary>
    /// The picture takes the top 510 of the 780 units and the text column the remaining 270, so
    /// changing either constant resizes the text area.
    /// </summary>
    private Widget Build() => SelectionKit.Card(
            Width,
            Height,
            Kit.Layers(
                    SelectionKit.Poster(picture = Kit.Photo(null), footHeight: 0),
                    unlockBG = Kit.Icon(null, 96).As(out icMedal).Pin(Anchor.TopRight, 14, 14),
                    lockBG = SelectionKit.Padlock().Pin(Anchor.Center, 0, 20),
                    numberLevel = Kit.Title().Shadowed().Pin(Anchor.BottomLeft, SelectionKit.CardPadding))
                .Dock(Anchor.Top, PictureHeight),
            Kit.Column(
                    nameLevel = Kit.Figure().Aligned(Anchor.Left).Stretch(),
                    Kit.Row(
                            thumbLevel = Kit.Icon(null, 52).Tinted(Palette.Accent),
                            missionLevel = Kit.Body().Tinted(Palette.Muted))
                        .Spaced(14),
                    Kit.Divider(),
                    Kit.Row(Kit.Icon(Emblems.Cash, 52), rewardLevel = Kit.Heading()).Spaced(14))
                .Aligned(Anchor.Left).Spaced(18).Pad(SelectionKit.CardPadding, 0)
                .Dock(Anchor.Bottom, Height - PictureHeight))
        .Blocking()
        .With(
            selected = SelectionKit.Highlight(),
            new Button().OnClick(OnSelectLevel),
            new EffectButtonClick { scaleDownAmount = 0.97f });
}
