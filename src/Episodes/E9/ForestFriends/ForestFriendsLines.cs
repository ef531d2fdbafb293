/*
 * Holds the spoken texts of the forest game in German and English, along with the character who
 * says one of the goodbyes. The scene hands them to its tutorial, its help and the voice players
 * of the audio handler.
 */
namespace Korvani.Episodes.E9.ForestFriends;

internal static class ForestFriendsLines
{
    /// <summary>
    /// Must stay above MistyGoodbye: static fields are set in the order they are written, so
    /// further down Misty would still be null when that line is made.
    /// </summary>
    public static readonly Character Misty = new(nameof(Misty), Skins.Villager(40),
        new Voice(nameof(Misty), "f1", Pitch: 58, WordsPerMinute: 135));

    public static readonly Line Title = new(de: "Waldfreunde", en: "Forest friends");

    public static readonly Line Intro = new(
        de: "Es ist Nacht im Wald. Die Waldfreunde sind schüchtern und verstecken sich in den Büschen.",
        en: "It's night-time in the forest. The forest friends are shy, and they're hiding in the bushes.");

    public static readonly Line TakeTheTorch = new(
        de: "Nimm die Taschenlampe und leuchte sanft auf die Büsche. Wer schaut da heraus?",
        en: "Take the torch and shine it gently on the bushes. Who's peeking out?");

    public static readonly Line Hint = new(
        de: "Schau, wo ein Freund aus dem Busch guckt, und halte das Licht still auf ihn.",
        en: "Look for a friend peeking out of a bush, and hold the light still on them.");

    /// <summary>
    /// Goes with the glowing eyes, so it has to make sense at whichever friend they appear.
    /// </summary>
    public static readonly Line EyesInTheDark = new(
        de: "Da leuchten Augen in der Dunkelheit! Dort versteckt sich jemand.",
            en: "Look, eyes are shining in the dark! Someone is hiding there.");

    public static readonly Line Two = new(de: "Du hast schon zwei Freunde gefunden!", en: "You've already found two friends!");

    public static readonly Line Four = new(
        de: "Vier Freunde! Sie freuen sich, dass du so vorsichtig bist.", en: "Four friends! They're glad you're being so gentle.");

    /// <summary>
    /// True only for a forest of eight, where six finds leave two; change it if the number of
    /// friends changes.
    /// </summary>
    public static readonly Line Six = new(de: "Sechs Freunde! Nur noch wenige verstecken sich.",
        en: "Six friends! Only a few are still hiding.");

    public static readonly Line MistyGoodbye = Misty.Says(
        de: "Huhu! Alle Waldfreunde sind da. Seht nur, die Sonne geht auf!",
            en: "Hoo-hoo! All the forest friends are here. Look, the sun is coming up!");

    public static readonly Line LeoGoodbye = Cast.Leo.Says(
        de: "Danke! Mit dir war die Nacht gar nicht mehr unheimlich.", en: "Thank you! With you here, the night wasn't scary at all.");
}
