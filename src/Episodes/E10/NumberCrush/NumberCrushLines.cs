namespace Korvani.Episodes.E10.NumberCrush;

internal static class NumberCrushLines
{
    public static readonly Line Title = new(de: "Obst in Reihen", en: "Fruit in a row");

    public static readonly Line Intro = Cast.Baker.Says(
        de: "Auf meinem Brett liegt Obst, bunt durcheinander. Ich sage dir, was ich brauche.",
        en: "My board is full of fruit, all mixed up. I'll tell you what I need.");

    public static readonly Line TaskSideBySide = Cast.Baker.Says(
        de: "Such genau so viele nebeneinander und tippe darauf. Dann gibt es Sticker für den Turm!",
        en: "Find just that many side by side and tap them. Then the tower gets stickers!");

    public static readonly Line TaskOnTop = Cast.Baker.Says(
        de: "Such genau so viele übereinander und tippe darauf. Dann gibt es Sticker für den Turm!",
        en: "Find just that many one above the other and tap them. Then the tower gets stickers!");

    /// <summary>Filled with the counted thing, in the accusative: "Finde drei Äpfel nebeneinander!"</summary>
    public static readonly Line FindSideBySide = Cast.Baker.Says(de: "Finde {0} nebeneinander!", en: "Find {0} side by side!");

    public static readonly Line FindOnTop = Cast.Baker.Says(de: "Finde {0} übereinander!", en: "Find {0} one above the other!");

    public static readonly Line WantSideBySide = Cast.Baker.Says(
        de: "Die stehen übereinander. Ich brauche sie nebeneinander!", en: "Those are one above the other. I need them side by side!");

    public static readonly Line WantOnTop = Cast.Baker.Says(
        de: "Die stehen nebeneinander. Ich brauche sie übereinander!", en: "Those are side by side. I need them one above the other!");

    public static readonly Line NotThatOne = Cast.Baker.Says(de: "Hm, das ist es noch nicht. Schau noch mal!",
        en: "Hmm, not quite. Have another look!");

    public static readonly Line Next = Cast.Baker.Says(de: "Weiter geht's!", en: "On we go!");

    public static readonly Line Crushed = Cast.Baker.Says(de: "Genau die richtigen!", en: "Just the right ones!");

    public static readonly Line Done = Cast.Baker.Says(
        de: "Was für ein hoher Stickerturm! Danke, dass du mir geholfen hast.", en: "What a tall sticker tower! Thank you for helping me.");
}
