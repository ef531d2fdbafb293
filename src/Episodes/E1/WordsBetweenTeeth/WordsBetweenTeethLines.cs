namespace Korvani.Episodes.E1.WordsBetweenTeeth;

internal static class WordsBetweenTeethLines
{
    public static readonly Line Title = new(de: "Wörter zwischen den Zähnen", en: "Words between the teeth");

    public static readonly Line Greeting = new(
        de: "Oje, das Nilpferd hat Wörter genascht! Auf jedem Zahn klebt eine Silbe.",
        en: "Oh dear, the hippo has been snacking on words! A syllable is stuck on every tooth.");

    public static readonly Line Trace = new(
        de: "Fahre die Bögen auf den Zähnen nach, einen nach dem anderen.",
        en: "Trace the curves on the teeth, one after the other.");

    public static readonly Line Brush = new(
        de: "Jetzt putz diese Zähne: Schrubb hin und her!",
        en: "Now brush those teeth: scrub back and forth!");
}
