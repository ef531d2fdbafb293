/*
 * Holds the spoken and written text of the theatre play, each line in German and English with the
 * voice that says it. The lines follow the course of the play: setting the stage, the show with
 * its visitors, the spotlight search, the dreams and the journey, then the help. The scene's Play
 * class puts those of the show into its timelines, where a line is often followed by the call that
 * opens the input it asks for. A change of wording must therefore still fit the gesture and the
 * objects that the timeline offers next.
 */
namespace Korvani.Episodes.E5.TheatrePerformance;

internal static class TheatrePerformanceLines
{
    /// <summary>
    /// Must stay above the lines that use it: static fields are initialised from top to bottom, so
    /// a line declared earlier would take the voice before it is set.
    /// </summary>
    private static readonly Voice Ava = Cast.Ava.Voice;

    /// <summary>
    /// The one line here without a voice.
    /// </summary>
    public static readonly Line Title = new(de: "Theatervorstellung", en: "Theatre performance");

    public static readonly Line Greeting = new(
        de: "Willkommen im Theater! Heute bestimmst du, wie unser Stück aussieht. Zuerst richten wir die Bühne ein.",
        en: "Welcome to the theatre! Today you decide how our play looks. First, let's set up the stage.", Ava);

    public static readonly Line ChooseDayOrNight = new(
        de: "Spielt unser Stück am Tag oder in der Nacht? Tippe auf die Sonne oder den Mond.",
        en: "Is our play by day or by night? Tap the sun or the moon.", Ava);

    public static readonly Line ChooseBackdrop = new(
        de: "Welches Bild soll hinten auf der Bühne hängen?",
        en: "Which picture shall hang at the back of the stage?", Ava);

    public static readonly Line ChooseBackgroundProp = new(
        de: "Was soll hinten auf der Bühne stehen?",
        en: "What shall stand at the back of the stage?", Ava);

    public static readonly Line ChooseHangingProp = new(
        de: "Was soll oben über der Bühne hängen?",
        en: "What shall hang up above the stage?", Ava);

    public static readonly Line ChooseForegroundProp = new(
        de: "Und was soll vorne auf der Bühne stehen?",
        en: "And what shall stand at the front of the stage?", Ava);

    public static readonly Line ChooseCharacter = new(
        de: "Wer spielt die Hauptrolle? Such dir eine Figur aus.",
        en: "Who plays the main part? Choose a character.", Ava);

    public static readonly Line SkyChosen = new(de: "Schön, so sieht unser Himmel aus.", en: "Lovely, that's our sky.", Ava);
    public static readonly Line BackdropChosen = new(de: "Was für ein schönes Bühnenbild!", en: "What a beautiful backdrop!", Ava);
    /// <summary>
    /// The counterpart of BackdropChosen for a picture that the player has painted.
    /// </summary>
    public static readonly Line OwnPaintingChosen = new(
        de: "Dein eigenes Bild hängt auf der Bühne. Das ist ja echte Kunst!",
        en: "Your own painting is on the stage. That's real art!", Ava);

    public static readonly Line CharacterChosen = new(de: "Toll, ein richtiger Star!", en: "Brilliant, a real star!", Ava);

    /// <summary>
    /// Said once both curtain halves have closed; only after it does the timeline call
    /// EnableCurtainInteraction, so the tap it asks for comes next.
    /// </summary>
    public static readonly Line ShowBegins = new(
        de: "Alles ist bereit. Gleich geht die Vorstellung los! Tippe auf den Vorhang, dann geht er auf.",
        en: "Everything is ready. The show is about to begin! Tap the curtain to open it.", Ava);

    /// <summary>
    /// Names the two friends in the order of the portraits on the panel that opens after it.
    /// </summary>
    public static readonly Line WhoVisits = new(
        de: "Da ist unser Star! Wer soll zu Besuch kommen: Frieda oder Tinky?",
        en: "There's our star! Who shall come to visit: Frieda or Tinky?", Ava);

    /// <summary>
    /// Each hello ends by asking for glasses because the entrance timeline calls
    /// EnableGlassesInteraction straight after it.
    /// </summary>
    public static readonly Line FriedaHello = Cast.Frieda.Says(
        de: "Hallo! Die Scheinwerfer sind so hell. Welche Brille soll ich aufsetzen?",
        en: "Hello! The stage lights are so bright. Which glasses shall I put on?");

    public static readonly Line TinkyHello = Cast.Tinky.Says(
        de: "Hallihallo! Hier ist es aber hell. Welche Brille soll ich aufsetzen?",
        en: "Hello there! It's so bright here. Which glasses shall I put on?");

