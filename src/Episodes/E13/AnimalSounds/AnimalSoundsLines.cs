/*
 * Holds what is said in the animal sounds game, each text in German and English and nearly all of
 * it in Asa's voice. The scene gives some lines to voice players that the two controllers play as
 * reactions, and others straight to the game, the tutorial and the help.
 */
namespace Korvani.Episodes.E13.AnimalSounds;

internal static class AnimalSoundsLines
{
    /// <summary>
    /// The only line without a voice, as the scene uses it just as its title.
    /// </summary>
    public static readonly Line Title = new(de: "Tiergeräusche", en: "Animal sounds");

    public static readonly Line Intro = new(
        de: "Hör mal, was die Tiere machen! Jedes Tier klingt anders.",
        en: "Listen to the animals! Each one makes a sound of its own.", Cast.Asa.Voice);

    public static readonly Line WhoIsCalling = new(de: "Wer macht dieses Geräusch? Tippe auf das Tier!",
        en: "Who makes that sound? Tap the animal!", Cast.Asa.Voice);

    public static readonly Line Listen = new(
        de: "Hör noch mal genau hin. Welches Tier klingt so?", en: "Listen carefully once more. Which animal sounds like that?",
            Cast.Asa.Voice);

    /// <summary>
    /// Both texts go into one voice player for wrong taps. Neither names an animal, so each fits
    /// whichever was tapped.
    /// </summary>
    public static readonly Line[] Wrong =
    [
        new(de: "So klingt dieses Tier. Das Geräusch war aber von einem anderen.",
            en: "That's how this animal sounds. But the sound you heard was a different animal's.", Cast.Asa.Voice),
        new(de: "Das hat anders geklungen. Hör noch mal zu!", en: "That sounded different. Listen again!", Cast.Asa.Voice),
    ];

    public static readonly Line NowInOrder = new(
        de: "Jetzt hörst du die Tiere nacheinander. Hör gut zu und tippe sie in der gleichen Reihenfolge an.",
        en: "Now you'll hear the animals one after another. Listen carefully, then tap them in the same order.", Cast.Asa.Voice);

    public static readonly Line YourTurn = new(de: "Jetzt du!", en: "Your turn!", Cast.Asa.Voice);

    /// <summary>
    /// Said once the sequence length has grown by one and before that longer round plays, so "one
    /// more" has to stay true.
    /// </summary>
    public static readonly Line Longer = new(de: "Super! Jetzt kommt noch ein Tier dazu.", en: "Great! Now there's one more animal.",
        Cast.Asa.Voice);

    /// <summary>
    /// Said after a wrong tap, when the bar is empty again and the round of the same length is
    /// about to replay.
    /// </summary>
    public static readonly Line Again = new(de: "Hoppla! Hör noch mal zu.", en: "Oops! Listen again.", Cast.Asa.Voice);

    public static readonly Line InOrder = new(
        de: "Tippe die Tiere in der Reihenfolge an, in der du sie gehört hast.", en: "Tap the animals in the order you heard them.",
            Cast.Asa.Voice);

    public static readonly Line End = new(
        de: "Bravo! Du erkennst die Tiere an ihren Geräuschen. Ich schreibe sie in meinen Reiseführer.",
        en: "Bravo! You know the animals by their sounds. I'll put them in my travel guide.", Cast.Asa.Voice);
}
