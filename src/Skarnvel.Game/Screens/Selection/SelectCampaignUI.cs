/*
 * Lists the four campaign cards and opens the levels of the one tapped. BuildLayout creates the
 * cards; on a show, ShowStart reads the current campaign from the player's data, refreshes the
 * cards and pops them in. A card's tap arrives at OnSelectCampaignMode, and Back returns to the
 * mode screen.
 */
namespace Verrow;

/// <summary>The career's four campaigns.</summary>
public sealed class SelectCampaignUI : PopupBase
{
    private const float PopInSecondsApart = 0.1f;

    private List<ItemSelectCampaign> itemSelectCampaign = [];

    public CAMPAIGN_MODE_TYPE curretCampaign { get; private set; }

    public void InitData() => itemSelectCampaign.ForEach(card => card.SetData(curretCampaign));

    public void AnimShowBtn() =>
        SelectionKit.PopIn(itemSelectCampaign.Select(card => card.Node), PopInSecondsApart, Ease.OutBack);

    public void OnSelectCampaignMode(CAMPAIGN_MODE_TYPE campaignMode)
    {
        // Stored before the popup opens, because the levels screen fills itself from the current
        // campaign.
        data.CurrentModeModel!.curCampaign = (int)campaignMode;
        UIManager.Instance.ShowPopup<SelectLevelCampaignUI>();
    }

    public void OnBack() => UIManager.Instance.ShowPopup<SelectModeUI>();

    protected override void BuildLayout()
    {
        Fades();
        itemSelectCampaign =
        [
            ItemSelectCampaign.Create(CAMPAIGN_MODE_TYPE.LIBERTY, comesAfter: ""),
            ItemSelectCampaign.Create(CAMPAIGN_MODE_TYPE.DUST, comesAfter: "LIBERTY"),
            ItemSelectCampaign.Create(CAMPAIGN_MODE_TYPE.MIDNIGHT, comesAfter: "DUST"),

            // In full, as its own card names it: a shortened name reads as a word that the card cuts.
            ItemSelectCampaign.Create(CAMPAIGN_MODE_TYPE.ASPEN, comesAfter: "MIDNIGHT"),
        ];
        var cards = Kit.Row(itemSelectCampaign).Spaced(SelectionKit.CardGap);
        Add(SelectionKit.Backdrop(), SelectionKit.Page(OnBack, Kit.Title("SELECT CAMPAIGN"), cards));
    }

    protected override void ShowStart()
    {
        // Read before InitData, which passes it to each card for the highlight and the Enter key.
        curretCampaign = (CAMPAIGN_MODE_TYPE)data.CurrentModeModel!.curCampaign;
        InitData();
        AnimShowBtn();
    }
}
