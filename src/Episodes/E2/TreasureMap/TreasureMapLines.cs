namespace Korvani.Episodes.E2.TreasureMap;

internal static class TreasureMapLines
{
    public static readonly Line Title = new(de: "Die Schatzkarte", en: "The treasure map");

    public static readonly Line Greeting = new(
        de: "Der Käpt'n sucht Proviant. Die Schatzkarte zeigt, wo er liegt!",
        en: "The captain is looking for supplies. The treasure map shows where they are!");

    public static readonly Line Order = new(de: "Oben siehst du, was uns fehlt.", en: "At the top you can see what is missing.");

    public static readonly Line Draw = new(de: "Male einen Weg vom Käpt'n dorthin.", en: "Draw a path there from the captain.");

    public static readonly Line NotEnough = new(
        de: "Das reicht noch nicht. Male noch einen Weg.",
        en: "That's not enough yet. Draw another path.");

    public static readonly Line Hint = new(
        de: "Schau oben, was wir brauchen, und male einen Weg dorthin.",
        en: "Look at the top to see what we need, and draw a path there.");

    public static readonly Line WhereElse = new(de: "Suche noch mehr", en: "Look for some more");

    public static readonly Line WeNeed = new(de: "Wir brauchen", en: "We need");

    public static readonly Line WeStillNeed = new(de: "Wir brauchen noch", en: "We still need");

    public static readonly Line WrongItem = new(
        de: "Das brauchen wir gerade nicht. Schau mal hier!",
        en: "We don't need that just now. Look here!");

    public static readonly Line Plus = new(de: "plus", en: "plus");

    public static readonly Line Makes = new(de: "ist", en: "makes");

    public static readonly Line AllAboard = new(de: "Jetzt ist alles an Bord!", en: "Now everything is on board!");
}
