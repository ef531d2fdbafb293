/*
 * Holds the game's texts, each in German and English, and ties the spoken ones to one voice. Title
 * alone is given no voice. Both languages of a line say the same, so a change to one needs the
 * other changed too.
 */
namespace Korvani.Episodes.E13.LifeCycle;

internal static class LifeCycleLines
{
    /// <summary>
    /// Read afresh at each use, so it needs no place in the order of the static fields below.
    /// </summary>
    private static Voice Asa => Cast.Asa.Voice;

    public static readonly Line Title = new(de: "Von der Kaulquappe zum Frosch", en: "From tadpole to frog");

    /// <summary>
    /// The voice follows the named texts by position, which C# allows only while de and en are the
    /// first two parameters, in this order.
    /// </summary>
    public static readonly Line Intro = new(
        de: "Aus dem Froschlaich ist eine kleine Kaulquappe geschlüpft. Sie lebt im Wasser und hat Hunger auf Algen.",
        en: "A little tadpole has hatched from the frogspawn. It lives in the water, and it's hungry for algae.", Asa);

    public static readonly Line Task = new(
        de: "Halte deinen Finger ins Wasser, dann schwimmt die Kaulquappe dorthin.",
        en: "Hold your finger in the water, and the tadpole will swim there.", Asa);

    public static readonly Line Algae = new(
        de: "Schwimm zu den grünen Algen! Gegen die Strömung geht es langsamer.",
        en: "Swim to the green algae! Against the current it's slower.", Asa);

    /// <summary>
    /// This line and the next two tell what changes in looks 1, 2 and 3 of LifeCycleArt.Stages;
    /// look 0 has no such line.
    /// </summary>
    public static readonly Line BackLegs = new(de: "Schau, der Kaulquappe wachsen Hinterbeine!",
        en: "Look, the tadpole is growing back legs!", Asa);

    public static readonly Line FrontLegs = new(de: "Jetzt wachsen auch die Vorderbeine!", en: "Now its front legs are growing too!", Asa);

    public static readonly Line Froglet = new(
        de: "Der Schwanz wird immer kürzer. Bald ist sie ein Frosch!",
            en: "Its tail is getting shorter and shorter. Soon it will be a frog!", Asa);

    /// <summary>
    /// The call back to the reeds fits LifeCycleGame.Flee, which returns the tadpole to its start
    /// and gives its warning only at the first meeting.
    /// </summary>
    public static readonly Line BigFish = new(
        de: "Vorsicht, ein großer Fisch! Große Fische fressen Kaulquappen. Schnell zurück ins Schilf!",
        en: "Careful, a big fish! Big fish eat tadpoles. Quick, back into the reeds!", Asa);

    public static readonly Line Frog = new(
        de: "Aus der Kaulquappe ist ein Frosch geworden! Frösche sind Amphibien: Erst leben sie im Wasser und später auch an Land.",
        en: "The tadpole has turned into a frog! Frogs are amphibians: first they live in the water, and later on land too.", Asa);
}
