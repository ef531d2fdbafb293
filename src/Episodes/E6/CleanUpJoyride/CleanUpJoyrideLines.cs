/*
 * Keeps the German and English wording of the litter game: title, instructions, praise, jump calls
 * and the names of the three kinds of litter. The scene imports the class with a static using and
 * passes the lines on to voice players, the tutorial and the hints, many of them spoken by Asa.
 */
namespace Korvani.Episodes.E6.CleanUpJoyride;

internal static class CleanUpJoyrideLines
{
    public static readonly Line Title = new(de: "Aufräumfahrt", en: "Clean-up ride");
    public static readonly Line Intro = new(
        de: "Oh nein, hier liegt Müll auf der Wiese! Den räumen wir auf, bevor wir losradeln.",
        en: "Oh no, there's litter in the meadow! Let's tidy it up before we ride off.");
    /// <summary>
    /// Spoken as the tutorial's task and again as the idle hint while sorting. It names the bins'
    /// colours, so it has to change together with their pictures.
    /// </summary>
    public static readonly Line DragTrash = new(
        de: "Zieh jedes Stück in die richtige Tonne: Papier und Pappe in die blaue, Bioabfall in die braune, Plastik in die gelbe.",
        en: "Drag each piece into the right bin: paper and card in the blue one, food waste in the brown one, plastic in the yellow one.");
    public static readonly Line FirstTrash = new(de: "Super, das ist die richtige Tonne!", en: "Great, that's the right bin!");
    public static readonly Line FirstRoundDone = new(
        de: "Die Wiese ist sauber! Komm, wir fahren weiter.", en: "The meadow is clean! Come on, let's ride on.");
    public static readonly Line NewRound = new(de: "Hier liegt auch Müll. Hilfst du mir wieder?",
        en: "There's litter here too. Will you help me again?");
    public static readonly Line NewRoundAgain = new(de: "Schau mal, noch mehr Müll!", en: "Look, more litter!");
    public static readonly Line LastRound = new(de: "Noch ein Platz, dann ist alles sauber!",
        en: "One more place, and everything will be clean!");
    public static readonly Line JumpHint = new(
        de: "Jetzt geht es bergab! Tippe auf die Rampe vor mir, dann springe ich.",
        en: "Now we're going downhill! Tap the ramp in front of me, and I'll jump.");
    public static readonly Line TapRamp = new(de: "Tippe auf die Rampe!", en: "Tap the ramp!");
    /// <summary>
    /// The rider plays one of these at random for a jump, so each must make sense alone and in any
    /// order.
    /// </summary>
    public static readonly Line[] Jump = [new(de: "Hui!", en: "Wheee!"), new(de: "Juhu!", en: "Woohoo!"), new(de: "Hopp!", en: "Hop!")];
    public static readonly Line Outro = new(
        de: "Danke! Die Natur ist sauber, und die Fahrt war toll.", en: "Thank you! Nature is clean again, and the ride was brilliant.");
    /// <summary>
    /// This and the next two name the kinds of litter and are spoken through the word player.
    /// </summary>
    public static readonly Line Paper = new(de: "Papier und Pappe", en: "paper and card");
    public static readonly Line Plastic = new(de: "Plastik", en: "plastic");
    public static readonly Line Bio = new(de: "Bioabfall", en: "food waste");
}