    /// <summary>
    /// Wire sorts the four glasses lines by visitor and then by pair, with plain glasses before
    /// sunglasses, which is not the order in which they stand here.
    /// </summary>
    public static readonly Line FriedaSunglasses = Cast.Frieda.Says(de: "Eine Sonnenbrille, wie schick!", en: "Sunglasses, how smart!");
    public static readonly Line FriedaGlasses = Cast.Frieda.Says(
        de: "Mit dieser Brille sehe ich alles ganz genau!",
        en: "With these glasses I can see everything clearly!");

    public static readonly Line TinkySunglasses = Cast.Tinky.Says(
        de: "Sonnenbrille auf, jetzt bin ich cool!",
        en: "Sunglasses on, now I'm cool!");

    public static readonly Line TinkyGlasses = Cast.Tinky.Says(
        de: "Oh, jetzt sehe ich alles ganz scharf, sogar die kleinsten Sachen!",
        en: "Oh, now everything looks sharp, even the tiniest things!");

    /// <summary>
    /// Said when the dark has faded in and the two have reached their first hiding place, so the
    /// search can start at once.
    /// </summary>
    public static readonly Line LightsOut = new(
        de: "Oh! Das Licht ist aus. Wo sind die beiden hin? Dreh den Scheinwerfer und such sie!",
        en: "Oh! The lights have gone out. Where did they go? Turn the spotlight and find them!", Ava);

    /// <summary>
    /// Spoken before the two move, since it announces the run to the second hiding place.
    /// </summary>
    public static readonly Line FoundOnce = new(
        de: "Da sind sie! Oh, jetzt laufen sie auf die andere Seite. Such sie noch einmal!",
        en: "There they are! Oh, now they're running to the other side. Find them again!", Ava);

    /// <summary>
    /// No run follows this one: the next call is EnableButtonInteraction, for the button that the
    /// line mentions.
    /// </summary>
    public static readonly Line FoundAgain = new(
        de: "Gefunden! Jetzt sind sie müde. Mach den Scheinwerfer mit seinem Knopf aus.",
        en: "Found them! Now they're tired. Switch the spotlight off with its button.", Ava);

    public static readonly Line Dreaming = new(
        de: "Psst, jetzt träumen sie. Wovon wohl? Reib die Wolken von den Traumblasen weg!",
        en: "Shh, now they're dreaming. What about? Rub the clouds off the dream bubbles!", Ava);

    /// <summary>
    /// Each dream line names the vehicle in its bubble; the Journeys table pairs them, so the text
    /// must match the picture there.
    /// </summary>
    public static readonly Line DreamRocket = new(de: "Eine Rakete!", en: "A rocket!", Ava);
    public static readonly Line DreamTrain = new(de: "Eine Eisenbahn!", en: "A train!", Ava);
    public static readonly Line DreamBoat = new(de: "Ein Segelboot!", en: "A sailing boat!", Ava);

    public static readonly Line WhichVehicle = new(
        de: "Sie träumen von einer Reise! Womit sollen sie losfahren? Tippe darauf.",
        en: "They're dreaming of a journey! What shall they travel in? Tap it.", Ava);

    /// <summary>
    /// Spoken behind the closed curtain while Ava dances; the game ends after it.
    /// </summary>
    public static readonly Line Bravo = new(
        de: "Gute Reise! Bravo, das war ein wunderbares Theaterstück. Das hast du toll gemacht!",
        en: "Have a good trip! Bravo, that was a wonderful play. You directed it brilliantly!", Ava);

    public static readonly Line HelpChoose = new(de: "Tippe auf eins der Bilder unten.", en: "Tap one of the pictures at the bottom.", Ava);
    public static readonly Line HelpCurtain = new(de: "Tippe auf den roten Vorhang.", en: "Tap the red curtain.", Ava);
    public static readonly Line HelpGlasses = new(de: "Tippe auf eine Brille.", en: "Tap a pair of glasses.", Ava);
    /// <summary>
    /// Describes a drag that begins at the lamp, which is how the light source is turned.
    /// </summary>
    public static readonly Line HelpSpotlight = new(
        de: "Zieh vom Scheinwerfer weg zu den beiden, dann dreht er sich mit.",
        en: "Drag from the spotlight towards them, and it turns with you.", Ava);

    /// <summary>
    /// The lamp ignores a tap while its button is not enabled, so this help suits only the step
    /// after the second find.
    /// </summary>
    public static readonly Line HelpPowerButton = new(
        de: "Tippe auf den Knopf am Scheinwerfer.",
        en: "Tap the button on the spotlight.", Ava);

    /// <summary>
    /// The grey in the text tells the clouds, drawn in shades of Stone, from the white bubbles
    /// beneath them.
    /// </summary>
    public static readonly Line HelpRub = new(
        de: "Reib mit dem Finger über die grauen Wolken.",
        en: "Rub the grey clouds with your finger.", Ava);
}
