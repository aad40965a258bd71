namespace Verrow;

/// <summary>The role of an older native-ad panel.</summary>
public enum NativeUIName
{
    Default,
    Native_Banner,
    Native_Inter,
}
