/*
 * Holds the title and all that is spoken in the thought balloon game, in German and English.
 * ThoughtBalloonsScene turns the lines into voice players, tutorial steps and hints. The arrays
 * are matched by position with balloons and players, so their order and length matter.
 */
namespace Korvani.Episodes.E9.ThoughtBalloons;

/// <summary>A gloomy thought of Vorivo's, and what each of his friends answers.</summary>
public sealed record GloomyThought(Line Thought, Line FirstAnswer, Line SecondAnswer);

public static class ThoughtBalloonsLines
{
    public static readonly Line Title = new(de: "Gedankenballons", en: "Thought balloons");

    /// <summary>
    /// Spoken as the tutorial's first step, before StartMaxSplines lets the first balloon fly.
    /// </summary>
    public static readonly Line Greeting = Cast.Vorivo.Says(
        de: "Piep. Heute bin ich ganz grau und traurig. In meinem Kopf fliegen so viele Gedanken herum.",
        en: "Beep. Today I feel all grey and sad. So many thoughts are flying round my head.");

    /// <summary>
    /// Serves as the tutorial's request and as both hints, so it has to make sense at any moment of
    /// the play.
    /// </summary>
    public static readonly Line Task = new(
        de: "Zieh einen Gedankenballon zu Vorivo. Die bunten Gedanken machen ihn wieder bunt.",
        en: "Pull a thought balloon over to Vorivo. The colourful thoughts make him colourful again.");

    /// <summary>
    /// Wired to the release of any balloon, but let through only once a play by the affirmation
    /// helper.
    /// </summary>
    public static readonly Line NotAllTheWay = new(de: "Zieh den Ballon ganz bis zu Vorivo.",
        en: "Pull the balloon all the way to Vorivo.");

    /// <summary>The kind thoughts, one for each coloured balloon, in Vorivo's voice.</summary>
    public static readonly Line[] KindThoughts =
    [
        Cast.Vorivo.Says(de: "Meine Freunde haben mich lieb.", en: "My friends love me."),
        Cast.Vorivo.Says(de: "Morgen ist ein neuer Tag.", en: "Tomorrow is a new day."),
        Cast.Vorivo.Says(de: "Ich kann schon ganz viel.", en: "I can already do lots of things."),
        Cast.Vorivo.Says(de: "Ich darf Fehler machen und es noch mal versuchen.", en: "It's okay to make mistakes and try again."),
        Cast.Vorivo.Says(de: "Wenn ich traurig bin, darf ich um Hilfe bitten.", en: "When I feel sad, I can ask for help."),
        Cast.Vorivo.Says(de: "Nach dem Regen scheint wieder die Sonne.", en: "After the rain, the sun comes out again."),
    ];

    /// <summary>
    /// The scene splits these into three players, one for each column, and
    /// ThoughBalloonsAudioHelper plays the same index from all three: index 1 gives "Nobody likes
    /// me." and then its own two answers. Entries can be added freely, since the index is drawn
    /// from the clip count.
    /// </summary>
    public static readonly GloomyThought[] GloomyThoughts =
    [
        new(Cast.Vorivo.Says(de: "Ich kann gar nichts.", en: "I can't do anything."),
            Cast.Ava.Says(de: "Doch! Du hast mir heute beim Turmbauen geholfen.", en: "Yes, you can! You helped me build a tower today."),
            Cast.Ono.Says(de: "Und du kannst toll tanzen!", en: "And you're a brilliant dancer!")),
        new(Cast.Vorivo.Says(de: "Keiner mag mich.", en: "Nobody likes me."),
            Cast.Ava.Says(de: "Wir mögen dich sehr!", en: "We like you very much!"),
            Cast.Ono.Says(de: "Wir sind deine Freunde.", en: "We're your friends.")),
        new(Cast.Vorivo.Says(de: "Alles geht schief.", en: "Everything goes wrong."),
            Cast.Ava.Says(de: "Manchmal klappt etwas nicht. Das ist okay.", en: "Sometimes things don't work out. That's okay."),
            Cast.Ono.Says(de: "Und ganz viel klappt auch!", en: "And lots of things go right, too!")),
    ];

    /// <summary>
    /// Goes to the game's setup and also closes the win timeline, after the splashes of paint are
    /// hidden.
    /// </summary>
    public static readonly Line Win = Cast.Vorivo.Says(
        de: "Piep piep! Schöne Gedanken machen mich froh. Danke, dass du mir geholfen hast!",
        en: "Beep beep! Kind thoughts make me happy. Thank you for helping me!");
}
