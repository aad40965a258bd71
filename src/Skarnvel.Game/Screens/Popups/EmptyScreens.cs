namespace Verrow;

/// <summary>A screen that has a place in the registry and nothing to show.</summary>
public abstract class EmptyScreen : PopupBase
{
    protected override void BuildLayout()
    {
    }
}

/// <summary>Superseded by <see cref="UISelectAge"/>.</summary>
public sealed class AgeUI : EmptyScreen;

/// <summary>Superseded by <see cref="UILoading"/>.</summary>
public sealed class LoadingUI : EmptyScreen;

/// <summary>Superseded by the result screens, which also report a loss.</summary>
public sealed class LoseUI : EmptyScreen;

/// <summary>Superseded by <see cref="UITop"/>.</summary>
public sealed class TopBarUI : EmptyScreen;
