namespace Korvani.Episodes.E6.ConnectingFungi;

internal static class ConnectingFungiLines
{
    public static readonly Line Title = new(de: "Pilze verbinden", en: "Connecting fungi");
    public static readonly Line Intro = new(
        de: "Unter der Erde halten sich Pilze an den Händen: mit ganz feinen weißen Fäden. Die heißen Myzel.",
        en: "Under the ground, mushrooms hold hands with very fine white threads. They are called mycelium.");
    public static readonly Line ConnectFungi = new(
        de: "Zieh mit dem Finger eine Linie von einem Pilz zum anderen, durch die Erde und um die Steine herum.",
        en: "Draw a line with your finger from one mushroom to the other, through the soil and round the stones.");
    public static readonly Line GoOn = new(de: "Super! Da wachsen schon neue Pilze.", en: "Great! Look, more mushrooms are growing.");
    public static readonly Line LineOverObstacles = new(
        de: "Achtung, Steine und Wurzeln! Da kommen die Fäden nicht durch. Fahr um sie herum.",
        en: "Watch out for stones and roots! The threads can't grow through them. Go round them.");
    public static readonly Line ConnectWithStylus = new(
        de: "Fang bei einem Pilz an und bleib in der Erde. Schau, so geht's.",
        en: "Start at a mushroom and stay in the soil. Look, like this.");
    public static readonly Line AllDone = new(
        de: "Toll! Jetzt sind alle Pilze verbunden und können sich Wasser und Nahrung schicken.",
        en: "Brilliant! Now all the mushrooms are connected, and can share water and food.");
}
