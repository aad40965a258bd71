/*
 * Switches between a paint tab and a glove tab, and lets the player try an item before paying for
 * it. The open tab, currentState, decides the price, which purchase is made and what is undone on
 * a switch, so OpenTab sets it before anything reads it. Trying an unpaid item swaps the race
 * button for the buy button through SetActiveButton, and a paid purchase swaps them back. Glove
 * cards and the colour picker call back into this class when the player chooses.
 */
namespace Verrow;

/// <summary>The customise screen: tries out and sells paint for the current bike, and gloves.</summary>
public sealed partial class GarageUI : PopupBase
{
    private STATE_CUSTOMIZE currentState;

    /// <summary>The id of the gloves in focus.</summary>
    private int m_currentGlove;

    /// <summary>Of what the open tab shows; always in cash.</summary>
    private int Price => currentState == STATE_CUSTOMIZE.GLOVE
        ? data.GetGlove(m_currentGlove)?.Price ?? 0
        : data.CurrentBike.PriceColorBase;

    public void ChangeButton(bool isActiveBuy, bool isActiveRace)
    {
        btnBuy.SetActive(isActiveBuy);
        btnRace.SetActive(isActiveRace);
    }

    public void InitData() => OnPaintTab();

    public void OnPaintTab()
    {
        if (OpenTab(STATE_CUSTOMIZE.COLOR))
        {
            // The paid paint is back in place after a switch, so there is nothing to buy until a
            // new colour is picked.
            SetActiveButton(true);
        }
    }

    public void OnGloveTab()
    {
        if (OpenTab(STATE_CUSTOMIZE.GLOVE))
        {
            InitGlove(_player.currentGlove);
        }
    }

    /// <summary>Goes back to the paint that was paid for: on the palette, or on leaving that, on the bike.</summary>
    public void ChangeColorBike()
    {
        // The state is already the tab being entered, so GLOVE here means that the palette was
        // just left.
        if (currentState == STATE_CUSTOMIZE.GLOVE)
        {
            GarageManager.Instance.ChangeColor(data.CurrentBike.CurrentColorHex);
        }
        else if (currentState == STATE_CUSTOMIZE.COLOR)
        {
            colorPicker.SetIconPicker(data.CurrentBike.CurrentColorHex);
        }
    }

    public void SetActiveItem(STATE_CUSTOMIZE state)
    {
        if (state != STATE_CUSTOMIZE.NONE)
        {
            bool paint = state == STATE_CUSTOMIZE.COLOR;
            btnPaint.ShowChosen(paint);
            btnGlove.ShowChosen(!paint);
            paintTab.SetActive(paint);
            gloveTab.SetActive(!paint);
        }
    }

    public void SetActiveButton(bool isUnLock)
    {
        if (currentState != STATE_CUSTOMIZE.NONE)
        {
            ChangeButton(isActiveBuy: !isUnLock, isActiveRace: isUnLock);
            txtPrice.Text = NumberHelper.ConvertToString(Price);
        }
    }

    public void InitGlove(int currentGlove)
    {
        m_currentGlove = currentGlove;
        GarageCell.Fill(ItemHolder, ItemPrefab, data.GetGloveList, (cell, glove) => cell.SetData(glove, currentGlove));
        // An id without a glove counts as unlocked, so no buy button is offered at the price of 0
        // it would get.
        SetActiveButton(data.GetGlove(currentGlove)?.Unlock ?? true);
    }

    public void OnBuyItem()
    {
        // The tab is tested first, so Pay charges only for the open tab; when it refuses, nothing
        // below is changed.
        if (currentState == STATE_CUSTOMIZE.GLOVE && Pay("NOT ENOUGH CASH TO BUY THE GLOVE"))
        {
            data.UnlockGlove(m_currentGlove);
            _player.currentGlove = m_currentGlove;
            // Saves, so the unlock and the worn pair have to be set before it.
            BuyItemSuccess();
            // Refills the row so that the card just bought is drawn as unlocked.
            InitGlove(m_currentGlove);
        }
        else if (currentState == STATE_CUSTOMIZE.COLOR && Pay("NOT ENOUGH CASH TO PAINT THE BIKE"))
        {
            data.CurrentBike.CurrentColorHex = colorPicker.currentHexColor;
            BuyItemSuccess();
        }
    }

    public void BuyItemSuccess()
    {
        data.Save();
        SetActiveButton(true);
        SoundController.Instance.PlaySound(Sound.Buy_Success);
    }

    public void OnRace() => UIManager.Instance.ShowPopup<SelectModeUI>();

    public void OnBack() => Hide(() =>
    {
        MenuMainUI.Return();
        Rotation.BlockDrag(false);
    });

    protected override void ShowStart()
    {
        // NONE equals neither tab, so OpenTab does its work even if the paint tab was open when
        // the screen was last left.
        currentState = STATE_CUSTOMIZE.NONE;
        OnPaintTab();
    }

    private bool Pay(string shortfall) => Till.TryCharge(CURRENCY_TYPE.CASH, Price, shortfall);

    /// <summary>False if it was open already.</summary>
    private bool OpenTab(STATE_CUSTOMIZE tab)
    {
        if (currentState == tab)
        {
            return false;
        }

        currentState = tab;
        ChangeColorBike();
        SetActiveItem(tab);
        return true;
    }
}
