/*
 * Holds the texts of the game, each as one Line with a German and an English sentence.
 * LeosFeelingsScene imports the class statically and hands the lines out while it builds: some
 * become tutorial steps, two go to the voices of the help, and each feeling's opening, closing and
 * three reasons go into its entry in Places. The controller plays those through audio players: the
 * opening once the place is in view, a reason after its sticker is collected, the closing when the
 * last reason has been said.
 */
namespace Korvani.Episodes.E9.LeosFeelings;

/// <summary>What is said in Leo's garden: for each place its opening and closing, and why Leo feels so, sticker by sticker.</summary>
internal static class LeosFeelingsLines
{
    public static readonly Line Title = new(de: "Leos Gefühle", en: "Leo's feelings");

    /// <summary>
    /// Leo can be named here because the controller switches on the place of the current score at
    /// its start, before a later tutorial step opens it.
    /// </summary>
    public static readonly Line Greeting = new(
        de: "Das ist Leo. Komm, wir finden heraus, wie Leo sich fühlt und warum.",
            en: "This is Leo. Come on, let's find out how Leo feels, and why.");
    /// <summary>
    /// Names a tree because Hideouts begins with one and the step points at the first thing.
    /// Revealing another thing, such as the box, ends the step too, since it waits for
    /// OnThingRevealed.
    /// </summary>
    public static readonly Line TapTheTree = new(de: "Tipp auf den Baum. Da versteckt sich etwas!",
        en: "Tap the tree. Something is hiding there!");
    public static readonly Line TapTheSticker = new(de: "Tipp auf den Aufkleber, dann sammelst du ihn ein.",
        en: "Tap the sticker to collect it.");
    /// <summary>
    /// The scroller is enabled one step earlier, so the child can follow this at once; the step
    /// ends after a move of more than one unit.
    /// </summary>
    public static readonly Line DragToLook = new(
        de: "Zieh das Bild mit dem Finger zur Seite, dann kannst du dich umschauen.",
            en: "Drag the picture sideways with your finger to look around.");
    /// <summary>
    /// Spoken by the tapping help, as DragForMore is by the dragging help; neither is a tutorial
    /// step.
    /// </summary>
    public static readonly Line TapTheThings = new(
        de: "Tipp auf die Dinge, dann findest du heraus, warum Leo sich so fühlt.",
            en: "Tap the things to find out why Leo feels this way.");
    public static readonly Line DragForMore = new(de: "Zieh das Bild zur Seite, dort gibt es noch mehr.",
        en: "Drag the picture sideways: there is more to find.");

    /// <summary>
    /// The sticker bar stays hidden until an opening line has ended, because OpenArea awaits it.
    /// </summary>
    public static readonly Line HappyIntro = new(de: "Schau mal, Leo ist fröhlich! Finden wir heraus, warum.",
        en: "Look, Leo is happy! Let's find out why.");
    /// <summary>
    /// Input tracking is off while a closing line plays and the score rises only afterwards, so its
    /// length delays the next place.
    /// </summary>
    public static readonly Line HappyOutro = new(de: "Leo ist fröhlich, und sein ganzes Gesicht lacht.",
        en: "Leo is happy, and his whole face is smiling.");
    /// <summary>
    /// Reasons are listed as they are hidden: near tree, box, far tree. The child may find them in
    /// another order, so each must make sense by itself.
    /// </summary>
    public static readonly Line Balloon = new(de: "Leo bekommt einen Luftballon. Da freut er sich!",
        en: "Leo gets a balloon. That makes him happy!");
    public static readonly Line Present = new(de: "Ein Geschenk für Leo! Er ist fröhlich.", en: "A present for Leo! He is happy.");
    public static readonly Line IceCream = new(de: "Ein Eis an einem sonnigen Tag macht Leo fröhlich.",
        en: "An ice cream on a sunny day makes Leo happy.");

