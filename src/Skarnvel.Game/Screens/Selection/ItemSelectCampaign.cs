/*
 * Draws one campaign's card and passes a tap on to the campaign screen. Create builds the widgets
 * and attaches the component; SetData then fills them from the player's progress, in an open or a
 * locked form, and has to run again when the progress or the current campaign changes. A tap goes
 * through OnSelectCampaign to the SelectCampaignUI above the card, which stores the choice and
 * opens the levels.
 */
namespace Verrow;

/// <summary>A campaign's card: how far the player has come in it, or what opens it.</summary>
public sealed class ItemSelectCampaign : Component
{
    private CAMPAIGN_MODE_TYPE campaignMode;
    private Button btnSelectCampaign = null!;
    private Image picture = null!;
    private Label targetLevel = null!, txtRequire = null!, numberMedal = null!;
    private Entity icLock = null!, selected = null!;

    /// <summary>The medals, from all campaigns together, that it asks for.</summary>
    public int unlockCampagin =>
        data.GetMode(MODE_TYPE.CAREER)!.campaigns.Find(row => row.Mode == campaignMode)!.MedalsRequired;

    private static DataManager data => DataManager.Instance;

    /// <param name="comesAfter">What the card calls the campaign to finish first.</param>
    public static ItemSelectCampaign Create(CAMPAIGN_MODE_TYPE campaign, string comesAfter)
    {
        var card = new ItemSelectCampaign { campaignMode = campaign };
        return card.Build(comesAfter).Named($"{campaign}").Add(card);
    }

    public void SetData(CAMPAIGN_MODE_TYPE currentCampaginMode)
    {
        // When Exists is false the card is left as it was, since the figures below come from that
        // data.
        if (!data.Exists())
        {
            return;
        }

        bool isOpen = data.CheckUnlockCampaign(campaignMode, unlockCampagin);
        int levels = data.TotalLevelCampaign(campaignMode);
        targetLevel.Text = $"LEVELS {data.TotalCompletedCampaign(campaignMode)}/{levels}";
        // An open card shows its own medals out of its level count, such as 3/10; a locked one
        // shows the medals of all campaigns against the number required, such as 12/20.
        numberMedal.Text = isOpen
            ? $"{data.TotalMedalCampaign(campaignMode)}/{levels}"
            : $"{Kit.Coloured("Require", Palette.Failed)} {data.TotalMedal()}/{unlockCampagin}";
        targetLevel.SetActive(isOpen);
        // The parent is the row that also holds the word FINISH, so both vanish together.
        txtRequire.Node.Parent!.SetActive(!isOpen);
        icLock.SetActive(!isOpen);
        picture.Color = isOpen ? Color.White : SelectionKit.Locked;
        selected.SetActive(campaignMode == currentCampaginMode);
        // Enter belongs to the current campaign's card alone, so one key press cannot pick
        // several.
        btnSelectCampaign.Keys = campaignMode == currentCampaginMode ? [Key.Enter] : [];
        btnSelectCampaign.Interactable = isOpen;
    }

    public void OnSelectCampaign() => GetInParents<SelectCampaignUI>()!.OnSelectCampaignMode(campaignMode);

    private Widget Build(string comesAfter)
    {
        var card = SelectionKit.Card(
                SelectionKit.CardWidth,
                SelectionKit.CardHeight,
                SelectionKit.Poster(picture = Kit.Photo(SelectionArt.View(campaignMode)), footHeight: 200),
                icLock = SelectionKit.Padlock().Pin(Anchor.Center, 0, 110),
                Kit.Column(
                        Kit.Title($"{campaignMode}").Shadowed(),
                        targetLevel = Kit.Figure().Tinted(Palette.Muted),
                        Kit.Row(Kit.Figure("FINISH").Tinted(Palette.Muted), txtRequire = Kit.Figure(comesAfter))
                            .Spaced(10),
                        Kit.Pill(Kit.Icon(Emblems.Medal, 60), numberMedal = Kit.Heading()).Tall(80).Stretch())
                    .Spaced(12).Pad(SelectionKit.CardPadding).Dock(Anchor.Bottom))
            .With(selected = SelectionKit.Highlight(), new EffectButtonClick { scaleDownAmount = 0.97f });
        btnSelectCampaign = Kit.Clickable(card).OnClick(OnSelectCampaign);
        // SetData shades a locked picture itself, so the disabled button must not dull the card as
        // well.
        btnSelectCampaign.DullsWhenDisabled = false;
        return card;
    }
}
