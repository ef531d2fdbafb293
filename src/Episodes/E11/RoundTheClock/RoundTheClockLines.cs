namespace Korvani.Episodes.E11.RoundTheClock;

public static class RoundTheClockLines
{
    public static readonly Line Title = new(de: "Rund um die Uhr", en: "Round the clock");

    public static readonly Line Intro = new(
        de: "Dreh die Zeiger, dann läuft der Tag! Im Fenster siehst du, was zu der Uhrzeit geschieht.",
        en: "Turn the hands and the day goes by! The window shows what happens at that time.", Cast.Tinky.Voice);

    public static readonly Line Outro = new(
        de: "Einmal rund um die Uhr! Jetzt kennst du den ganzen Tag.", en: "All the way round the clock! Now you know the whole day.",
            Cast.Tinky.Voice);

    public static readonly Line NotYet = new(de: "Noch nicht. Dreh weiter!", en: "Not yet. Keep turning!", Cast.Tinky.Voice);

    public static readonly Line Hint = new(
        de: "Dreh den kurzen Zeiger weiter, bis du es im Fenster siehst. Dann lass los.",
        en: "Turn the short hand on until you see it in the window. Then let go.", Cast.Tinky.Voice);
}
