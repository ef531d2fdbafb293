namespace Korvani.Episodes.E13.AnimalSounds;

internal static class AnimalSoundsLines
{
    public static readonly Line Title = new(de: "Tierstimmen", en: "Animal sounds");

    public static readonly Line Intro = new(
        de: "Hör mal, die Tiere rufen! Jedes Tier hat seine eigene Stimme.",
        en: "Listen, the animals are calling! Every animal has a voice of its own.", Cast.Asa.Voice);

    public static readonly Line WhoIsCalling = new(de: "Wer ruft da? Tippe auf das Tier!", en: "Who's calling? Tap the animal!", Cast.Asa.Voice);

    public static readonly Line Listen = new(
        de: "Hör noch mal genau hin. Welches Tier ruft so?", en: "Listen carefully once more. Which animal calls like that?", Cast.Asa.Voice);

    public static readonly Line[] Wrong =
    [
        new(de: "So klingt dieses Tier. Gerufen hat aber ein anderes.", en: "That's how this animal sounds. But a different one called.", Cast.Asa.Voice),
        new(de: "Das war eine andere Stimme. Hör noch mal zu!", en: "That was a different voice. Listen again!", Cast.Asa.Voice),
    ];

    public static readonly Line NowInOrder = new(
        de: "Jetzt rufen die Tiere nacheinander. Hör gut zu und tippe sie in der gleichen Reihenfolge an.",
        en: "Now the animals call one after another. Listen carefully, then tap them in the same order.", Cast.Asa.Voice);

    public static readonly Line YourTurn = new(de: "Jetzt du!", en: "Your turn!", Cast.Asa.Voice);

    public static readonly Line Longer = new(de: "Super! Jetzt ruft noch ein Tier mehr.", en: "Great! Now one more animal calls.", Cast.Asa.Voice);

    public static readonly Line Again = new(de: "Hoppla! Hör noch mal zu.", en: "Oops! Listen again.", Cast.Asa.Voice);

    public static readonly Line InOrder = new(
        de: "Tippe die Tiere in der Reihenfolge an, in der sie gerufen haben.", en: "Tap the animals in the order they called.", Cast.Asa.Voice);

    public static readonly Line End = new(
        de: "Bravo! Du kennst die Stimmen der Tiere. Ich schreibe sie in meinen Reiseführer.",
        en: "Bravo! You know the animals' voices. I'll put them in my travel guide.", Cast.Asa.Voice);
}
