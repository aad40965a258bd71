/// <summary>What the garage is showing off.</summary>
public enum CUSTOM_STATE
{
    None,
    Bike,
    Upgrade,
    Color,
    Decal,
    Glove,
    Keychain,
}
