/*
 * Holds the spoken lines of the story's cutscenes, which Chapter and the scenes put in order. Most
 * have a German and an English text; the words to be learnt are made with Line.English and have
 * one text alone. Several lines lead into the next one spoken, so check the scene's order before
 * rewording them.
 */
namespace Korvani.Episodes.E3.Story;

internal static class StoryLines
{
    public static readonly Line Party = new(
        de: "Hallo, ich bin Zodi! Heute ist meine Gartenparty.", en: "Hi, I'm Zodi! Today is my garden party.");

    public static readonly Line ThingsGone = new(
        de: "Oh nein, meine Partysachen! Hilfst du mir?", en: "Oh no, my party things! Will you help me?");

    /// <summary>
    /// Prompt for the tap on the host, used when the host is not Zodi.
    /// </summary>
    public static readonly Line SayHello = new(de: "Schau, da ist jemand. Tippe, um Hallo zu sagen!",
        en: "Look, someone is there. Tap to say hello!");

    public static readonly Line WeHelp = new(de: "Wir helfen dir! Los geht's.", en: "We'll help you! Let's go.");

    /// <summary>
    /// Ends in a colon because the host says the taught word straight after it.
    /// </summary>
    public static readonly Line RoadHello = new(
        de: "Hier kommen Gäste. Hör mal:", en: "Here come the guests. Listen:");

    /// <summary>
    /// Must name the chapter's prop, the "bus" picture that swells just before this is said.
    /// </summary>
    public static readonly Line Bus = Line.English("a bus");

    public static readonly Line RoadTrouble = new(
        de: "Aber in der Straße sind Löcher!", en: "But there are holes in the road!");

    /// <summary>
    /// The German text gives the meaning, "Rot", while the English one says "this colour" and
    /// leaves the word itself to the next line.
    /// </summary>
    public static readonly Line DovuHello = new(
        de: "Hallo, ich bin Dovu! In meiner Höhle leuchten alle Farben. Rot heißt auf Englisch:",
        en: "Hello, I'm Dovu! All the colours glow in my cave. Listen to the English word for this colour:");

    public static readonly Line Red = Line.English("red");

    public static readonly Line DovuTrouble = new(
        de: "Die Chaosmonster haben meine Farben durcheinandergebracht. Ohne Farben gibt es keine bunte Party!",
        en: "The chaos monsters have muddled up my colours. Without colours there's no bright party!");

    /// <summary>
    /// Built like Dovu's: "this fruit" in English points at the apple on show without saying its
    /// name early.
    /// </summary>
    public static readonly Line FoodHello = new(
        de: "Die Gäste kommen bald! Jetzt brauchen wir noch etwas zu essen. Ein Apfel heißt auf Englisch:",
        en: "The guests will be here soon! Now we just need some food. Listen to the English word for this fruit:");

    public static readonly Line Apple = Line.English("an apple");

    public static readonly Line FoodTrouble = new(
        de: "Aber die Chaosmonster naschen schon vom Obst!",
        en: "But the chaos monsters are already nibbling the fruit!");

    /// <summary>
    /// Said while the present is still wrapped, so "this" means the parcel and the text doesn't
    /// tell what is inside.
    /// </summary>
    public static readonly Line RoadThanks = new(
        de: "Die Straße ist heil, und die Gäste können kommen! Das hier lag am Wegrand.",
        en: "The road is mended, and the guests can come! This was lying by the roadside.");

    public static readonly Line DovuThanks = new(
        de: "Meine Farben leuchten wieder! Das schenke ich dir für die Party.",
        en: "My colours are glowing again! This is for the party.");

    /// <summary>
    /// Vorivo's chapter has no greeting here, because that host has a meeting scene of its own.
    /// </summary>
    public static readonly Line VorivoThanks = new(
        de: "Alle Tiere sind wieder fröhlich! Das hier haben sie für die Party gefunden.",
        en: "All the animals are happy again! They found this for the party.");

    public static readonly Line OpenIt = new(de: "Tippe auf das Geschenk!", en: "Tap the present!");

    /// <summary>
    /// Zodi says this as the unwrapped piece jumps up, so it has to fit the chapter's gift picture.
    /// </summary>
    public static readonly Line Balloon = Line.English("a balloon");

    public static readonly Line PartyPopper = Line.English("a party popper");

    public static readonly Line Confetti = Line.English("confetti");

    /// <summary>
    /// Left out when Zodi is the host, while the line after it is said by any host.
    /// </summary>
    public static readonly Line Goodbye = Line.English("Goodbye!");

    public static readonly Line SeeYou = new(de: "Tschüss! Wir sehen uns heute Abend auf der Party.", en: "See you at the party tonight!");

    /// <summary>
    /// Used twice: it opens the party scene and is also the Food chapter's thanks, so new wording
    /// has to suit both.
    /// </summary>
    public static readonly Line AllHere = new(
        de: "Alle sind da, und alles ist bereit. Die Party beginnt!",
        en: "Everyone is here, and everything is ready. The party is starting!");

    public static readonly Line MayIJoin = new(
        de: "Es tut mir leid. Darf ich auch mitfeiern?",
        en: "I'm sorry. May I come to the party too?");

    /// <summary>
    /// Goes with the tap on the monster, between its question and its thanks; the text therefore
    /// has to ask for that tap.
    /// </summary>
    public static readonly Line Invite = new(de: "Laden wir das Monster ein? Tippe es an!", en: "Shall we invite the monster? Tap it!");

    public static readonly Line Hooray = new(de: "Juhu! Danke! Ich helfe ab jetzt mit.", en: "Hooray! Thank you! From now on I'll help.");

    /// <summary>
    /// Also shared: Zodi says it at the party, and it stands as the Food chapter's gift name.
    /// </summary>
    public static readonly Line ThankYou = Line.English("Thank you!");

    public static readonly Line TheEnd = new(
        de: "Du hast so viele englische Wörter gelernt. Was für eine tolle Party!",
        en: "You have learnt so many English words. What a wonderful party!");
}
