/*
 * Holds, in German and English, what the game about the animals' feelings says. The scene gives
 * the greeting and the two requests to the tutorial, and turns the outro and each story's three
 * lines into audio players. In a round the controller plays the start line once the reels are
 * shuffled, the hint when a wrong face is lined up, and the success line after the match, unless
 * it was the last round. The stories name the animal and its thought as the scene's table pairs
 * them, so both have to change together.
 */
namespace Korvani.Episodes.E9.EmotionalAnimals;

/// <summary>What is said about one animal's feeling: why it feels so, that it was found, and how to see it.</summary>
internal sealed record FeelingStory(Line RoundStart, Line Success, Line Hint);

internal static class EmotionalAnimalsLines
{
    public static readonly Line Title = new(de: "Wie fühlen sich die Tiere?", en: "How do the animals feel?");

    public static readonly Line Greeting = new(
        de: "Die Tiere im Garten haben heute starke Gefühle. Mit der Maschine zeigst du, wie sie sich fühlen.",
        en: "The animals in the garden have big feelings today. Use the machine to show how they feel.");

    /// <summary>
    /// The step that asks for this is completed by the controller once the shuffle has ended, not
    /// when the handle starts to move.
    /// </summary>
    public static readonly Line PullTheLever = new(de: "Zieh den Hebel nach unten!", en: "Pull the lever down!");

    /// <summary>
    /// Asked only after the first round's start line has played; the first movement of a reel
    /// completes the step, even without a match.
    /// </summary>
    public static readonly Line TurnTheReels = new(
        de: "Schieb die Bilder hoch oder runter, bis das Gesicht zeigt, wie sich das Tier fühlt.",
        en: "Slide the pictures up or down until the face shows how the animal feels.");

    /// <summary>
    /// Plays in place of the last animal's success line, and the last point is added only after it,
    /// so it has to fit whichever feeling came last.
    /// </summary>
    public static readonly Line Outro = new(
        de: "Du hast alle Gefühle erkannt. Jedes Gefühl ist in Ordnung, und es hilft, wenn man es sagen kann.",
        en: "You found every feeling. All feelings are okay, and it helps when we can say how we feel.");

    /// <summary>
    /// The controller begins each play with the angry feeling, so this story is heard first. The
    /// three lines go in by position as start, success and hint; since they share one type,
    /// swapping them would still compile.
    /// </summary>
    public static readonly FeelingStory Angry = new(
        new(de: "Die Katze macht ein Puzzle, aber das Teil passt einfach nicht! Wie fühlt sie sich?",
            en: "Cat is doing a puzzle, and the piece just won't fit! How does Cat feel?"),
        new(de: "Ja, die Katze ist wütend. Wenn man wütend ist, hilft es, tief ein- und langsam auszuatmen.",
            en: "Yes, Cat is angry. When you feel angry, it helps to breathe in deeply and out slowly."),
        new(de: "Schau der Katze ins Gesicht: Die Augenbrauen sind nach unten gezogen, die Zähne fest zusammen. So sieht ein wütendes " +
            "Gesicht aus.",
            en: "Look at Cat's face: her eyebrows are pulled down and her teeth are clenched. That's what angry looks like."));

    public static readonly FeelingStory Sad = new(
        new(de: "Dem Hasen ist sein Eis auf den Boden gefallen. Wie fühlt er sich?",
            en: "Rabbit has dropped his ice cream on the ground. How does Rabbit feel?"),
        new(de: "Ja, der Hase ist traurig. Eine Umarmung tut gut, wenn man traurig ist.",
            en: "Yes, Rabbit is sad. A hug helps when you feel sad."),
        new(de: "Schau dem Hasen ins Gesicht: Der Mund geht nach unten, und eine Träne läuft. So sieht ein trauriges Gesicht aus.",
            en: "Look at Rabbit's face: his mouth turns down, and there's a tear. That's what sad looks like."));

    /// <summary>
    /// The start line gives the cause and ends with the question, but leaves the feeling unnamed
    /// because the child has to find it; the name comes in the success line and the hint.
    /// </summary>
    public static readonly FeelingStory Happy = new(
        new(de: "Der Bär hat heute Geburtstag und bekommt einen Kuchen. Wie fühlt er sich?",
            en: "It's Bear's birthday today, and there's a cake. How does Bear feel?"),
        new(de: "Ja, der Bär ist fröhlich. Freude kann man gut mit anderen teilen.",
            en: "Yes, Bear is happy. Happiness is lovely to share with others."),
        new(de: "Schau dem Bären ins Gesicht: Er lacht mit offenem Mund. So sieht ein fröhliches Gesicht aus.",
            en: "Look at Bear's face: he's smiling with his mouth open. That's what happy looks like."));

    /// <summary>
    /// Raised eyebrows appear in this hint and in the surprised one; the mouth, pulled down here
    /// and round there, tells the two faces apart.
    /// </summary>
    public static readonly FeelingStory Afraid = new(
        new(de: "Draußen donnert und blitzt es. Die Eule zittert. Wie fühlt sie sich?",
            en: "There's thunder and lightning outside, and Owl is trembling. How does Owl feel?"),
        new(de: "Ja, die Eule hat Angst. Wenn man Angst hat, hilft es, bei jemandem zu sein, den man lieb hat.",
            en: "Yes, Owl is scared. When you feel scared, it helps to be close to someone you love."),
        new(de: "Schau der Eule ins Gesicht: Die Augenbrauen gehen hoch, und der Mund ist offen und nach unten gezogen. So sieht ein " +
            "ängstliches Gesicht aus.",
            en: "Look at Owl's face: her eyebrows go up, and her mouth is open and pulled down. That's what scared looks like."));

    public static readonly FeelingStory Surprised = new(
        new(de: "Überraschung! Alle Freunde feiern eine Party für das Schwein. Damit hat es nicht gerechnet. Wie fühlt es sich?",
            en: "Surprise! All Pig's friends are having a party for her, and she didn't know! How does Pig feel?"),
        new(de: "Ja, das Schwein ist überrascht. Oh!",
            en: "Yes, Pig is surprised. Oh!"),
        new(de: "Schau dem Schwein ins Gesicht: Der Mund ist rund wie ein O, und die Augenbrauen gehen hoch. So sieht ein überraschtes " +
            "Gesicht aus.",
            en: "Look at Pig's face: her mouth is round like an O, and her eyebrows go up. That's what surprised looks like."));

    public static readonly FeelingStory Disgusted = new(
        new(de: "Im Apfel des Hundes wohnt ein Wurm. Wie fühlt sich der Hund?",
            en: "There's a worm in Dog's apple! How does Dog feel?"),
        new(de: "Ja, der Hund ekelt sich. Igitt! Den Apfel isst er lieber nicht.",
            en: "Yes, Dog is disgusted. Yuck! He'd rather not eat that apple."),
        new(de: "Schau dem Hund ins Gesicht: Die Augen sind zusammengekniffen, und die Zunge kommt heraus. So sieht es aus, wenn man " +
            "sich ekelt.",
            en: "Look at Dog's face: his eyes are screwed up, and his tongue is sticking out. That's what disgusted looks like."));
}
