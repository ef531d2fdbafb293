/*
 * Gathers the German and English texts of the temple's story. Chapter picks a hello, a trouble and
 * a thank-you for each area's host, AwakeningScene uses the two opening lines, and FarewellScene
 * uses the rest. No line here names a voice; where a character talks, the scene passes the
 * speaking puppet along with the line.
 */
namespace Korvani.Episodes.E4.Story;

internal static class StoryLines
{
    /// <summary>
    /// Goes with the tap on the sleeping statue; the awakening is added to the script only after
    /// that tap.
    /// </summary>
    public static readonly Line WakeZuri = new(de: "Schnell, tippe auf Zuri und weck sie auf!", en: "Quick, tap Zuri and wake her up!");

    public static readonly Line StonesGone = new(
        de: "Die Leuchtsteine sind weg! Hilfst du mir, sie zu finden?", en: "The light stones are gone! Will you help me find them?");

    public static readonly Line ThinkerHello = new(de: "Hallo! Ich bin ein Denker.", en: "Hello! I'm a thinker.");
    public static readonly Line ExplorerHello = new(de: "Hallo, ich bin Lilu! Ich erforsche diese Höhle.",
        en: "Hello, I'm Lilu! I'm exploring this cave.");
    public static readonly Line ZuriHello = new(de: "Willkommen in meinem Tempel!", en: "Welcome to my temple!");

    public static readonly Line ThinkerTrouble = new(
        de: "Der Chaoskäfer hat das Wasser angehalten!", en: "The chaos bug has stopped the water!");

    public static readonly Line ExplorerTrouble = new(
        de: "Hier drin ist alles verdreht. Ich komme nicht über die Lücken und nicht ans Licht.",
        en: "Everything in here is topsy-turvy. I can't get across the gaps or into the light.");

    public static readonly Line ZuriTrouble = new(
        de: "Der Käfer hat auch hier gewütet. Räumen wir zusammen auf?",
        en: "The bug has made a mess in here too. Shall we tidy it up together?");

    /// <summary>
    /// Each of the three thank-yous is spoken just before the present is opened, so it has to lead
    /// up to a find without saying what it is.
    /// </summary>
    public static readonly Line ThinkerThanks = new(
        de: "Danke! Jetzt ist wieder Ordnung im Wald. Schau, was ich im Moos gefunden habe.",
        en: "Thank you! The forest is tidy again. Look what I found in the moss.");

    public static readonly Line ExplorerThanks = new(
        de: "Was für ein Abenteuer! Das hier lag ganz hinten in der Höhle.",
        en: "What an adventure! This was right at the back of the cave.");

    public static readonly Line ZuriThanks = new(
        de: "Alles ist aufgeräumt! Und rate mal, was unter dem letzten Stein lag.",
        en: "Everything is tidy! And guess what was under the last stone.");

    public static readonly Line OpenIt = new(de: "Tippe auf das Geschenk!", en: "Tap the present!");
    /// <summary>
    /// Chosen when the chapter's stone is 0: one of three is back, so 3 - 1 = 2 are missing. The
    /// count is fixed in the wording and would have to change along with TempleGate.Stones.
    /// </summary>
    public static readonly Line TwoMissing = new(de: "Ein Leuchtstein ist wieder da! Jetzt fehlen noch zwei.",
        en: "One light stone is back! Two more to find.");
    /// <summary>
    /// Chosen for stone 1, when 3 - 2 = 1 is missing; the last chapter returns early and uses
    /// neither count.
    /// </summary>
    public static readonly Line OneMissing = new(de: "Noch ein Leuchtstein! Jetzt fehlt nur noch einer.",
        en: "Another light stone! Just one more to find.");
    /// <summary>
    /// Spoken in every chapter but the last, which goes on to the feast instead.
    /// </summary>
    public static readonly Line Goodbye = new(de: "Viel Glück! Wir sehen uns am Tempel.", en: "Good luck! See you at the temple.");

    public static readonly Line GateShines = new(
        de: "Alle drei sind wieder da! Der Tempel leuchtet. Kommt alle, wir feiern!",
        en: "All three are back! The temple is shining. Come, everyone, let's celebrate!");

    public static readonly Line Sorry = new(de: "Es tut mir leid. Ich wollte nur auch mal rätseln.",
        en: "I'm sorry. I only wanted to join in the puzzles.");
    public static readonly Line Invite = new(de: "Darf der Käfer mitfeiern? Tippe auf ihn!", en: "Can the bug join the party? Tap it!");
    public static readonly Line Hooray = new(de: "Juhu! Ich lasse die Steine in Ruhe, versprochen!",
        en: "Hooray! I'll leave the stones alone, I promise!");
    public static readonly Line TheEnd = new(de: "Danke! Du hast den Tempel der Denker gerettet.",
        en: "Thank you! You have saved the Temple of Thinkers.");
}
