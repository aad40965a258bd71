namespace Verrow;

/// <summary>The scene that stays for the whole run: the managers and every screen.</summary>
public static class MainScene
{
    public const string Name = SceneNames.Main;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static IEnumerable<Entity> Build()
    {
        RaceView.Screens = new RaceScreens();
        var door = new MainSceneDoor();
        (RaceRoutes.Current, StartUpGate.Current) = (door, door);
        return Entities();
    }

    private static IEnumerable<Entity> Entities() =>
    [
        .. Managers.Build(),
        Node.For(new GameStateManager()),
        Node.For(new SceneHelper()),
        Node.For(new UMP()),
        Node.For(new RouteController
        {
            Choices = new MenuChoices(),
            logDebug = Platform.IsDebug,
            bannerAd = AdmobNativeUI.CreateBanner(height: 240).As(out var largeBanner),
            bannerSmallAd = AdmobNativeUI.CreateBanner(height: 140).As(out var smallBanner),
        }),
        Node.For(new UIInit()),
        Node.For(new FileNoticeToasts()),
        Canvas.Create("UI").With(
            new UIManager(),

            // The screens' layer, not the registry's root, makes the room: a screen that fades in takes the root's
            // place for its own.
            Kit.Layers([.. Screens(), largeBanner, smallBanner]).Named("Screens").Fill().With(new BannerRoom()),
            UITutorial.Create())
            .With(Platform.IsDebug ? [new HideUI()] : []),
    ];

    /// <summary>Back to front: an overlay comes after whatever it covers.</summary>
    private static IEnumerable<PopupBase> Screens() =>
    [
        // Pages of the menus.
        PopupBase.Create<MenuMainUI>(),
        PopupBase.Create<GarageUI>(),
        PopupBase.Create<UpgradeUI>(),
        PopupBase.Create<SelectModeUI>(),
        PopupBase.Create<SelectCampaignUI>(),
        PopupBase.Create<SelectLevelCampaignUI>(),
        PopupBase.Create<SelectThemeUI>(),
        .. LegacyScreens.Pages(),

        // The top bar, and what slides over the pages beneath it.
        PopupBase.Create<ShopUI>(),
        PopupBase.Create<UITop>(),

        // The race and its results.
        PopupBase.Create<GameplayUI>(),
        PopupBase.Create<PausedUI>(),
        PopupBase.Create<SecondChangeUI>(),
        PopupBase.Create<WinMissionUI>(),
        PopupBase.Create<WinUI>(),
        .. LegacyScreens.Race(),
        PopupBase.Create<LevelUpUI>(),
        PopupBase.Create<UnlockBikeUI>(),

        // Dialogs and rewards.
        PopupBase.Create<SettingsUI>(),
        PopupBase.Create<InputNameUI>(),
        PopupBase.Create<RateUI>(),
        PopupBase.Create<UIRate>(),
        PopupBase.Create<UIMoreGame>(),
        PopupBase.Create<UIUpdate>(),
        PopupBase.Create<DailyRewardsUI>(),
        PopupBase.Create<SpinUI>(),
        PopupBase.Create<ShowRewardUI>(),
        PopupBase.Create<WaitingUI>(),
        PopupBase.Create<ReceiveUI>(),
        .. LegacyScreens.Dialogs(),

        // Start-up and waiting.
        PopupBase.Create<UILanguage>(),
        PopupBase.Create<UISelectAge>(),
        PopupBase.Create<UILoading>(),

        // Names only.
        PopupBase.Create<AgeUI>(),
        PopupBase.Create<LoadingUI>(),
        PopupBase.Create<LoseUI>(),
        PopupBase.Create<TopBarUI>(),

        // Messages.
        PopupBase.Create<UIToast>(),
        PopupBase.Create<NotificationUI>(),
    ];
}
