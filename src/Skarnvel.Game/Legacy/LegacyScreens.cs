using Verrow;

/// <summary>
/// The older family of screens, by the layer of the main scene that each belongs to. No live path opens one.
/// </summary>
internal static class LegacyScreens
{
    /// <summary>Under the top bar, whose back button leads out of them.</summary>
    public static IEnumerable<PopupBase> Pages() =>
    [
        PopupBase.Create<UIGarage>(),
        PopupBase.Create<UISelectMode>(),
        PopupBase.Create<UISelectCareer>(),
        PopupBase.Create<UISelectEndless>(),
        PopupBase.Create<UISpin>(),
        PopupBase.Create<UIShop>(),
    ];

    public static IEnumerable<PopupBase> Race() =>
    [
        PopupBase.Create<UIIngame>(),
        PopupBase.Create<UIPause>(),
        PopupBase.Create<UITimeUp>(),
        PopupBase.Create<UIComplete>(),
        PopupBase.Create<UILevelUp>(),
    ];

    public static IEnumerable<PopupBase> Dialogs() =>
    [
        PopupBase.Create<UIDailyReward>(),
        PopupBase.Create<UIDailyQuest>(),
        PopupBase.Create<UIPassiveIncome>(),
        PopupBase.Create<UIProfile>(),
        PopupBase.Create<UISetting>(),
        PopupBase.Create<UIReward>(),
        PopupBase.Create<UIConfirmBuyTheme>(),
        PopupBase.Create<UIMoneyLack>(),
        PopupBase.Create<UIBroke>(),
        PopupBase.Create<UILoadingAds>(),
    ];
}
