using System.Runtime.InteropServices;
using System.Text;

namespace Skarnvel.Engine.UI;

/// <summary>
/// A text broken into lines, in ems. It reuses its lists, so a counter can change every frame for free.
/// </summary>
internal sealed class TextBlock : IOwned
{
    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<Color> openColors = [];
    private float wrappedAt = float.NaN;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public float Width { get; private set; }

    /// <summary>Takes the letters of a text, and the colours of its tags.</summary>
    public void Read(ReadOnlySpan<char> text, Font font, float tracking, bool upperCase, bool hasTags)
    {
        letters.Clear();
        openColors.Clear();
        wrappedAt = float.NaN;
        while (!text.IsEmpty)
        {
            if (hasTags && text[0] == '<' && text.IndexOf('>') is > 0 and var close && ApplyTag(text[1..close]))
            {
                text = text[(close + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out int used);
            text = text[used..];
            int code = upperCase ? Rune.ToUpperInvariant(rune).Value : rune.Value;
            code = code == '\t' ? ' ' : code;
            if (code != '\r')
            {
                float advance = code == '\n' ? 0 : font.Advance(code) + tracking;
                letters.Add(new Letter(code, advance, openColors.Count > 0 ? openColors[^1] : null));
            }
        }
    }

    /// <summary>
    /// Breaks at new lines, at spaces where a line would pass the width, and inside a word that alone would.
    /// </summary>
    public void Wrap(float maxWidth)
    {
        if (maxWidth == wrappedAt)
        {
            return;
        }

        (wrappedAt, Width) = (maxWidth, 0);
        lines.Clear();
        var (start, lastSpace, width) = (0, -1, 0f);
        for (int i = 0; i < letters.Count; i++)
        {
            lastSpace = letters[i].Code == ' ' ? i : lastSpace;
            width += letters[i].Advance;
            if (letters[i].Code == '\n' || (width > maxWidth + 0.001f && i > start))
            {
                bool atSeparator = letters[i].Code == '\n' || lastSpace > start;
                int end = letters[i].Code != '\n' && lastSpace > start ? lastSpace : i;
                AddLine(start, end);
                start = atSeparator ? end + 1 : end;
                (i, width) = (start - 1, 0);
            }
        }

        AddLine(start, letters.Count);
    }

    private void AddLine(int start, int end)
    {
        float width = 0;
        foreach (var letter in Letters[start..end])
        {
            width += letter.Advance;
        }

        lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }

    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..].Trim('"'), out var color))
        {
            openColors.Add(color);
            return true;
        }

        if (tag is "/color" && openColors.Count > 0)
        {
            openColors.RemoveAt(openColors.Count - 1);
        }

        // Each typeface comes in one weight, so these change nothing.
        return tag is "/color" or "b" or "/b" or "i" or "/i";
    }

    public readonly record struct Letter(int Code, float Advance, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
