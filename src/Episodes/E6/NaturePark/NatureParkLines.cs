/*
 * Holds the spoken and shown texts of the park, each in German and English side by side, so both
 * wordings have to be changed together. Everything but the title is said by Asa. The texts are
 * fixed; two methods pick among them by the park's phase, so that a sentence never names a place
 * which that phase has not opened. Both methods split phases alike: up to 1, exactly 2, and
 * everything above, so a new phase falls under the last wording unless it gets a case in both.
 */
namespace Korvani.Episodes.E6.NaturePark;

public static class NatureParkLines
{
    public static readonly Line Title = new(de: "Naturpark", en: "Nature park");

    /// <summary>
    /// The order matters: IntrosIn takes the first entry for every phase, so it must name no place,
    /// while the second fits only phases up to 1. In those phases callers get this very array, not
    /// a copy, so writing to it would change later welcomes.
    /// </summary>
    public static readonly Line[] Intros =
    [
        Cast.Asa.Says(de: "Willkommen in deinem Naturpark! Wohin möchtest du heute?",
            en: "Welcome to your nature park! Where would you like to go today?"),
        Cast.Asa.Says(de: "Schön, dass du wieder da bist! Tippe auf das Feld oder die Hütte.",
            en: "How lovely to see you again! Tap the field or the cabin."),
    ];

    /// <summary>
    /// Takes the place of the second intro in phase 2, since that one leaves out the animal
    /// station.
    /// </summary>
    public static readonly Line WelcomeBackWithStation = Cast.Asa.Says(
        de: "Schön, dass du wieder da bist! Tippe auf das Feld, die Hütte oder die Tierstation.",
        en: "How lovely to see you again! Tap the field, the cabin or the animal station.");

    /// <summary>
    /// Says "a field" where the phase 2 wording says "the field", as there is more than one to
    /// choose from phase 3 on.
    /// </summary>
    public static readonly Line WelcomeBackWithFields = Cast.Asa.Says(
        de: "Schön, dass du wieder da bist! Tippe auf ein Feld, die Hütte oder die Tierstation.",
        en: "How lovely to see you again! Tap a field, the cabin or the animal station.");

    /// <summary>The welcomes of a park opened as far as <paramref name="phase"/>; the second names what can be tapped.</summary>
    public static Line[] IntrosIn(int phase) => phase switch
    {
        <= 1 => Intros,
        2 => [Intros[0], WelcomeBackWithStation],
        _ => [Intros[0], WelcomeBackWithFields],
    };

    /// <summary>
    /// Also the answer for phase 0 or below, as the choice tests for 1 or less.
    /// </summary>
    public static readonly Line ChooseSection = Cast.Asa.Says(
        de: "Tippe auf das Feld oder auf deine Hütte, um hinzugehen.", en: "Tap the field or your cabin to go there.");

    public static readonly Line ChooseSectionOrStation = Cast.Asa.Says(
        de: "Tippe auf das Feld, deine Hütte oder die Tierstation, um hinzugehen.",
        en: "Tap the field, your cabin or the animal station to go there.");

    public static readonly Line ChooseAnySection = Cast.Asa.Says(
        de: "Tippe auf eines der Felder, deine Hütte oder die Tierstation, um hinzugehen.",
        en: "Tap one of the fields, your cabin or the animal station to go there.");

    /// <summary>What the landscape's help names: the parts that the park's phase has opened.</summary>
    public static Line ChooseSectionIn(int phase) => phase switch
    {
        <= 1 => ChooseSection,
        2 => ChooseSectionOrStation,
        _ => ChooseAnySection,
    };

    public static readonly Line NewDay = Cast.Asa.Says(de: "Guten Morgen! Ein neuer Tag im Park beginnt.",
        en: "Good morning! A new day in the park begins.");

    /// <summary>
    /// Said in the cabin's lesson scene, which plays with touches held back, so it explains and
    /// asks for no tap.
    /// </summary>
    public static readonly Line CabinWelcome = Cast.Asa.Says(
        de: "Das ist deine Hütte. Hier schläfst du, und danach beginnt ein neuer Tag im Park.",
        en: "This is your cabin. You sleep here, and then a new day in the park begins.");

    public static readonly Line CabinIntro = Cast.Asa.Says(
        de: "Mit der Säge kannst du dir eine neue Hütte bauen. Tippe auf die Säge!",
        en: "With the saw you can build yourself a new cabin. Tap the saw!");

    public static readonly Line SendToSaw = Cast.Asa.Says(de: "Tippe zuerst auf die Säge!", en: "Tap the saw first!");

    public static readonly Line ChooseCabin = Cast.Asa.Says(de: "Welche Hütte gefällt dir? Tippe auf eine!",
        en: "Which cabin do you like? Tap one!");

    public static readonly Line SendToBed = Cast.Asa.Says(
        de: "Wenn du müde bist, tippe auf das Bett. Nach dem Schlafen beginnt ein neuer Tag.",
        en: "When you're tired, tap the bed. After a sleep, a new day begins.");

    public static readonly Line BedFirst = Cast.Asa.Says(de: "Probier jetzt das Bett aus!", en: "Now try the bed!");

    public static readonly Line NoStarsYet = Cast.Asa.Says(
        de: "Noch keine Post. Ernte etwas, dann bekommst du Sterne!", en: "No post yet. Harvest something, and you'll get stars!");

    public static readonly Line MoreStars = Cast.Asa.Says(
        de: "Wenn alle Sterne leuchten, liegt ein Geschenk im Briefkasten!",
        en: "When all the stars are lit, there'll be a present in the letterbox!");

    /// <summary>
    /// The number of stars is written into both wordings and is not filled in from a count.
    /// </summary>
    public static readonly Line Present = Cast.Asa.Says(
        de: "Fünf Sterne! Im Briefkasten liegt ein Geschenk für dich.", en: "Five stars! There's a present for you in the letterbox.");

    public static readonly Line AllPresents = Cast.Asa.Says(
        de: "Du hast schon alle Geschenke aus dem Briefkasten. Toll gemacht!",
        en: "You already have every present from the letterbox. Well done!");

    /// <summary>
    /// Names the button's place on the screen, so it holds only while the button stays at the
    /// bottom left.
    /// </summary>
    public static readonly Line BackToMap = Cast.Asa.Says(
        de: "Mit dem Knopf unten links kommst du zurück zur Karte.", en: "The button at the bottom left takes you back to the map.");
}
