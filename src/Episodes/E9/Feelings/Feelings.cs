/*
 * Creates one shared FeelingType object per feeling, so that callers can compare by reference, and
 * gathers them in a container. Make fills each from a name, a puppet face, a word and a colour.
 * Static initialisers run from top to bottom, so the feelings must stay above Container, which
 * would otherwise collect nulls.
 */
namespace Korvani.Episodes.E9;

/// <summary>The seven feelings of the garden, each on the puppets' face that a small child names at first sight.</summary>
public static class Feelings
{
    public static FeelingType Happy { get; } = Make("Happy", Feeling.Happy, FeelingWords.Happy, Palette.Yellow);
    public static FeelingType Sad { get; } = Make("Sad", Feeling.Sad, FeelingWords.Sad, Palette.Blue);
    public static FeelingType Angry { get; } = Make("Angry", Feeling.Angry, FeelingWords.Angry, Palette.Red);
    /// <summary>
    /// The face is Feeling.Scared and the English word is "scared", but lookups by Name or Title
    /// need "Afraid".
    /// </summary>
    public static FeelingType Afraid { get; } = Make("Afraid", Feeling.Scared, FeelingWords.Afraid, Palette.Purple);
    public static FeelingType Surprised { get; } = Make("Surprised", Feeling.Surprised, FeelingWords.Surprised, Palette.Orange);
    public static FeelingType Disgusted { get; } = Make("Disgusted", Feeling.Disgusted, FeelingWords.Disgusted, Palette.Lime);
    public static FeelingType Calm { get; } = Make("Calm", Feeling.Content, FeelingWords.Calm, Palette.Teal);

    /// <summary>The container in which every feeling of the episode lives.</summary>
    public static FeelingsTypeContainer Container { get; } =
        new() { Name = "Feelings", Container = [Happy, Sad, Angry, Afraid, Surprised, Disgusted, Calm] };

    public static IReadOnlyList<FeelingType> All => Container.Container;

    /// <summary>
    /// One string serves as Name and Title: "Happy" is both the animator bool and the end of the
    /// sprite name "FestivalFaceHappy".
    /// </summary>
    private static FeelingType Make(string name, Feeling face, Line word, Color color) =>
        new() { Name = name, Title = name, Face = face, Word = word, Color = color };
}

/// <summary>The feelings' names, as a child says them.</summary>
internal static class FeelingWords
{
    /// <summary>
    /// A class of their own lets these words be set before Feelings first reads one, wherever they
    /// stand.
    /// </summary>
    public static readonly Line Happy = new(de: "fröhlich", en: "happy");
    public static readonly Line Sad = new(de: "traurig", en: "sad");
    public static readonly Line Angry = new(de: "wütend", en: "angry");
    public static readonly Line Afraid = new(de: "ängstlich", en: "scared");
    public static readonly Line Surprised = new(de: "überrascht", en: "surprised");
    public static readonly Line Disgusted = new(de: "angeekelt", en: "disgusted");
    public static readonly Line Calm = new(de: "ruhig", en: "calm");
}
