/*
 * Names the native ad slots; RouteController requests Native_Banner for both its large and small
 * panels.
 */
namespace Verrow;

/// <summary>The older controller's native slots.</summary>
public enum NativeName
{
    None,
    Native_Language,
    Native_Age,
    Native_Banner,
    Native_Daily,
    Native_Level,
    Native_Inter,
    Native_Default,
    Native_Start_Level,
    Native_End_Level,
    Native_Exit,
}
