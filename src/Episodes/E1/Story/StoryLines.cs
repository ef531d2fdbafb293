/*
 * Holds what the characters say in the story's cutscenes, each line in German and English. Chapter
 * picks a hello, a trouble, a proof and an onward line for each friend, MeetingScene plays the
 * first two, and FarewellScene the others. The texts are tied to data elsewhere: the proofs to the
 * chapter's pictures, and the onward lines to the order of the friends and their homes. A change
 * to either has to be made in both languages.
 */
namespace Korvani.Episodes.E1.Story;

internal static class StoryLines
{
    public static readonly Line Welcome = new(de: "Hallo! Das ist das Buch der Wörter.", en: "Hello! This is the book of words.");

    public static readonly Line Muddle = new(de: "Hihi! Fliegt weg, ihr Wörter!", en: "Hee hee! Fly away, words!");

    public static readonly Line WillYouHelp = new(de: "Oh nein! Hilfst du mir, sie einzufangen?",
        en: "Oh no! Will you help me catch them?");

    /// <summary>
    /// MeetingScene fills {0} with the friend's name, so both texts need the placeholder.
    /// </summary>
    public static readonly Line TapTheFriend = new(de: "Tippe auf {0}, dann geht es los!", en: "Tap {0}, and off we go!");

    /// <summary>
    /// Shared by all farewells, so it names neither a friend nor a problem.
    /// </summary>
    public static readonly Line Thanks = new(
        de: "Danke, du hast mir so geholfen! Bis bald!", en: "Thank you, you have helped me so much! See you soon!");

    public static readonly Line OnoHello = new(de: "Hallo, ich bin Ono! Ich liebe Reime.", en: "Hello, I am Ono! I love rhymes.");

    public static readonly Line OnoTrouble = new(de: "Oje, meine Reime sind ganz durcheinander!",
        en: "Oh dear, my rhymes are all muddled!");

    /// <summary>
    /// The cards show a mouse and a house, a pair that rhymes in both languages, so one set of
    /// pictures serves both.
    /// </summary>
    public static readonly Line OnoProof = new(
        de: "Die kleine Maus wohnt in dem Haus. Ich kann wieder reimen!", en: "The little mouse lives in the house. I can rhyme again!");

    /// <summary>
    /// Has to fit the chapter that follows Ono's: Ava, whose home is the forest.
    /// </summary>
    public static readonly Line ToTheForest = new(
        de: "Weiter geht es in den Wald. Dort wartet Ava.", en: "On we go to the forest. Ava is waiting there.");

    public static readonly Line AvaHello = new(
        de: "Hallo, ich bin Ava! Ich sammle lange und kurze Wörter.", en: "Hello, I am Ava! I collect long words and short words.");

    public static readonly Line AvaTrouble = new(
        de: "Oje, alles ist durcheinander! Was ist lang, und was ist kurz?",
        en: "Oh dear, they are all mixed up! Which are long, and which are short?");

    /// <summary>
    /// The two words have to match the cow and butterfly cards, and be clearly short and long in
    /// either language.
    /// </summary>
    public static readonly Line AvaProof = new(
        de: "Kuh ist kurz, und Schmetterling ist lang. Ich weiß es wieder!", en: "Cow is short, and butterfly is long. I remember now!");

    public static readonly Line ToTheBeach = new(
        de: "Hörst du die Wellen? Am Strand wartet Blub.", en: "Can you hear the waves? Blub is waiting at the beach.");

    public static readonly Line BlubHello = new(
        de: "Blubb, blubb! Ich bin Blub, und ich klatsche gern Silben.", en: "Blub, blub! I am Blub, and I love clapping syllables.");

    /// <summary>
    /// The muddled words are the banana of the proof with its syllables moved: Ba-na-ne becomes
    /// Na-ba-ne and Ne-na-ba, and ba-na-na becomes na-ba-na and na-na-ba.
    /// </summary>
    public static readonly Line BlubTrouble = new(
        de: "Nabane? Nenaba? Oje, meine Silben purzeln durcheinander!", en: "Nabana? Nanaba? Oh dear, my syllables are all in a tumble!");

    public static readonly Line BlubProof = new(
        de: "Banane! Tomate! Alle Silben sind wieder an ihrem Platz.", en: "Banana! Tomato! Every syllable is back in its place.");

    /// <summary>
    /// Only true while Tino's chapter is the last one.
    /// </summary>
    public static readonly Line ToTheCave = new(
        de: "Einer fehlt noch: Tino, in seiner Höhle.", en: "There is one friend left: Tino, in his cave.");

    public static readonly Line TinoHello = new(
        de: "Hallo, ich bin Tino! Ich höre genau, wie ein Wort anfängt.", en: "Hello, I am Tino! I can hear just how a word begins.");

    /// <summary>
    /// These are the proof's two words without their first letter, so a change of words there has
    /// to be repeated here.
    /// </summary>
    public static readonly Line TinoTrouble = new(
        de: "Lefant? Stronaut? Oje, die Anfänge sind weg!", en: "Lephant? Stronaut? Oh dear, the beginnings are gone!");

    /// <summary>
    /// The double brackets set off the single letters from the words around them, and each letter
    /// has to be the one its word begins with.
    /// </summary>
    public static readonly Line TinoProof = new(
        de: "[[E]] wie Elefant, [[a]] wie Astronaut. Die Anfänge sind wieder da!",
        en: "[[E]] as in elephant, [[a]] as in astronaut. The beginnings are back!");

    public static readonly Line ToTheParty = new(
        de: "Alle Freunde haben ihre Wörter wieder. Auf zum großen Wörterfest!",
        en: "All our friends have their words back. Off to the big word party!");

    public static readonly Line AlmostWhole = new(
        de: "Das Buch der Wörter ist fast wieder voll. Nur eines fehlt noch.",
        en: "The book of words is nearly full again. Just one is missing.");

    /// <summary>
    /// Names the mouse, so the picture that the child drags has to be one.
    /// </summary>
    public static readonly Line PutItBack = new(de: "Zieh die Maus in das Buch!", en: "Drag the mouse into the book!");

    public static readonly Line Sorry = new(
        de: "Es tut mir leid. Ich wollte doch nur mitspielen.", en: "I am sorry. I only wanted to play, too.");

    /// <summary>
    /// Not a literal translation: the German text invites to a dance, the English one to a song.
    /// </summary>
    public static readonly Line JoinUs = new(de: "Dann komm und tanz mit, im Takt der Wörter!", en: "Then come along and join our song!");

    public static readonly Line Goodbye = new(
        de: "Du hast alle Wörter gerettet. Danke! Komm uns bald wieder besuchen.",
        en: "You have saved all the words. Thank you! Come and visit us again soon.");
}
