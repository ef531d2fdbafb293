namespace Korvani.Toolkit;

/// <summary>What a sentence must know about a word to choose the words around it.</summary>
public static class SpeechExtension
{
    private const string Vowels = "aeiouäöü";

    public static bool StartsWithVowel(this string? text) => !string.IsNullOrEmpty(text) && Vowels.Contains(char.ToLowerInvariant(text[0]));
}
