/*
 * Passes events and user properties to Platform.Analytics, then tells the subscribed listeners,
 * and echoes them to the log while the configuration's debug switch is on. Both LogEvent overloads
 * go through Send, and TrackScene builds a screen_view event on top of LogEvent.
 * Platform.Analytics must be set before the first call, as it is used without a null check.
 */
using Skarnvel.Services.Analytics;
using Verrow;
using ZR_Library.Events.DataSystem;

namespace ZR_Library.NET;

/// <summary>The one door through which the game and the ads library report to the analytics service.</summary>
public static partial class FirebaseEvent
{
    private const string EventTag = "<color=blue>FIREBASE EVENT:</color> ";
    private const string PropertyTag = "<color=yellow>FIREBASE USER PROPERTY:</color> ";
    private const string SceneTag = "<color=blue>FIREBASE LOG SCENE:</color> ";
    private const string ScreenClass = "GameWindow";

    public static event FirebaseEventAction<FirebaseEventLogInfo>? EventLogHandler;

    public static event FirebaseEventAction<FirebaseEventPropertyInfo>? PropertyChangedHandler;

    private static bool Echoes => NetConfigsSO.Ins.firebaseDebuggable;

    public static void LogEvent(string eventName)
    {
        Send(eventName, []);
        if (Echoes)
        {
            Log.Info(EventTag + eventName);
        }
    }

    public static void LogEvent(string eventName, IReadOnlyList<Parameter> parameters)
    {
        Send(eventName, parameters);
        if (Echoes)
        {
            // Puts one parameter on each line, counted from 1, such as "1. level_id = 5".
            IEnumerable<string> lines = parameters.Select((parameter, index) =>
                $"{index + 1}. {FirebaseHelper.GetParameterName(parameter)} = "
                + FirebaseHelper.GetParameterValue(parameter));
            Log.Info($"{EventTag}{eventName}: \n{string.Join('\n', lines)}");
        }
    }

    public static void SetUserProperty(string propertiesName, string value)
    {
        Platform.Analytics.SetUserProperty(propertiesName, value);
        SafeHandler(PropertyChangedHandler, new(propertiesName, value));
        if (Echoes)
        {
            Log.Info($"{PropertyTag}{propertiesName}: {value}");
        }
    }

    public static void TrackScene(string sceneName)
    {
        // "Main Menu" becomes main_menu. The invariant casing keeps the name the same whatever
        // language the device uses.
        string screenName = sceneName.ToLowerInvariant().Replace(' ', '_');
        LogEvent("screen_view", [new("screen_name", screenName), new("screen_class", ScreenClass)]);
        // LogEvent has already echoed the event with the converted name; this line adds the
        // scene's name as it was given.
        if (Echoes)
        {
            Log.Info(SceneTag + sceneName);
        }
    }

    private static void Send(string eventName, IReadOnlyList<Parameter> parameters)
    {
        // The service comes first, so listeners hear of an event only once this call has returned.
        Platform.Analytics.LogEvent(eventName, parameters);
        SafeHandler(EventLogHandler, new(eventName, parameters));
    }

    // A listener that fails must not stop the race, the ad that is reporting or the other listeners; it is a bug,
    // so it is logged as an exception.
    private static void SafeHandler<T>(FirebaseEventAction<T>? handler, T info)
    {
        // Listeners are called one by one because invoking the combined delegate would stop at the
        // first that throws. With no subscribers the handler is null and the loop has nothing to
        // run over.
        foreach (FirebaseEventAction<T> listener in handler?.GetInvocationList() ?? [])
        {
            Log.Guard(info, listener.Invoke);
        }
    }
}
