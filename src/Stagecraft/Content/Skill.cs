/*
 * Pairs a German and an English text for each thing that a game can practise, so that a scene
 * names its skill by picking one of the shared instances, as the crystal puzzle does with Shapes.
 * As a record, a skill is compared by its two texts and not by identity: two entries with the same
 * pair would count as equal. Both parameters are strings, so a swapped pair still compiles; German
 * comes first.
 */
namespace Korvani.Stagecraft.Content;

/// <summary>What a game practises, as parents read it.</summary>
public sealed record Skill(string De, string En)
{
    public static readonly Skill Counting = new("Zählen", "Counting");
    public static readonly Skill Numbers = new("Zahlen erkennen", "Knowing numbers");
    public static readonly Skill Comparing = new("Vergleichen", "Comparing");
    public static readonly Skill Arithmetic = new("Erstes Rechnen", "First sums");
    public static readonly Skill Shapes = new("Formen", "Shapes");
    public static readonly Skill Rhymes = new("Reime", "Rhymes");
    public static readonly Skill Syllables = new("Silben", "Syllables");
    public static readonly Skill LetterSounds = new("Anlaute", "First sounds");
    public static readonly Skill Writing = new("Stiftführung", "Pen control");
    public static readonly Skill Vocabulary = new("Englische Wörter", "English words");
    public static readonly Skill Logic = new("Logisches Denken", "Logical thinking");
    public static readonly Skill Space = new("Räumliches Denken", "Spatial thinking");
    public static readonly Skill Memory = new("Merken", "Remembering");
    public static readonly Skill Creativity = new("Gestalten", "Being creative");
    public static readonly Skill Caring = new("Sich kümmern", "Caring for others");
    public static readonly Skill Nature = new("Natur verstehen", "Understanding nature");
    public static readonly Skill Feelings = new("Gefühle verstehen", "Understanding feelings");
    public static readonly Skill Body = new("Den Körper kennen", "Knowing the body");
    public static readonly Skill Sorting = new("Sortieren und Muster", "Sorting and patterns");
    public static readonly Skill Looking = new("Genau hinschauen", "Looking carefully");
    /// <summary>
    /// The two texts need not translate each other word for word: the German speaks of media in
    /// general, the English of phones and the internet.
    /// </summary>
    public static readonly Skill Media = new("Mit Medien umgehen", "Using phones and the internet");
}
