namespace Korvani.Episodes.E201.FootprintHunt;

internal static class FootprintHuntLines
{
    private static Voice Bolu => Cast.Bolu.Voice;

    public static readonly Line Title = new(de: "Die Spurensuche", en: "The footprint hunt");

    public static readonly Line Greeting = new(
        de: "Hier liegt ein Handy. Wem gehört es wohl? Alles, was wir am Handy machen, hinterlässt Spuren.",
        en: "There's a phone lying here. Whose could it be? Everything we do on a phone leaves footprints.", Bolu);

    public static readonly Line OpenAnApp = new(
        de: "Tippe auf ein Bild auf dem Handy, dann geht es auf.", en: "Tap a picture on the phone, and it opens.", Bolu);

    public static readonly Line TapTheFootprints = new(
        de: "Da laufen Fußspuren herum! Tippe sie an.", en: "There are footprints running about! Tap them.", Bolu);

    public static readonly Line EachPrintShows = new(
        de: "Jede Spur deckt ein Stück vom Bild auf. Such in allen Apps weiter.",
        en: "Every footprint uncovers a piece of the picture. Keep looking in all the apps.", Bolu);

    public static readonly Line GoHome = new(
        de: "Hier sind keine Spuren mehr. Tippe unten auf den runden Knopf.", en: "There are no more footprints here. Tap the round button at the bottom.", Bolu);

    public static readonly Line WhoseIsIt = new(
        de: "Jetzt siehst du das Bild. Zieh das Handy auf der Linie zu dem, dem es gehört.",
        en: "Now you can see the picture. Slide the phone along the line to the one it belongs to.", Bolu);

    public static readonly Line Wrong = new(
        de: "Hm, schau noch mal auf das Bild. Wer ist das?", en: "Hmm, look at the picture again. Who is it?", Bolu);

    public static readonly Line Thanks = new(de: "Danke, das ist mein Handy!", en: "Thank you, that's my phone!");

    public static readonly Line[] Found =
    [
        new(de: "Richtig! Unsere Spuren auf dem Handy zeigen, wer wir sind.", en: "That's right! Our footprints on a phone show who we are.", Bolu),
        new(de: "Super! Darum passen wir gut auf unsere Handys auf.", en: "Brilliant! That's why we look after our phones carefully.", Bolu),
        new(de: "Toll gefunden! Und ein fremdes Handy geben wir einem Erwachsenen.",
            en: "Well found! And if we find someone else's phone, we give it to a grown-up.", Bolu),
    ];
}
