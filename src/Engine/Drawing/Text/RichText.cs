using System.Runtime.CompilerServices;

namespace Korvani.Engine.Drawing;

/// <summary>A text split into its characters, with what its tags say of each. A tag that is not understood stays as text.</summary>
internal sealed class RichText
{
    private readonly Stack<Color> _colors = [];
    private readonly bool _allBold;
    private (string Id, int First)? _openLink;
    private bool _bold;
    private bool _italic;
    private bool _underlined;

    public RichText(string text, in TextStyle style)
    {
        _allBold = style.IsBold;
        var done = 0;
        for (var at = style.IsRichText ? text.IndexOf('<') : -1; at >= 0; at = text.IndexOf('<', at + 1))
        {
            if (TagAt(text, at) is not var (length, ends, name, value))
                continue;

            Append(text[done..at]);
            if (!Apply(name.ToLowerInvariant(), value, opens: !ends))
                Append(text.Substring(at, length));

            done = at + length;
            at = done - 1;
        }

        Append(text[done..]);
        CloseLink();
    }

    public List<TextCharacter> Characters { get; } = [];
    public List<TextLink> Links { get; } = [];

    private void Append(string text)
    {
        Color? color = _colors.Count > 0 ? _colors.Peek() : null;
        foreach (var rune in text.EnumerateRunes())
            Characters.Add(new TextCharacter(rune, _allBold || _bold, _italic, _underlined) { Color = color });
    }

    private bool Apply(string name, string value, bool opens)
    {
        switch (name)
        {
            case "b":
                _bold = opens;
                return true;
            case "i":
                _italic = opens;
                return true;
            case "u":
                _underlined = opens;
                return true;
            case "br":
                Append("\n");
                return true;
            case "link":
                CloseLink();
                _openLink = opens ? (value, Characters.Count) : null;
                return true;
            case "color" when !opens:
                _colors.TryPop(out _);
                return true;
            case "color" when ParseColor(value) is { } color:
                _colors.Push(color);
                return true;
            default:
                return false;
        }
    }

    private void CloseLink()
    {
        if (_openLink is var (id, first))
            Links.Add(new TextLink(id, string.Concat(Characters.Skip(first).Select(c => c.Value)), first, Characters.Count - first));
    }

    private static Color? ParseColor(string value)
    {
        if (value.StartsWith('#'))
            return Color.TryParseHex(value, out var color) ? color : null;

        return Named(value);
    }

    /// <summary>A colour of the system's names; apart, so that a colour written in hexadecimal loads none of the names' code.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Color? Named(string value)
    {
        var named = System.Drawing.Color.FromName(value);
        return named.IsKnownColor ? Color.FromBytes(named.R, named.G, named.B, named.A) : null;
    }

    /// <summary>
    /// The tag that the '&lt;' at <paramref name="at"/> opens, if it is one: an optional '/', a name of Latin letters, then '&gt;', or
    /// '=' and a value up to '&gt;': in double quotes, if the quote that closes them is followed by the '&gt;', and else everything up
    /// to the first '&lt;' or '&gt;', which must be a '&gt;'. Read by hand, as a regular expression would load its library for this
    /// alone in many games.
    /// </summary>
    private static (int Length, bool Ends, string Name, string Value)? TagAt(string text, int at)
    {
        var next = at + 1;
        var ends = next < text.Length && text[next] == '/';
        if (ends)
            next++;

        var nameStart = next;
        while (next < text.Length && char.IsAsciiLetter(text[next]))
            next++;

        if (next == nameStart || next == text.Length || text[next] is not ('>' or '='))
            return null;

        var name = text[nameStart..next];
        if (text[next] == '>')
            return (next + 1 - at, ends, name, "");

        var valueStart = next + 1;
        if (valueStart < text.Length && text[valueStart] == '"' && text.IndexOf('"', valueStart + 1) is var close and >= 0
            && close + 1 < text.Length && text[close + 1] == '>')
        {
            return (close + 2 - at, ends, name, text[(valueStart + 1)..close]);
        }

        var stop = text.AsSpan(valueStart).IndexOfAny('<', '>');
        return stop >= 0 && text[valueStart + stop] == '>' ? (valueStart + stop + 1 - at, ends, name, text.Substring(valueStart, stop))
            : null;
    }
}
