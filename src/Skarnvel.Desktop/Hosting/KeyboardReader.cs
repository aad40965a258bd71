/*
 * Drains Raylib's queues of pressed keys and typed characters into input events, then compares the
 * keys it holds with their present state to post releases and repeats.
 */
using Raylib_cs;

namespace Skarnvel.Desktop.Hosting;

/// <summary>
/// Passes keys and typed text on to the world. Presses come from a queue, so the quickest tap counts.
/// </summary>
internal sealed class KeyboardReader
{
    /// <summary>
    /// Pairs keys by name, so a Key without a namesake in KeyboardKey makes Enum.Parse throw when
    /// this type is first used.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().Where(key => key != Key.None)
            .Select(key => KeyValuePair.Create(Enum.Parse<KeyboardKey>(key.ToString()), key)))
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private readonly HashSet<KeyboardKey> held = [];

    public event Action? FullScreenPressed;

    public void Read(InputState input)
    {
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (pressed == KeyboardKey.F11)
            {
                FullScreenPressed?.Invoke();
            }
            else if (Keys.TryGetValue(pressed, out var key))
            {
                // Already held means it was released and pressed again since the last read, so a
                // release goes first.
                if (!held.Add(pressed))
                {
                    input.Post(InputEvent.KeyUp(key));
                }

                input.Post(InputEvent.KeyDown(key));
            }
        }

        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
        {
            input.Post(InputEvent.Text(char.ConvertFromUtf32(typed)));
        }

        // Runs after the presses, so a tap that is already over gets its down and its up in the
        // same read.
        foreach (var key in held)
        {
            if (!Raylib.IsKeyDown(key))
            {
                held.Remove(key);
                input.Post(InputEvent.KeyUp(Keys[key]));
            }
            else if (Raylib.IsKeyPressedRepeat(key))
            {
                input.Post(InputEvent.KeyDown(Keys[key]));
            }
        }
    }
}
