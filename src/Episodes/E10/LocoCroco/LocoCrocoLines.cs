/*
 * Holds what is said in the crocodile game, in German and English, and picks the task that belongs
 * to a difficulty. Lines given CrocVoice are spoken by the crocodile, the others by the default
 * voice. The scene hands them to the hints, the feedback and the timelines, and the tutorial says
 * the one from Task. Several name a relation or point at "this basket", so they hold only while
 * the round generator and the pen help keep to the same rules.
 */
using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E10.LocoCroco;

internal static class LocoCrocoLines
{
    public static readonly Line Title = new(de: "Das Körbe-Krokodil", en: "The basket crocodile");

    public static readonly Line Intro = new(
        de: "Hallo, ich bin Kroko! Ich stehe zwischen zwei Plätzen. Stell mir einen Korb nach links und einen nach rechts!",
        en: "Hello, I'm Croc! I'm standing between two places. Put one basket on my left and one on my right!", CrocVoice);

    public static readonly Line SayLess = new(
        de: "Links kommt der Korb mit weniger Sachen hin. Links ist weniger als rechts.",
        en: "The basket with fewer things goes on the left. Left is less than right.", CrocVoice);

    public static readonly Line SayEqual = new(
        de: "Links und rechts sind gleich viele. Links ist gleich rechts.",
        en: "Left and right have the same number. Left is equal to right.", CrocVoice);

    public static readonly Line SayMore = new(
        de: "Links kommt der Korb mit mehr Sachen hin. Links ist mehr als rechts.",
        en: "The basket with more things goes on the left. Left is more than right.", CrocVoice);

    /// <summary>
    /// Names "more" outright, which fits because the generator asks for nothing else on Easy.
    /// </summary>
    public static readonly Line TaskEasy = new(
        de: "Zieh einen Korb nach links und einen nach rechts. Links sollen mehr Sachen sein als rechts.",
        en: "Drag one basket to the left and one to the right. The left one should hold more things than the right one.");

    /// <summary>
    /// Bound in the same way to Medium, whose rounds are always "less than".
    /// </summary>
    public static readonly Line TaskMedium = new(
        de: "Zieh einen Korb nach links und einen nach rechts. Links sollen weniger Sachen sein als rechts.",
        en: "Drag one basket to the left and one to the right. The left one should hold fewer things than the right one.");

    /// <summary>
    /// Names no relation, since on Pro it can change from round to round.
    /// </summary>
    public static readonly Line TaskPro = new(
        de: "Hör Kroko zu und zieh die Körbe so, dass der Satz stimmt. Tippe auf Kroko, dann sagt er ihn noch einmal.",
        en: "Listen to Croc and drag the baskets so that the sentence is true. Tap Croc to hear it again.");

    /// <summary>
    /// "This basket" is the one the pen clicks meanwhile, Game.SmallestChoice.
    /// </summary>
    public static readonly Line HelpLess = new(
        de: "Links soll weniger sein als rechts. In diesem Korb sind die wenigsten Sachen.",
        en: "Left should be less than right. This basket holds the fewest things.");

    /// <summary>
    /// "Two baskets" relies on an equality round having exactly one matching pair.
    /// </summary>
    public static readonly Line HelpEqual = new(
        de: "Links und rechts sollen gleich viele sein. In diesen zwei Körben sind gleich viele Sachen.",
        en: "Left and right should be equal. These two baskets hold the same number of things.");

    public static readonly Line HelpMore = new(
        de: "Links soll mehr sein als rechts. In diesem Korb sind die meisten Sachen.",
        en: "Left should be more than right. This basket holds the most things.");

    public static readonly Line NewBaskets = new(de: "Hier kommen neue Körbe!", en: "Here come some new baskets!", CrocVoice);

    public static readonly Line Again = new(de: "Noch einmal, bitte!", en: "Once more, please!", CrocVoice);

    public static readonly Line Done = new(
        de: "Hurra! Alle Sätze stimmen. Danke, dass du so gut verglichen hast!",
            en: "Hooray! Every sentence is true. Thank you for comparing so well!", CrocVoice);

    public static Line Task(DifficultyLevel difficulty) => difficulty.Choose(TaskEasy, TaskMedium, TaskPro);

    /// <summary>
    /// A property, not a field: static fields are set from top to bottom, so a field down here
    /// would still be empty when Intro and the others above read it.
    /// </summary>
    private static Voice CrocVoice => new("Croc", "m2", Pitch: 22, WordsPerMinute: 135);
}
