/*
 * Holds the spoken and shown texts of the game, each in German and English, for the scene to hand
 * to the tutorial, the hints, the intro timeline and the voice players. Several texts name a
 * condition or a goal, so they have to change together with the rule that triggers them.
 */
namespace Korvani.Episodes.E9.RainbowTears;

internal static class RainbowTearsLines
{
    public static readonly Line Title = new(de: "Regenbogentränen", en: "Rainbow tears");

    public static readonly Line Intro = new(
        de: "Diese kleine Wolke ist ganz traurig. Wollen wir sie trösten?",
        en: "This little cloud is very sad. Shall we comfort it?");

    public static readonly Line Stroke = new(
        de: "Streichle die Wolke ganz sanft mit deinem Finger, hin und her.",
        en: "Stroke the cloud gently with your finger, back and forth.");

    public static readonly Line KeepStroking = new(
        de: "So ist es gut. Streichle weiter, es geht ihr schon ein bisschen besser.",
        en: "That's it. Keep stroking, it's already feeling a little better.");

    /// <summary>
    /// Spoken by the intro timeline, with CarryTask right after it, and not by a tutorial step of
    /// its own.
    /// </summary>
    public static readonly Line LetItOut = new(
        de: "Jetzt kann die Wolke weinen. Weinen ist in Ordnung: So kommt die Traurigkeit heraus.",
        en: "Now the cloud can cry. Crying is all right: it lets the sadness out.");

    public static readonly Line CarryTask = new(
        de: "Trag die Wolke über die Pflanzen. Ihre Tränen helfen ihnen beim Wachsen!",
        en: "Carry the cloud over the plants. Its tears will help them grow!");

    /// <summary>
    /// The hint for the comforting phase, which can come up repeatedly, whereas Stroke is the
    /// tutorial's one request.
    /// </summary>
    public static readonly Line StrokeHelp = new(de: "Streichle die Wolke hin und her, bis sie weinen kann.",
        en: "Stroke the cloud back and forth until it can cry.");

    public static readonly Line CarryHelp = new(
        de: "Zieh die Wolke über eine Pflanze und lass es regnen, bis sie blüht.",
        en: "Drag the cloud over a plant and let it rain until it flowers.");

    /// <summary>
    /// Paired with the threshold 0.5 in the scene, so another threshold would need another text.
    /// </summary>
    public static readonly Line HalfGrown = new(de: "Schau, schon die Hälfte der Pflanzen blüht!",
        en: "Look, half of the plants are already flowering!");

    /// <summary>
    /// Played as soon as the mole gets wet, before it dives, which is why it announces the digging.
    /// </summary>
    public static readonly Line MoleIsWet = new(
        de: "Oh, der Maulwurf mag keinen Regen! Er gräbt sich zur nächsten Pflanze.",
        en: "Oh, the mole doesn't like the rain! It's digging over to the nearest plant.");

    public static readonly Line Rainbow = new(
        de: "Alle Pflanzen blühen, und schau: ein Regenbogen! Der Wolke geht es wieder gut.",
        en: "All the plants are flowering, and look: a rainbow! The cloud feels better now.");

    /// <summary>
    /// Second of the two closing lines; Rainbow is handed over as the first.
    /// </summary>
    public static readonly Line Thanks = new(
        de: "Wenn wir traurig sind, hilft es, wenn uns jemand tröstet. Danke, dass du die Wolke getröstet hast!",
        en: "When we feel sad, it helps when someone comforts us. Thank you for comforting the cloud!");
}
