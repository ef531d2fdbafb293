/*
 * Keeps what is said in the fruit game, in German and English, with Mumble's own lines made
 * through its Character so that they carry its voice, and the task, hint and aiming advice as
 * plain lines.
 */
namespace Korvani.Episodes.E3.FlyingFood;

internal static class FlyingFoodLines
{
    public static readonly Line Title = new(de: "Obst für Mumpel", en: "Fruit for Mumble");

    public static readonly Character Mumble = new(nameof(Mumble), FlyingFoodArt.Plush,
        Voice.Tiny with { Name = nameof(Mumble), Pitch = 80 });

    public static readonly Line Greeting = Mumble.Says(
        de: "Hallo! Ich bin Mumpel, und ich habe soo einen Hunger. Schießt du mir Obst in meine Schüssel?",
        en: "Hello! I'm Mumble, and I'm sooo hungry. Will you shoot some fruit into my bowl?");

    public static readonly Line Task = new(
        de: "Zieh das Obst in der Schleuder nach hinten, ziele auf Mumpels Schüssel und lass los.",
        en: "Pull the fruit back in the slingshot, aim at Mumble's bowl and let go.");

    /// <summary>
    /// The controller picks one at random after a hit and waits for it to end before the plush
    /// grows and moves on.
    /// </summary>
    public static readonly Line[] Yummy =
    [
        Mumble.Says(de: "Mmh, lecker!", en: "Mmm, yummy!"),
        Mumble.Says(de: "Mampf! Noch mehr, bitte!", en: "Munch! More, please!"),
    ];

    /// <summary>
    /// The next fruit is loaded only after the chosen line has been said, which keeps the promise
    /// in the first one.
    /// </summary>
    public static readonly Line[] Missed =
    [
        Mumble.Says(de: "Oh, daneben! Hier kommt das nächste Obst.", en: "Oh, a miss! Here comes the next fruit."),
        Mumble.Says(de: "Knapp vorbei! Versuch es noch mal.", en: "Nearly! Try again."),
    ];

    public static readonly Line Full = Mumble.Says(de: "Ich bin sooo satt! Danke schön!", en: "I'm sooo full! Thank you!");

    public static readonly Line Hint = new(
        de: "Zieh die Schleuder nach hinten, bis die Linie auf Mumpels Schüssel zeigt.",
        en: "Pull the slingshot back until the line points at Mumble's bowl.");

    public static readonly Line Aim = new(de: "Ziel genau auf Mumpels Schüssel.", en: "Aim right at Mumble's bowl.");
}
