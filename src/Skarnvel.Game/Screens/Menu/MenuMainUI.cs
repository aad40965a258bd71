using ZR_Library.NET;

namespace Verrow;

/// <summary>The hub between races: shows a bike, sells it, and leads to every other screen.</summary>
public sealed partial class MenuMainUI : PopupBase
{
    private const float RevealSpeed = 3;

    /// <summary>How many bikes were owned when the cards were filled.</summary>
    private int ownedBikes;

    /// <summary>The HTML colour of a lit star.</summary>
    public string colorStar = BikeHeading.LitStar;

    /// <summary>The id of the bike in focus, which may be one that the player only looks at.</summary>
    public int m_currentBike { get; private set; }

    private static UIManager ui => UIManager.Instance;

    public void InitBike(int currentBike)
    {
        (m_currentBike, ownedBikes) = (currentBike, CountOwnedBikes());
        if (GarageManager.Instance.Exists())
        {
            GarageManager.Instance.LoadBike(currentBike);
        }

        GarageCell.Fill(ItemHolder, ItemPrefab, data.GetBikeList, (cell, bike) => cell.SetData(bike, currentBike));
        SetInfoBike(currentBike);
        SetActiveButton(currentBike);
    }

    /// <summary>Brings a bike into focus; if it is owned, it is also the one to ride.</summary>
    public void Choose(BikeModel bike)
    {
        InitBike(bike.ID);
        Reveal(CardOf(bike));
        if (bike.Unlock)
        {
            _player.currentBike = bike.ID;
            data.Save();
        }
    }

    public void SetInfoBike(int bikeID)
    {
        if (data.GetBike(bikeID) is { } bike)
        {
            heading.SetData(bike, colorStar);
            Array.ForEach(stats, stat => stat.SetData(bike));
        }
    }

    public void SetActiveButton(int bikeID)
    {
        if (data.GetBike(bikeID) is not { } bike)
        {
            return;
        }

        btnBuy.SetActive(!bike.Unlock);
        btnRace.SetActive(bike.Unlock);
        workshop.SetActive(bike.Unlock);
        levelRequire.SetActive(false);
        if (!bike.Unlock)
        {
            SetPriceBike(bike);
        }
    }

    public void OnBuy()
    {
        if (data.GetBike(m_currentBike) is not { } bike)
        {
            return;
        }

        if (bike.Unlock)
        {
            Choose(bike);
        }
        else if (_player.playerExpLv < bike.UserLevelRequire)
        {
            ui.ShowNotification($"YOU NEED TO REACH LEVEL {bike.UserLevelRequire} TO BUY THIS BIKE");
        }
        else if (bike.UnlockType is CURRENCY_TYPE.GOLD or CURRENCY_TYPE.CASH)
        {
            // To the player cash is "gold", and gold is "gems".
            string money = bike.UnlockType == CURRENCY_TYPE.GOLD ? "GEMS" : "GOLD";
            if (Till.TryCharge(bike.UnlockType, bike.Price, $"NOT ENOUGH {money} TO BUY THE BIKE"))
            {
                BuyBikeSuccess(bike);
            }
        }
    }

    /// <summary>The testers' unlock-everything, lent by their cheats while those are in the game.</summary>
    public static Action? unlockAllCheat;

    public static void UnlockAll() => unlockAllCheat?.Invoke();

    protected override void OnEnable()
    {
        base.OnEnable();
        btnUnlock.SetActive(unlockAllCheat is not null);
    }

    protected override void ShowStart()
    {
        var group = Require<WidgetGroup>();
        (group.Alpha, group.BlocksPointer) = (1, true);
        Rotation.Release();
        InitData();
        AdsManager.HideMrec();
    }

    // A bike can be won in any of the screens that open over the menu.
    protected override void OnUpdate()
    {
        if (isShow && CountOwnedBikes() != ownedBikes)
        {
            Choose(btnBuy.Node.ActiveSelf ? data.GetBike(m_currentBike)! : data.CurrentBike);
        }
    }

    private static int CountOwnedBikes()
    {
        int count = 0;
        foreach (var bike in data.GetBikeList)
        {
            count += bike.Unlock ? 1 : 0;
        }

        return count;
    }

    private void InitData()
    {
        InitBike(data.CurrentBike.ID);
        bikeRow.FocusOnItem(CardOf(data.CurrentBike));
        StartRoutine(CheckShowDailyReward());
    }

    private Node CardOf(BikeModel bike) => ItemHolder.Children[data.GetBikeList.IndexOf(bike)];

    /// <summary>Only a card that the row cuts off is fetched: the others stay under the pointer.</summary>
    private void Reveal(Node card)
    {
        var (view, place) = (bikeRow.Widget.ScreenRect, card.Widget.ScreenRect);
        if (place.Min.X < view.Min.X || place.Max.X > view.Max.X)
        {
            StartRoutine(bikeRow.FocusOnItemCoroutine(card, RevealSpeed));
        }
    }

    private void SetPriceBike(BikeModel bike)
    {
        price.Text = NumberHelper.ConvertToString(bike.Price);
        if (bike.UnlockType is CURRENCY_TYPE.GOLD or CURRENCY_TYPE.CASH)
        {
            icGold.SetActive(bike.UnlockType == CURRENCY_TYPE.CASH);
            icGem.SetActive(bike.UnlockType == CURRENCY_TYPE.GOLD);
        }

        levelRequire.SetActive(_player.playerExpLv < bike.UserLevelRequire);
        txtLevelRequire.Text = $"Require Level {bike.UserLevelRequire}";
    }

    private void BuyBikeSuccess(BikeModel bike)
    {
        data.UnlockBike(bike.ID);
        Choose(bike);
        SoundController.Instance.PlaySound(Sound.Buy_Success);
    }
}
