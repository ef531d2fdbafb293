using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.Extras;

/// <summary>What is said to introduce one letter: its sound, and a word that has it.</summary>
public sealed class E8Explanation
{
    public required E8Letter Letter { get; init; }

    /// <summary>Played one after another.</summary>
    public required IReadOnlyList<Line> LetterExplanation { get; init; }
}

public sealed class E8ExplanationCollection
{
    public IReadOnlyList<E8Explanation> ExplanationCollection { get; init; } = [];

    public E8Explanation? For(E8Letter letter) => ExplanationCollection.FirstOrDefault(explanation => explanation.Letter == letter);

    /// <summary>
    /// "Hör mal: [[a:]], wie in Apfel." / "Listen: [[a]], as in ant.": the letter's sound, then its first word that starts with it, or,
    /// for a letter that starts none, its first word that holds it.
    /// </summary>
    public static E8ExplanationCollection For(E8Alphabet alphabet) => new()
    {
        ExplanationCollection =
        [
            .. alphabet.Letters.Select(letter =>
            {
                var words = alphabet.Words.CollectionOf(letter)!.Words;
                var example = words.FirstOrDefault(word => word.StartsWithLetter(letter)) ?? words[0];
                var sound = alphabet.Language == SpokenLanguage.German ? letter.AudioClip.De : letter.AudioClip.En;
                var line = alphabet.Language == SpokenLanguage.German
                    ? Line.German($"Hör mal: {sound}, wie in {example.Word}.")
                    : Line.English($"Listen: {sound}, as in {example.Word}.");
                return new E8Explanation { Letter = letter, LetterExplanation = [line] };
            }),
        ],
    };
}
