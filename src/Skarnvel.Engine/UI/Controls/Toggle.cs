namespace Skarnvel.Engine.UI;

/// <summary>On or off; a click flips it.</summary>
public sealed class Toggle() : ValueControl<bool>(false)
{
    private protected override void Click() => Value = !Value;
}