    /// <summary>
    /// The word "now" relies on this place coming second, after the happy one.
    /// </summary>
    public static readonly Line SadIntro = new(de: "Oh, jetzt sieht Leo traurig aus. Finden wir heraus, warum.",
        en: "Oh, now Leo looks sad. Let's find out why.");
    public static readonly Line SadOutro = new(
        de: "Leo ist traurig. Eine Umarmung von einem Freund hilft ihm.", en: "Leo is sad. A hug from a friend helps him.");
    public static readonly Line Flower = new(de: "Leos Blume ist verwelkt. Er ist traurig.", en: "Leo's flower has wilted. He is sad.");
    public static readonly Line Rain = new(
        de: "Es regnet, und Leo kann nicht draußen spielen. Er ist traurig.", en: "It's raining, so Leo can't play outside. He is sad.");
    public static readonly Line Teddy = new(de: "Leo findet seinen Teddy nicht. Das macht ihn traurig.",
        en: "Leo can't find his teddy. That makes him sad.");

    public static readonly Line AngryIntro = new(de: "Leo sieht wütend aus! Finden wir heraus, warum.",
        en: "Leo looks angry! Let's find out why.");
    public static readonly Line AngryOutro = new(
        de: "Leo ist wütend. Er atmet tief ein und langsam aus, und bald geht es ihm besser.",
        en: "Leo is angry. He breathes in deeply and out slowly, and soon he feels better.");
    public static readonly Line Ball = new(
        de: "Jemand nimmt Leo den Ball weg, ohne zu fragen. Das macht ihn wütend.",
            en: "Someone takes Leo's ball without asking. That makes him angry.");
    public static readonly Line Puzzle = new(de: "Das Puzzleteil passt einfach nicht. Leo wird wütend.",
        en: "The puzzle piece just won't fit. Leo gets angry.");
    public static readonly Line Crayon = new(de: "Leos Stift bricht ab. Er ist wütend!", en: "Leo's crayon snaps. He is angry!");

    /// <summary>
    /// The fourth place, which a game of three rounds does not reach.
    /// </summary>
    public static readonly Line AfraidIntro = new(de: "Leo sieht ängstlich aus. Finden wir heraus, warum.",
        en: "Leo looks scared. Let's find out why.");
    public static readonly Line AfraidOutro = new(
        de: "Leo hat Angst. Jemand hält seine Pfote, und er fühlt sich wieder sicher.",
            en: "Leo is scared. Someone holds his paw, and he feels safe again.");
    public static readonly Line Thunder = new(de: "Der Donner grollt laut. Leo hat Angst.",
        en: "The thunder rumbles loudly. Leo feels scared.");
    public static readonly Line Spider = new(de: "Eine große Spinne! Leo hat Angst.", en: "A big spider! Leo feels scared.");
    public static readonly Line Dog = new(de: "Ein großer Hund bellt laut. Leo hat Angst.",
        en: "A big dog barks loudly. Leo feels scared.");

    /// <summary>
    /// The fifth place, opened only in a game of five rounds.
    /// </summary>
    public static readonly Line SurprisedIntro = new(de: "Leo sieht überrascht aus! Finden wir heraus, warum.",
        en: "Leo looks surprised! Let's find out why.");
    public static readonly Line SurprisedOutro = new(
        de: "Leo ist überrascht. Seine Augenbrauen gehen hoch, und sein Mund ist rund wie ein O!",
        en: "Leo is surprised. His eyebrows go up, and his mouth is round like an O!");
    public static readonly Line Party = new(de: "Leos Freunde rufen: Überraschung!", en: "Leo's friends shout: Surprise!");
    public static readonly Line Rainbow = new(de: "Auf einmal ist da ein Regenbogen! Leo ist überrascht.",
        en: "Suddenly there's a rainbow! Leo is surprised.");
    public static readonly Line Butterfly = new(
        de: "Ein Schmetterling landet auf Leos Nase. Ist er aber überrascht!", en: "A butterfly lands on Leo's nose. He is so surprised!");
}
