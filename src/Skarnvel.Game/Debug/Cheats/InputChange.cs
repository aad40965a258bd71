/*
 * Parses the field's text when editing ends and hands a finite number to the input controller, if
 * there is one.
 */
using System.Globalization;

/// <summary>Makes what is typed into its field the running race's tilt sensitivity.</summary>
public sealed class InputChange : Component
{
    public static void OnEndEdit(string text)
    {
        // The invariant culture makes "0.5" read alike on every machine. "NaN" parses as a float,
        // so finiteness is checked separately.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            || !float.IsFinite(value))
        {
            Log.Error($"The tilt sensitivity \"{text}\" is not a number.");
        }
        else if (InputController.Instance.Exists())
        {
            InputController.Instance.tiltSensitivity = value;
        }
    }

    protected override void OnStart() => Require<TextField>().EditingEnded.Add(OnEndEdit);
}
