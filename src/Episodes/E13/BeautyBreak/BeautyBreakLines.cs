namespace Korvani.Episodes.E13.BeautyBreak;

internal static class BeautyBreakLines
{
    private static Voice Asa => Cast.Asa.Voice;

    public static readonly Line Title = new(de: "Zähneputzen beim Löwen", en: "Brushing the lion's teeth");

    public static readonly Line Intro = new(
        de: "Der Löwe hat gerade gefressen. Jetzt macht er eine Pause, und seine Zähne sind ganz schmutzig!",
        en: "The lion has just eaten. Now it's having a break, and its teeth are all dirty!", Asa);

    public static readonly Line Task = new(
        de: "Reib mit der Zahnbürste über einen Zahn, bis er glänzt.", en: "Rub a tooth with the toothbrush until it shines.", Asa);

    public static readonly Line DirtyTooth = new(
        de: "Da ist noch ein schmutziger Zahn. Putz ihn sauber!", en: "There's still a dirty tooth. Brush it clean!", Asa);

    public static readonly IReadOnlyList<Line> Halfway =
    [
        new(de: "Schon die Hälfte ist sauber!", en: "Half of the teeth are clean already!", Asa),
        new(de: "Prima, die Hälfte glänzt schon!", en: "Brilliant, half of them are shining!", Asa),
    ];

    public static readonly Line Clean = new(
        de: "Alle Zähne glänzen! Ein echter Löwe hat sogar 30 Zähne, viel mehr als hier. Mit den langen, spitzen Eckzähnen hält er sein " +
            "Fressen fest.",
        en: "All the teeth are shining! A real lion has 30 teeth, many more than here. It holds on to its food with the long, pointed " +
            "ones, called canines.", Asa);
}
