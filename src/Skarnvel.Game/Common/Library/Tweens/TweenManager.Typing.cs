/*
 * Types text by tweening an index over cut points, one after each letter, and showing the text up
 * to the current one.
 */
using System.Text.RegularExpressions;

namespace ZR_Library.Common;

// Text that appears letter by letter.
public sealed partial class TweenManager
{
    [GeneratedRegex("(?:<color=[^>]*>)*.(?:</color>)*", RegexOptions.Singleline)]
    private static partial Regex LetterWithItsTags { get; }

    /// <summary>A colour tag appears whole, together with the letter that it touches.</summary>
    public Tween TweenRunTextTime(Label text, string st, float duration, bool isUsingUnscaleTime = false)
    {
        // The leading 0 is the empty start. For "<color=red>Hi</color>" the cuts are 0, 12 and 21,
        // so no tag shows in part.
        int[] ends = [0, .. LetterWithItsTags.Matches(st).Select(letter => letter.Index + letter.Length)];
        return Tween.Value(0, ends.Length - 1, duration, typed => text.SetText(st.AsSpan(0, ends[(int)typed])))
            .Eased(Ease.Linear).Unscaled(isUsingUnscaleTime).For(text);
    }

    public Tween TweenRunTextVelocity(Label text, string st, float secondPerLetter, bool isUsingUnscaleTime = false) =>
        TweenRunTextTime(text, st, st.Length * secondPerLetter, isUsingUnscaleTime);
}
