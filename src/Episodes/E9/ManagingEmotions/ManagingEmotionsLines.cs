/*
 * Holds the spoken texts of the game in German and English, from the title to the closing praise.
 * Things is matched to Icon by position alone: entry 3 is the trampoline because Icon.Trampoline
 * is 3. A new thing therefore needs the same place here, in the enum and in
 * ManagingEmotionsArt.Things, and one inserted in the middle shifts all that follow. Several Helps
 * texts name a feeling, such as anger for the trampoline, which has to agree with the
 * FeelingSolution of that item's record.
 */
namespace Korvani.Episodes.E9.ManagingEmotions;

/// <summary>A thing that helps: its name, and what is said when it reaches the helper who needs it.</summary>
public sealed record HelpingThing(Line Name, Line Helps);

/// <summary>
/// Singular names carry their article, "ein Teddy" and "a teddy", while the plurals "Malfarben" and
/// "Seifenblasen" have none. The German names are in the nominative, so they can stand alone or as
/// a subject, but not as the object of a sentence.
/// </summary>
public static class ManagingEmotionsLines
{
    public static readonly Line Title = new(de: "Was hilft bei Gefühlen?", en: "What helps with feelings?");

    public static readonly Line Greeting = new(
        de: "Hier sind Freunde mit starken Gefühlen. In ihren Gedankenblasen siehst du, was ihnen jetzt helfen würde.",
        en: "Here are some friends with big feelings. Their thought bubbles show what would help them now.");

    public static readonly Line Task = new(
        de: "Schau in die Gedankenblase und zieh das Passende zu dem Freund, der es braucht.",
        en: "Look in the thought bubble, and drag the right thing to the friend who needs it.");

    /// <summary>
    /// Names no thing and no helper, because the pairs are drawn at random; the bubble gives the
    /// answer.
    /// </summary>
    public static readonly Line Hint = new(
        de: "Schau in eine Gedankenblase. Was braucht der Freund? Zieh es zu ihm.",
        en: "Look in a thought bubble. What does that friend need? Drag it over.");

    /// <summary>
    /// Fits any wrong pairing, since it mentions neither the thing nor the feeling.
    /// </summary>
    public static readonly Line NotThat = new(
        de: "Hmm, das hilft gerade nicht. Schau noch mal in die Gedankenblase.",
        en: "Hmm, that won't help just now. Have another look in the thought bubble.");

    /// <summary>
    /// Speaks of everyone, which holds because CheckWin goes on to the ending only when every guest
    /// has an item.
    /// </summary>
    public static readonly Line Finished = new(
        de: "Allen geht es jetzt besser. Du hast ihnen gut geholfen!",
        en: "Everyone feels better now. You helped them so well!");

    /// <summary>In the order of the icons.</summary>
    public static readonly HelpingThing[] Things =
    [
        new(new(de: "ein Teddy", en: "a teddy"),
            new(de: "Mit einem Teddy im Arm fühlt man sich sicherer, wenn man Angst hat.",
                en: "Cuddling a teddy helps you feel safer when you're scared.")),
        new(new(de: "ein Luftballon", en: "a balloon"),
            new(de: "Ein bunter Luftballon kann ein trauriges Gesicht wieder zum Lächeln bringen.",
                en: "A bright balloon can bring a smile back to a sad face.")),
        new(new(de: "ein Freundschaftsarmband", en: "a friendship bracelet"),
            new(de: "Das Freundschaftsarmband erinnert daran: Jemand hat dich lieb.",
                en: "The friendship bracelet is a reminder that someone loves you.")),
        new(new(de: "ein Trampolin", en: "a trampoline"),
            new(de: "Beim Hüpfen kann die Wut aus dem Körper heraus.", en: "Bouncing helps the anger out of your body.")),
        new(new(de: "Malfarben", en: "paints"),
            new(de: "Beim Malen kann man die Wut aufs Papier bringen.", en: "Painting lets you put the anger on paper.")),
        new(new(de: "ein Zelt", en: "a tent"),
            new(de: "In einem gemütlichen Zelt fühlt man sich geborgen.", en: "A cosy tent is a safe little place to be.")),
        new(new(de: "eine Umarmung", en: "a hug"),
            new(de: "Eine Umarmung tut gut, wenn man traurig ist.", en: "A hug feels good when you're sad.")),
        new(new(de: "ein Radio mit Musik", en: "a radio with music"),
            new(de: "Ruhige Musik hilft, wenn man Angst hat.", en: "Calm music helps when you feel scared.")),
        new(new(de: "Seifenblasen", en: "soap bubbles"),
            new(de: "Ganz langsam Seifenblasen pusten, und die Wut wird kleiner.",
                en: "Blowing bubbles very slowly makes the anger smaller.")),
    ];
}
