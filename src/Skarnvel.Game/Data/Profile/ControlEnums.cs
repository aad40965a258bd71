namespace Verrow;

/// <summary>How the player steers.</summary>
public enum ControllMode
{
    Button,
    Tilt,
}

/// <summary>The side on which the on-screen controls lie.</summary>
public enum ControllUIDirect
{
    Left,
    Right,
}
