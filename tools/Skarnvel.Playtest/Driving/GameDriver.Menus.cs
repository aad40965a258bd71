namespace Skarnvel.Playtest.Driving;

// From the garage to the road, by the menus.
public sealed partial class GameDriver
{
    /// <summary>Waits for the mode screen's entrance and brings a card into focus.</summary>
    public ItemSelectMode FocusMode(MODE_TYPE mode)
    {
        var card = Until<SelectModeUI>().AllInChildren<ItemSelectMode>().First(card => card.mode == mode);
        Until(() => CanClick(card), what: "the mode cards to respond");
        if (!card.isHovered)
        {
            Click(card);
            Until(() => CanClick(card), what: "the card to take the focus");
        }

        return card;
    }

    /// <summary>
    /// On the mode screen: the tap that focuses a card, if it needs one, and the tap that chooses it.
    /// </summary>
    public void ChooseMode(MODE_TYPE mode)
    {
        Click(FocusMode(mode));
        UntilClosed<SelectModeUI>();
    }
}
