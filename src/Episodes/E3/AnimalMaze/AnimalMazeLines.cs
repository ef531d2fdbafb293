/*
 * Holds the texts of the maze game in German and English, the English animal words and the animal
 * calls, which are built from synthesised tones. Several lines are only pieces of a sentence: the
 * game and its help play them one after another with the article and the animal's word, so their
 * wording has to leave room for what follows.
 */
namespace Korvani.Episodes.E3.AnimalMaze;

internal static class AnimalMazeLines
{
    public static readonly Line Title = new(de: "Das Tier-Labyrinth", en: "The animal maze");

    public static readonly Line Greeting = Cast.Vorivo.Says(
        de: "Oje, meine Tiere haben sich in der Hecke verlaufen! Hilfst du mir, sie in den Korb zu bringen?",
        en: "Oh dear, my animals are lost in the hedge maze! Will you help me bring them to the basket?");

    public static readonly Line Begin = Cast.Vorivo.Says(
        de: "Male mir einen Weg, und ich laufe ihn entlang.", en: "Draw me a path, and I will walk along it.");

    /// <summary>
    /// An open sentence that the animal's word completes, as in "Bring me" and "the duck".
    /// </summary>
    public static readonly Line BringMe = Cast.Vorivo.Says(de: "Bring mir", en: "Bring me");

    /// <summary>
    /// Used in three places: as the game's instruction, as the tutorial's last step and as an idle
    /// hint. A new wording has to suit them all.
    /// </summary>
    public static readonly Line NowToTheBasket = Cast.Vorivo.Says(
        de: "Jetzt male den Weg zum Korb.", en: "Now draw the path to the basket.");

    public static readonly Line BasketIsFull = Cast.Vorivo.Says(
        de: "Super, alle sind im Korb! Da kommen neue Tiere.", en: "Super, they are all in the basket! Here come more animals.");

    public static readonly Line Hint = new(
        de: "Hör noch mal hin: Tippe auf die Karte, dann hörst du das Wort.", en: "Listen again: tap the card to hear the word.");

    public static readonly Line LetsFind = Cast.Vorivo.Says(de: "Suchen wir zuerst", en: "First, let's look for");

    public static readonly Line TapTheCard = new(
        de: "Tippe auf die Karte, dann hörst du das Wort noch einmal.", en: "Tap the card, and you will hear the word again.");

    public static readonly Line TapAnAnimal = new(
        de: "Tippe auf ein Tier, dann sagt es dir seinen englischen Namen.", en: "Tap an animal, and it will tell you its English name.");

    public static readonly Line DrawTheWayTo = new(de: "Male mit dem Finger einen Weg zu", en: "Draw a path with your finger to");

    /// <summary>
    /// Opens the sentence that Home closes; the animal's word is played between them, so neither
    /// line makes sense alone.
    /// </summary>
    public static readonly Line YouBrought = Cast.Vorivo.Says(de: "Danke! Du hast", en: "Thank you! You brought");

    public static readonly Line Home = Cast.Vorivo.Says(de: "heimgebracht.", en: "home.");

    public static readonly Line FindIt = new(
        de: "Male einen Weg zu dem Tier, das ich genannt habe.", en: "Draw a path to the animal I named.");

    /// <summary>
    /// Kept apart from the nouns, so that a caller can ask for an animal's word with or without it.
    /// </summary>
    public static readonly Line The = Line.English("the");

    /// <summary>
    /// The English text of an animal word is more than a caption: the scene uses it as the item's
    /// value and as the key to its clip, so no two animals may share it.
    /// </summary>
    public static readonly Line Cat = Line.English("cat");

    public static readonly Line Dog = Line.English("dog");

    public static readonly Line Duck = Line.English("duck");

    public static readonly Line Frog = Line.English("frog");

    public static readonly Line Pig = Line.English("pig");

    public static readonly Line Cow = Line.English("cow");

    public static readonly Line Sheep = Line.English("sheep");

    public static readonly Line Rabbit = Line.English("rabbit");

    /// <summary>
    /// The second tone starts from 820, where the first one ends, so the call rises and falls in
    /// one sweep.
    /// </summary>
    public static readonly AudioClip Meow =
        Synth.Effect([new(Timbre.Throat, 520, 0.3f) { To = 820 }, new(Timbre.Throat, 820, 0.3f, At: 0.28f) { To = 480 }]);

    /// <summary>
    /// The same falling tone twice, the second one set off by At, which makes two separate barks.
    /// </summary>
    public static readonly AudioClip Woof =
        Synth.Effect([new(Timbre.Throat, 260, 0.12f) { To = 170 }, new(Timbre.Throat, 260, 0.12f, At: 0.22f) { To = 170 }]);

    public static readonly AudioClip Quack = Synth.Effect([.. new Tone(Timbre.Throat, 700, 0.12f) { To = 480 }.Repeat(2, 0.18f, rise: 1)]);

    /// <summary>
    /// Both tones climb by 120, and the second starts 20 higher than the first.
    /// </summary>
    public static readonly AudioClip Oink =
        Synth.Effect([new(Timbre.Throat, 300, 0.22f) { To = 420 }, new(Timbre.Throat, 320, 0.2f, At: 0.25f) { To = 440 }]);

    public static readonly AudioClip Moo = Synth.Effect([new(Timbre.Throat, 150, 0.8f) { To = 110 }]);

    /// <summary>
    /// Tremolo and Rate add the bleating waver to what would otherwise be a nearly level tone, from
    /// 430 to 400.
    /// </summary>
    public static readonly AudioClip Baa = Synth.Effect([new(Timbre.Throat, 430, 0.55f) { To = 400, Tremolo = 0.8f, Rate = 18 }]);
}
