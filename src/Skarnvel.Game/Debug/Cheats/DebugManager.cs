/*
 * Carries out the cheats behind the page's buttons by changing the loaded profile directly. Each
 * cheat that touches the profile does nothing until one is loaded, then tells the listeners or
 * redraws the top bar. OnUpdate keeps the Profile section's text current and fills the level list,
 * but only while debug mode has that section showing.
 */
using Verrow;

/// <summary>The testers' cheats: cash, the current level, and everything unlocked.</summary>
public sealed partial class DebugManager : Component
{
    private const int CashPerPress = 10_000;

    /// <summary>Allows <see cref="UnlockAll"/>, and shows the main menu's button for it.</summary>
    public bool isDebug;
    public Action? OnAddCurrency;
    public Action? OnSelectLevel;

    public static DebugManager Instance { get; private set; } = null!;

    /// <summary>Looked up at each use, because the panel exists before the profile is loaded.</summary>
    private static PlayerModel? _player => DataManager.LoadedPlayer;

    /// <summary>
    /// Changes the profile in memory only; unlike UnlockAll, it does not call Save.
    /// </summary>
    public void OnCurrency()
    {
        if (_player is not null)
        {
            _player.currentCash += CashPerPress;
            RefreshTopBar();
            OnAddCurrency?.Invoke();
        }
    }

    public void OnLevel()
    {
        if (_player is not null)
        {
            // The dropdown counts from 0 and levels from 1, so index 4 sets level 5.
            _player.currentLevel = ddLevel.Value + 1;
            OnSelectLevel?.Invoke();
        }
    }

    public void ChangeDebugMode()
    {
        if (DataManager.Instance.Exists())
        {
            DataManager.Instance.DebugMode = !DataManager.Instance.DebugMode;
            SetDebugMode();
        }
    }

    /// <summary>
    /// Also run from OnEnable, so that the section matches a mode that changed while this component
    /// was disabled.
    /// </summary>
    public void SetDebugMode()
    {
        if (DataManager.Instance.Exists())
        {
            GameAdmin.SetActive(DataManager.Instance.DebugMode);
        }
    }

    public void UnlockAll()
    {
        if (isDebug && _player is not null)
        {
            DataManager.Instance.UnlockAll();
            DataManager.Instance.UnlockPlayer();
            UIManager.Instance.ShowNotification("Unlock all game asset".ToUpperInvariant());
            // Saved after both unlocks, so that the save holds what they changed.
            DataManager.Instance.Save();
            RefreshTopBar();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (isDebug)
        {
            MenuMainUI.unlockAllCheat = UnlockAll;
        }
    }

    protected override void OnDestroy()
    {
        // Delegates are equal when target and method match, so this clears the hook only if it is
        // still this instance's, and leaves one that another instance has set.
        if (MenuMainUI.unlockAllCheat == UnlockAll)
        {
            MenuMainUI.unlockAllCheat = null;
        }
    }

    protected override void OnEnable() => SetDebugMode();

    protected override void OnUpdate()
    {
        if (!GameAdmin.IsActive || _player is null)
        {
            return;
        }

        profileText.Format($"Cash: {_player.currentCash}\nCurrent level: {_player.currentLevel}");
        // Filled once, and not at the start, as the levels are read through the data manager after
        // a profile is loaded.
        if (ddLevel.Options.Count == 0)
        {
            // The highest ID, not the count, sets the length: IDs 1, 2 and 5 give five entries,
            // which keeps index plus one equal to the level.
            int last = DataManager.Instance.levels.AllLevels.Max(level => level.ID);
            ddLevel.Options = [.. Enumerable.Range(1, last).Select(level => $"Level {level}")];
        }
    }

    // The bar reads the profile only as it opens, so a cheat would seem to have done nothing.
    private static void RefreshTopBar()
    {
        if (UIManager.Instance.GetUI<UITop>() is { IsActiveAndEnabled: true } bar)
        {
            bar.UpdateCurrency();
            bar.UpdateInfo();
        }
    }
}
