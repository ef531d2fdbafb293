namespace Korvani.Episodes.E7.BrushingTeeth;

internal static class BrushingTeethLines
{
    public static readonly Line Title = new(de: "Zähne putzen", en: "Brushing teeth");

    public static readonly Line Intro = new(
        de: "Oh, Bakterien sitzen auf den Zähnen! Mit einem erbsengroßen Klecks Zahnpasta putzen wir sie weg, bis alles glänzt.",
        en: "Oh, germs are sitting on the teeth! With a pea-sized blob of toothpaste, let's brush them away until everything shines.");

    public static readonly Line TakeTheBrush = new(
        de: "Nimm die Zahnbürste und putz einen schmutzigen Zahn, hin und her, bis er glänzt.",
        en: "Take the toothbrush and brush a dirty tooth, to and fro, until it shines.");

    public static readonly Line IntroSkipped = new(de: "Los geht's: Wir putzen die Zähne!", en: "Off we go: let's brush the teeth!");

    public static readonly Line FirstToothClean = new(
        de: "Super, der Zahn glänzt! Jetzt die anderen.", en: "Super, that tooth is shining! Now the others.");

    public static readonly Line TopsClean = new(
        de: "Oben sind alle Zähne sauber. Jetzt putzen wir die Zähne von außen.",
        en: "The tops of the teeth are all clean. Now let's brush the outsides.");

    public static readonly Line OutsideIntro = new(
        de: "Das ist die Außenseite der Zähne. Putz ganz sanft, jeden Zahn.",
        en: "This is the outside of the teeth. Brush gently, every tooth.");

    public static readonly Line KeepGoing = new(de: "Toll, weiter so!", en: "Great, keep going!");

    public static readonly Line OutsideClean = new(
        de: "Außen glänzt alles! Jetzt kommt die Innenseite dran.", en: "The outsides are shining! Now it's the insides' turn.");

    public static readonly Line InsideIntro = new(
        de: "Die Innenseite ist hinten, bei der Zunge. Die vergessen wir nicht!",
        en: "The insides are at the back, by the tongue. We won't forget those!");

    public static readonly Line NearlyThere = new(de: "Gleich geschafft!", en: "Nearly there!");

    public static readonly Line InsideClean = new(
        de: "Jeder Zahn ist sauber: oben, außen und innen!", en: "Every tooth is clean: on top, outside and inside!");

    public static readonly Line GermIsBack = new(
        de: "Oh, ein Bakterium ist zurück! Putz es schnell weg.", en: "Oh, a germ has come back! Brush it away quickly.");

    public static readonly Line GermGiggle = new(de: "Hihi, da bin ich wieder!", en: "Hee hee, here I am again!", Voice.Tiny);

    public static readonly Line HelpEasy = new(
        de: "Zieh die Zahnbürste zu einem schmutzigen Zahn und putz hin und her.",
        en: "Pull the toothbrush to a dirty tooth and brush to and fro.");

    public static readonly Line HelpMedium = new(
        de: "Zieh die Zahnbürste zu einem Zahn, der noch schmutzig ist, und putz, bis er glänzt.",
        en: "Pull the toothbrush to a tooth that is still dirty, and brush until it shines.");

    public static readonly Line HelpPro = new(
        de: "Putz jeden schmutzigen Zahn. Pass auf: Die Bakterien kommen wieder, wenn du trödelst!",
        en: "Brush every dirty tooth. Watch out: the germs come back if you dawdle!");

    public static readonly Line AllClean = new(de: "Hurra, alle Zähne sind sauber!", en: "Hooray, all the teeth are clean!");

    public static readonly Line Outro = new(
        de: "Blitzblank! Putz deine Zähne zweimal am Tag, morgens und abends, jedes Mal zwei Minuten lang: sanft und jeden Zahn.",
        en: "Sparkling clean! Brush your teeth twice a day, in the morning and at bedtime, for two minutes each time: gently, and every " +
            "tooth.");
}
