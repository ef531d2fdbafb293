/*
 * Holds the game's texts in German and English with the voice that speaks them, and the picture
 * names that go with each story. The scene turns single lines into voice players, and each story
 * tuple into picture and icon templates plus one round, whose Start line opens it and whose
 * Success line closes it. An entry's place in a Pictures array has meaning: it becomes the
 * picture's Order, and the scene picks some pictures by index. A picture name must be that of a
 * stock sprite, because the card picture, the icon and the bubble look it up.
 */
namespace Korvani.Episodes.E11.SequenceScramble;

/// <summary>A picture of a story: what it shows and what is said of it.</summary>
public sealed record StoryPicture(string Picture, Line Told);

public static class SequenceScrambleLines
{
    /// <summary>
    /// Being a property, this is evaluated whenever an initialiser below asks for it. A static
    /// field would have to stand above the lines, since static fields are filled in textual order.
    /// </summary>
    private static Voice Baker => Cast.Baker.Voice;

    /// <summary>
    /// Has the same words as First but no voice, as the scene returns it as its title and makes no
    /// player from it.
    /// </summary>
    public static readonly Line Title = new(de: "Was kommt zuerst?", en: "What comes first?");

    public static readonly Line Intro = new(
        de: "Ich denke an eine Geschichte. Schau gut zu, was zuerst kommt und was danach!",
        en: "I'm thinking of a story. Watch carefully what comes first and what comes next!", Baker);

    public static readonly Line Task = new(
        de: "Zieh das richtige Bild in die Denkblase.", en: "Drag the right picture into the thought bubble.", Baker);

    public static readonly Line First = new(de: "Was kommt zuerst?", en: "What comes first?", Baker);

    /// <summary>
    /// Asked for each bubble between the first and the last, so once in a round of three pictures
    /// and twice in a round of four.
    /// </summary>
    public static readonly Line Next = new(de: "Und was kommt dann?", en: "And what comes next?", Baker);

    public static readonly Line Last = new(de: "Und was kommt zum Schluss?", en: "And what comes last?", Baker);

    /// <summary>
    /// Heard from the second mistake of a round on, followed by Wrong; the first mistake rewinds
    /// the story instead.
    /// </summary>
    public static readonly Line HelperWrong = new(de: "Hm, das war nicht in meiner Geschichte.", en: "Hmm, that wasn't in my story.",
        Baker);

    public static readonly Line Wrong = new(
        de: "Welches Bild kommt als Nächstes? Schau noch mal oben.", en: "Which picture comes next? Look at the top again.",
            Cast.Tinky.Voice);

    /// <summary>
    /// Follows the last round's Success line and comes before HelperWin; the score rises only after
    /// both.
    /// </summary>
    public static readonly Line HostWin = new(
        de: "Super! Du weißt genau, was zuerst kommt und was danach.",
            en: "Brilliant! You know just what comes first and what comes after.", Cast.Tinky.Voice);

    public static readonly Line HelperWin = new(de: "Danke! Jetzt erinnere ich mich an alles.", en: "Thank you! Now I remember everything.",
        Baker);

    public static readonly Line Hint = new(
        de: "Welches Bild kam in der Geschichte als Nächstes? Zieh es in die Denkblase.",
        en: "Which picture came next in the story? Drag it into the thought bubble.", Baker);

    /// <summary>
    /// The round shows three of these four, so each text must still make sense when its neighbour
    /// was not drawn.
    /// </summary>
    public static readonly (Line Start, Line Success, StoryPicture[] Pictures) Morning = (
        new(de: "Das ist mein Morgen.", en: "This is my morning.", Baker),
        new(de: "Genau so war mein Morgen!", en: "That's just how my morning went!", Baker),
        [
            new("sunrise", new(de: "Die Sonne geht auf, und ich wache auf.", en: "The sun comes up and I wake up.", Baker)),
            new("croissant", new(de: "Ich frühstücke ein Hörnchen.", en: "I have a croissant for breakfast.", Baker)),
            new("toothbrush", new(de: "Nach dem Frühstück putze ich mir die Zähne.", en: "After breakfast I brush my teeth.", Baker)),
            new("school-backpack", new(de: "Dann gehen die Kinder mit dem Rucksack in die Schule.",
                en: "Then the children go to school with their rucksacks.", Baker)),
        ]);

    /// <summary>
    /// Four of the five are drawn, so one step of the recipe is missing each time.
    /// </summary>
    public static readonly (Line Start, Line Success, StoryPicture[] Pictures) Baking = (
        new(de: "Jetzt backe ich einen Kuchen.", en: "Now I'm baking a cake.", Baker),
        new(de: "Genau so backt man einen Kuchen!", en: "That's just how you bake a cake!", Baker),
        [
            new("egg", new(de: "Zuerst schlage ich die Eier auf.", en: "First I crack the eggs.", Baker)),
            new("bowl-with-spoon", new(de: "Dann rühre ich den Teig.", en: "Then I stir the mixture.", Baker)),
            new("timer-clock", new(de: "Der Kuchen backt im Ofen, bis die Uhr klingelt.",
                en: "The cake bakes in the oven until the timer rings.", Baker)),
            new("birthday-cake", new(de: "Obendrauf kommen die Kerzen.", en: "The candles go on top.", Baker)),
            new("fork-and-knife-with-plate", new(de: "Und jetzt essen wir den Kuchen. Lecker!", en: "And now we eat the cake. Yummy!",
                Baker)),
        ]);

    /// <summary>
    /// The round draws four from these four, so the whole story is shown each time.
    /// </summary>
    public static readonly (Line Start, Line Success, StoryPicture[] Pictures) Evening = (
        new(de: "Und das ist mein Abend.", en: "And this is my evening.", Baker),
        new(de: "Genau so war mein Abend. Gute Nacht!", en: "That's just how my evening went. Good night!", Baker),
        [
            new("bathtub", new(de: "Am Abend bade ich.", en: "In the evening I have a bath.", Baker)),
            new("open-book", new(de: "Nach dem Baden und dem Zähneputzen lese ich eine Geschichte.",
                en: "After my bath and brushing my teeth, I read a story.", Baker)),
            new("bed", new(de: "Ich gehe ins Bett.", en: "I go to bed.", Baker)),
            new("sleeping-face", new(de: "Und ich schlafe ein, bis es wieder Morgen ist.",
                en: "And I fall asleep until it's morning again.", Baker)),
        ]);

    /// <summary>Icons that belong to none of the stories.</summary>
    public static readonly string[] Strangers = ["rocket", "snowman", "soccer-ball", "sauropod", "guitar", "umbrella"];
}
