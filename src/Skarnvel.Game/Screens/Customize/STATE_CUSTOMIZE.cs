namespace Verrow;

/// <summary>The open tab of the customise screen.</summary>
public enum STATE_CUSTOMIZE
{
    NONE,
    COLOR,
    GLOVE,
}
