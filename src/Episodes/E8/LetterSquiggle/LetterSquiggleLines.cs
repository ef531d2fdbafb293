namespace Korvani.Episodes.E8.LetterSquiggle;

/// <summary>What is said in the squiggle game. A line that names the letter ends on its sound, which follows it.</summary>
internal static class LetterSquiggleLines
{
    public static readonly Line Title = new(de: "Buchstaben-Gekritzel", en: "Letter squiggle");

    public static readonly Line Hiding = new(
        de: "In diesem Gekritzel versteckt sich ein Buchstabe. Er klingt so:",
        en: "A letter is hiding in this squiggle. It sounds like this:");
    public static readonly Line DrawItsLines = new(de: "Finde ihn und fahre seine Linien mit dem Finger nach.",
        en: "Find it and draw along its lines with your finger.");
    public static readonly Line FindBig = new(de: "Findest du den großen Buchstaben, der so klingt?",
        en: "Can you find the capital letter that sounds like this?");
    public static readonly Line FindSmall = new(de: "Findest du den kleinen Buchstaben, der so klingt?",
        en: "Can you find the small letter that sounds like this?");
    public static readonly Line CapitalHides = new(de: "Hier hat sich ein großer Buchstabe versteckt. Er klingt so:",
        en: "A capital letter is hiding here. It sounds like this:");
    public static readonly Line SmallHides = new(de: "Hier hat sich ein kleiner Buchstabe versteckt. Er klingt so:",
        en: "A small letter is hiding here. It sounds like this:");
    public static readonly Line FindAndTraceIt = new(de: "Findest du ihn? Fahre ihn mit dem Finger nach.",
        en: "Can you find it? Trace it with your finger.");
    public static readonly Line WatchThePen = new(de: "Schau dem Stift zu und fahre dieselbe Linie nach.",
        en: "Watch the pen, then draw along the same line.");
    public static readonly Line NotPartOfIt = new(de: "Hm, diese Linie gehört nicht zum Buchstaben.",
        en: "Hmm, that line isn't part of the letter.");
    public static readonly Line PullTheLever = new(de: "Zieh am Hebel, dann wird die falsche Linie weggewischt.",
        en: "Pull the lever to wipe away the wrong line.");
    public static readonly Line FoundIt = new(de: "Du hast ihn gefunden!", en: "You found it!");
    public static readonly Line AllFound = new(de: "Du hast alle versteckten Buchstaben gefunden!",
        en: "You found all the hidden letters!");
}
