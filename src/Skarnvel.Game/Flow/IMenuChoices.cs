namespace Verrow;

/// <summary>
/// What the menus have chosen that a route needs. The flow reads no screen, so the main scene lends it these.
/// </summary>
public interface IMenuChoices
{
    /// <summary>The mode picked on the mode screen, whose first level a race outside the career runs.</summary>
    MODE_TYPE ChosenMode { get; }

    /// <summary>The last level-up opened a new mode, so the career's Next leads to the modes.</summary>
    bool NewModeOpened { get; }

    /// <summary>The player has been led to the modes, so the notice is spent.</summary>
    void ForgetNewMode();
}
