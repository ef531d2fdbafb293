using System.Text.RegularExpressions;

namespace Korvani.Engine.Drawing;

/// <summary>A text split into its characters, with what its tags say of each. A tag that is not understood stays as text.</summary>
internal sealed partial class RichText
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
        foreach (var tag in style.IsRichText ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            Append(text[done..tag.Index]);
            if (!Apply(tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value, opens: !tag.Groups["end"].Success))
                Append(tag.Value);

            done = tag.Index + tag.Length;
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

        var named = System.Drawing.Color.FromName(value);
        return named.IsKnownColor ? Color.FromBytes(named.R, named.G, named.B, named.A) : null;
    }

    [GeneratedRegex("""<(?<end>/)?(?<name>[a-zA-Z]+)(?:=(?:"(?<value>[^"]*)"|(?<value>[^<>]*)))?>""")]
    private static partial Regex Tag();
}
