/*
 * Gives each spoken line its German and English wording as one shared Line. The introduction, the
 * example and the round's help play a line that ends on a colon and then a sound clip in the same
 * queue, so a new wording has to keep leading into that clip. The scene takes its title, the
 * tutorial's opening words and the reply to a wrong picture from here.
 */
namespace Korvani.Episodes.E8.RuroGlowup;

/// <summary>What is said in the dark room. A line that names the letter ends on "this sound", and the sound follows it.</summary>
internal static class RuroGlowupLines
{
    public static readonly Line Title = new(de: "Mit der Taschenlampe", en: "By torchlight");

    public static readonly Line ItsDark = new(de: "Oh, hier ist es dunkel! Wir schalten die Taschenlampe an.",
        en: "Oh, it's dark in here! Let's switch on the torch.");
    /// <summary>
    /// The target letter's sound and then DragTheLight follow this in one queue, begun just after
    /// the pen has started to circle.
    /// </summary>
    public static readonly Line PicturesHide = new(
        de: "Im Dunkeln verstecken sich Bilder. Leuchte alles an, was mit diesem Laut anfängt:",
        en: "Pictures are hiding in the dark. Shine the torch on everything that starts with this sound:");
    public static readonly Line DragTheLight = new(de: "Zieh mit dem Finger, dann wandert das Licht mit.",
        en: "Drag your finger and the light will follow.");
    public static readonly Line ShineOnStarts = new(de: "Leuchte alles an, was mit diesem Laut anfängt:",
        en: "Shine the torch on everything that starts with this sound:");
    public static readonly Line OffYouGo = new(de: "Los geht's!", en: "Off you go!");
    public static readonly Line NowInside = new(
        de: "Jetzt such alles, in dem dieser Laut steckt, aber nicht am Anfang:",
        en: "Now look for everything with this sound inside, but not at the start:");
    public static readonly Line LookClosely = new(de: "Schau genau hin!", en: "Look closely!");
    public static readonly Line ForExample = new(de: "Zum Beispiel:", en: "For example:");
    public static readonly Line AllFoundFirst = new(de: "Du hast alle gefunden! Jetzt tauschen die Bilder die Plätze.",
        en: "You found them all! Now the pictures are swapping places.");
    public static readonly Line AllFoundSecond = new(de: "Hurra, du hast jedes Bild gefunden!", en: "Hooray, you found every picture!");
    /// <summary>
    /// The negative feedback player gets no other clip, so the wording has to suit a mistake in
    /// either round.
    /// </summary>
    public static readonly Line DoesNotFit = new(de: "Das passt nicht. Such weiter!", en: "That one doesn't fit. Keep looking!");
    public static readonly Line HelpButton = new(de: "Wenn du Hilfe brauchst, tipp auf das Fragezeichen.",
        en: "If you need help, tap the question mark.");
    /// <summary>
    /// PlayRoundHelp picks this in the first round and LookForInside otherwise. RoundHelpDuration
    /// makes the same choice to work out the length, so the two have to change together.
    /// </summary>
    public static readonly Line LookForStarts = new(de: "Such Dinge, die mit diesem Laut anfangen:",
        en: "Look for things that start with this sound:");
    public static readonly Line LookForInside = new(de: "Such Dinge, in denen dieser Laut steckt:",
        en: "Look for things with this sound inside:");
    /// <summary>
    /// The arrow is shown as soon as the help's queue has been started, so it is already there when
    /// this is said.
    /// </summary>
    public static readonly Line FollowTheArrow = new(de: "Der Pfeil zeigt dir, wo eins ist.", en: "The arrow shows you where one is.");
}
