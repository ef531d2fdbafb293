/*
 * Supplies the episode's title, topic and learning goals in German and English, which Episode11
 * passes to its base constructor. They are given no voice, unlike the spoken lines of the games.
 */
namespace Korvani.Episodes.E11;

internal static class Episode11Lines
{
    public static readonly Line Title = new(de: "Die Uhrenstadt", en: "Clock Town");

    public static readonly Line Topic = new(de: "Die Uhr und die Zeit", en: "Clocks and time");

    public static readonly Line Learnings = new(
        de: "Die Uhr lesen und stellen (volle, halbe und Viertelstunden, dann Minuten), die Stunden des Tages und was wann geschieht, " +
            "und wie lange etwas dauert.",
        en: "Reading and setting the clock (o'clock, half past and quarter hours, then minutes), the hours of the day and what happens " +
            "when, and how long things take.");
}
