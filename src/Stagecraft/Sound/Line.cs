using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Korvani.Stagecraft.Sound;

/// <summary>
/// Something that is said, written in both languages and played like any clip in the language of the moment. A line in a static field
/// is named after it, with the episode whose it is ("E2.WhackAShapeLines.Task"); one made at run time, after its text.
/// </summary>
public sealed class Line : AudioClip
{
    private const int MaxSlugLength = 32;

    private readonly Lazy<string> _key;
    private ConcurrentDictionary<Voice, Line>? _byVoice;

    /// <param name="de">The German text; phonemes go between [[ and ]].</param>
    /// <param name="en">The English text.</param>
    /// <param name="voice">The narrator, unless given.</param>
    public Line(string de, string en, Voice? voice = null)
        : this(de, en, voice, fixedLanguage: null, KeyFromField())
    {
    }

    private Line(string de, string en, Voice? voice, SpokenLanguage? fixedLanguage, Func<Line, string> key, Line? template = null)
    {
        Template = template;
        ArgumentException.ThrowIfNullOrWhiteSpace(de);
        ArgumentException.ThrowIfNullOrWhiteSpace(en);
        (De, En, Voice, FixedLanguage) = (de, en, voice ?? Voice.Narrator, fixedLanguage);
        _key = new(() => key(this));
    }

    public string De { get; }
    public string En { get; }
    public Voice Voice { get; }

    /// <summary>The language that this line keeps whatever the app speaks, as in a vocabulary game.</summary>
    public SpokenLanguage? FixedLanguage { get; }

    /// <summary>The written template that this line was filled in from, or that it repeats in another voice, if any.</summary>
    public Line? Template { get; }

    /// <summary>The name of the clip, and of the recording that takes its place.</summary>
    public string Key => _key.Value;

    public override string Name => Key;

    /// <summary>The text in the language of the moment.</summary>
    public string Text => Utterance.Text;

    /// <summary>
    /// A line with a {0} still to fill in. It is never spoken nor cached as it stands: only what <see cref="With"/> makes of it is.
    /// </summary>
    public bool IsTemplate => HasPlaceholder(De) || HasPlaceholder(En);

    public override float Length => (IsTemplate ? null : Speech.Library?.Get(Key, Utterance)?.Length) ?? Utterance.EstimatedLength;

    private Utterance Utterance => (FixedLanguage ?? Speech.Language) == SpokenLanguage.German
        ? new Utterance(De, SpokenLanguage.German, Voice)
        : new Utterance(En, SpokenLanguage.English, Voice);

    /// <summary>
    /// A line of the narrator's under a key of its own: one that a static field's line was written down as, and is read back under.
    /// </summary>
    public static Line Keyed(string key, string de, string en) => new(de, en, voice: null, fixedLanguage: null, _ => key);

    public static Line German(string text, Voice? voice = null) => new(text, text, voice, SpokenLanguage.German, KeyFromField());

    public static Line English(string text, Voice? voice = null) => new(text, text, voice, SpokenLanguage.English, KeyFromField());

    /// <summary>The same words from another mouth.</summary>
    public Line By(Voice voice) => voice == Voice
        ? this
        : (_byVoice ??= [])
            .GetOrAdd(voice, _ => new Line(De, En, voice, FixedLanguage, _ => $"{Key}@{voice.Name}",
                Template ?? (IsTemplate ? this : null)));

    /// <summary>Fills in {0}, {1} … to make one fluent sentence. A value that is a line gives its text in each language.</summary>
    public Line With(params object[] values) =>
        new(Fill(De, values, line => line.De), Fill(En, values, line => line.En), Voice, FixedLanguage, KeyFromText, Template ?? this);

    public override Task<Waveform> LoadSamples() =>
        Task.FromResult((IsTemplate ? null : Speech.Library?.Get(Key, Utterance)) ?? Waveform.Empty);

    public override void Preload()
    {
        if (!IsTemplate)
            Speech.Library?.Prepare(Key, Utterance);
    }

    private static string Fill(string template, object[] values, Func<Line, string> text) =>
        string.Format(CultureInfo.InvariantCulture, template, Array.ConvertAll(values, value => value is Line line ? text(line) : value));

    // The class is held weakly: a line whose key is not yet asked for must not keep the code of an episode that was let go of, and a
    // class that holds the line lives as long as the line does, or else the line cannot be one of its own.
    private static Func<Line, string> KeyFromField()
    {
        if (LineScript.ClassBeingInitialised() is not { } owner)
            return KeyFromText;

        var held = new WeakReference<Type>(owner);
        return line => held.TryGetTarget(out var type) && LineScript.KeyOf(line, type) is { } key ? key : KeyFromText(line);
    }

    private static string KeyFromText(Line line)
    {
        var slug = Slug(line.En.ToLowerInvariant());
        var hash = Utterance.Hash($"{line.De}|{line.En}|{line.Voice.Name}|{line.FixedLanguage}", bytes: 4);
        return $"{slug[..Math.Min(slug.Length, MaxSlugLength)].Trim('-')}.{hash}";
    }

    // The text is read by hand here, as a regular expression would load its library for this alone in many games, some 1 MiB resident.

    /// <summary>Whether the text holds a '{', one or more digits and then ',', ':' or '}'.</summary>
    private static bool HasPlaceholder(string text)
    {
        for (var at = text.IndexOf('{'); at >= 0; at = text.IndexOf('{', at + 1))
        {
            var end = at + 1;
            while (end < text.Length && char.IsDigit(text[end]))
                end++;

            if (end > at + 1 && end < text.Length && text[end] is ',' or ':' or '}')
                return true;
        }

        return false;
    }

    /// <summary>The text with each run of characters other than the letters a to z and the digits 0 to 9 made one '-'.</summary>
    private static string Slug(string text)
    {
        var slug = new StringBuilder(text.Length);
        var isInRun = false;
        foreach (var c in text)
        {
            if (c is >= 'a' and <= 'z' or >= '0' and <= '9')
            {
                slug.Append(c);
                isInRun = false;
            }
            else if (!isInRun)
            {
                slug.Append('-');
                isInRun = true;
            }
        }

        return slug.ToString();
    }
}
