namespace Korvani.Episodes.E2.BakingCake;

internal static class BakingCakeLines
{
    public static readonly Line Title = new(de: "Kuchen backen", en: "Baking a cake");

    public static readonly Line Greeting = new(
        de: "Für das große Fest fehlt noch der Kuchen. Hilfst du dem Bäcker?",
        en: "The big party still needs a cake. Will you help the baker?");

    public static readonly Line Recipe =
        new(de: "Die Karte zeigt, was in den Teig kommt, und wie viel.", en: "The card shows what goes into the batter, and how much.");

    public static readonly Line IntoTheBowl =
        new(de: "Zieh die Zutat bis in die Schüssel.", en: "Drag the ingredient all the way into the bowl.");

    public static readonly Line RecipeHint = new(
        de: "Such im Regal, was auf der Karte ist, und zieh es in die Schüssel.",
        en: "Find what is on the card on the shelves, and drag it into the bowl.");

    public static readonly Line WrongIngredient =
        new(de: "Das brauchen wir jetzt nicht. Schau auf die Karte.", en: "We don't need that now. Look at the card.");

    public static readonly Line LetsGo = new(de: "Los geht's!", en: "Here we go!");

    public static readonly Line FirstWeNeed = new(de: "Zuerst brauchen wir", en: "First we need");

    public static readonly Line NowWeNeed = new(de: "Jetzt brauchen wir", en: "Now we need");

    public static readonly Line Stir = new(de: "Rühre den Teig mit dem Finger um.", en: "Stir the batter with your finger.");

    public static readonly Line Bake =
        new(de: "Drück auf den Ofenknopf, bis der Kuchen fertig ist.", en: "Press the oven's knob until the cake is done.");

    public static readonly Line Baked = Cast.Baker.Says(de: "Mmh, der duftet!", en: "Mmm, that smells good!");

    public static readonly Line Frost =
        new(de: "Fahr über den Kuchen und verteile den Guss.", en: "Slide over the cake to spread the icing.");

    public static readonly Line AddFruit = new(de: "Verteile die Früchte auf dem Kuchen.", en: "Scatter the fruit over the cake.");

    public static readonly Line AddSprinkles = new(de: "Streu bunte Streusel darüber.", en: "Shake the sprinkles over it.");

    public static readonly Line Done =
        Cast.Baker.Says(de: "Was für ein schöner Kuchen! Das Fest kann beginnen.", en: "What a lovely cake! Let the party begin.");
}
