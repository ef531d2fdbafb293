/*
 * Gives the forms of "one" by gender, as subject and as object, and maps Gender to WordGender.
 */
using Korvani.Common.Services.Audio.Words;

namespace Korvani.Episodes.MiniGames;

/// <summary>The word "one" before a noun, for games that put their sentences together from clips.</summary>
public static class Grammar
{
    public static readonly Dictionary<Gender, Line> OneAsSubject = new()
    {
        [Gender.Masculine] = new(de: "ein", en: "one"),
        [Gender.Feminine] = new(de: "eine", en: "one"),
        [Gender.Neuter] = new(de: "ein", en: "one"),
    };

    /// <summary>
    /// Copies OneAsSubject and replaces only the masculine, "ein" becoming "einen". Static
    /// initializers run in textual order, so this must stay below OneAsSubject.
    /// </summary>
    public static readonly Dictionary<Gender, Line> OneAsObject = new(OneAsSubject) { [Gender.Masculine] = new(de: "einen", en: "one") };

    public static Gender[] Genders => Enum.GetValues<Gender>();

    /// <summary>
    /// Neuter falls through to Neutral, as would an undefined value.
    /// </summary>
    public static WordGender ToWordGender(Gender gender) => gender switch
    {
        Gender.Masculine => WordGender.Masculine,
        Gender.Feminine => WordGender.Feminine,
        _ => WordGender.Neutral,
    };
}
