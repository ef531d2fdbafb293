namespace Korvani.Stagecraft.Sound;

public enum SpokenLanguage
{
    German,
    English,
}

/// <summary>A text as one voice says it in one language: everything that decides how it sounds.</summary>
public sealed record Utterance(string Text, SpokenLanguage Language, Voice Voice)
{
    private const float LettersPerWord = 5.6f;
    private const int LettersPerDigit = 6;
    private const float LeadSeconds = 0.1f;

    public string LanguageCode => Language == SpokenLanguage.German ? "de" : "en";

    /// <summary>The language as it is spoken: English is British English, in the voice as in the words.</summary>
    public string Dialect => Language == SpokenLanguage.German ? "de" : "en-gb";

    /// <summary>About how many seconds the synthesiser takes to say it.</summary>
    public float EstimatedLength =>
        LeadSeconds + Text.Sum(letter => char.IsDigit(letter) ? LettersPerDigit
            : 1) / LettersPerWord * 60 / Voice.WordsPerMinute / (Voice.Prosody?.RateFactor ?? 1);

    internal string Fingerprint =>
        Hash($"{Dialect}|{Voice.Variant}|{Voice.Pitch}|{Voice.WordsPerMinute}|{Text}{(Voice.Prosody is { } prosody ? $"|{prosody}" : "")}",
            bytes: 16);

    internal static string Hash(string text, int bytes) =>
        Convert.ToHexStringLower(Sha256.Of(text), 0, bytes);
}
