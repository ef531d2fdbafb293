using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Playtest.Trials;

/// <summary>A picture and the word that a game gives it in one language, with where that is written.</summary>
public sealed record PictureName(string Picture, SpokenLanguage Language, string Word, string Source);

/// <summary>
/// What every vocabulary of the games calls its pictures: the nouns that classes keep in static fields, also inside lists and tuples,
/// and the word tables of episode 1. A child who learns a picture's name in one game hears the same name in every other.
/// </summary>
public static class PictureNames
{
    public static IReadOnlyList<PictureName> All() =>
    [
        .. OurTypes().SelectMany(NounsOf),
        .. GermanWords.All.Select(entry => new PictureName(entry.Picture.Name, SpokenLanguage.German, entry.Word, nameof(GermanWords))),
        .. EnglishWords.All.Select(entry => new PictureName(entry.Picture.Name, SpokenLanguage.English, entry.Word, nameof(EnglishWords))),
    ];

    /// <summary>The nouns that one type keeps in its static fields, as <see cref="All"/> finds them in the static classes.</summary>
    public static IReadOnlyList<PictureName> Of(Type owner) => NounsOf(owner);

    private static IEnumerable<Type> OurTypes() => Directory.GetFiles(AppContext.BaseDirectory, "Korvani.*.dll")
        .Where(file => !Path.GetFileName(file).Contains("Tests", StringComparison.Ordinal))
        .Select(Assembly.LoadFrom)
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type is { IsAbstract: true, IsSealed: true } && !type.ContainsGenericParameters);

    private static List<PictureName> NounsOf(Type owner)
    {
        var found = new List<PictureName>();
        foreach (var field in owner.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (MayHoldNouns(field.FieldType))
                Collect(field.GetValue(null), $"{owner.Name}.{field.Name.TrimStart('<').Split('>')[0]}", found);
        }

        return found;
    }

    private static bool MayHoldNouns(Type type) => type == typeof(Noun)
        || (type.IsArray && MayHoldNouns(type.GetElementType()!))
        || type.GenericTypeArguments.Any(MayHoldNouns)
        || (type.IsAssignableTo(typeof(ITuple)) && type.GenericTypeArguments.Any(MayHoldNouns));

    private static void Collect(object? value, string source, List<PictureName> found)
    {
        switch (value)
        {
            case Noun noun:
                found.Add(new(noun.Picture.Name, SpokenLanguage.German, noun.Singular.De, source));
                found.Add(new(noun.Picture.Name, SpokenLanguage.English, noun.Singular.En, source));
                break;
            case ITuple tuple:
                for (var item = 0; item < tuple.Length; item++)
                    Collect(tuple[item], source, found);
                break;
            case IEnumerable items and not string:
                foreach (var item in items)
                    Collect(item, source, found);
                break;
        }
    }
}
