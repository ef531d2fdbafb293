namespace Korvani.Episodes.E4.Pipes;

internal static class PipesLines
{
    private static readonly Voice Thinker = Cast.Thinker.Voice;

    public static readonly Line Title = new(de: "Wasserrohre", en: "Water pipes");

    public static readonly Line Greeting = new(
        de: "Die Blume hat Durst! Das Wasser fließt durch die Rohre zu ihr.",
        en: "The flower is thirsty! The water flows to it through the pipes.", Thinker);

    public static readonly Line PressTheButton = new(
        de: "Drück auf den blauen Knopf, dann fließt das Wasser.",
        en: "Press the blue button, and the water flows.");

    public static readonly Line OpenTheGate = new(
        de: "Das rote Tor ist zu. Schieb es nach oben, dann ist der Weg frei.",
        en: "The red gate is shut. Slide it up to clear the way.");

    public static readonly Line ShutTheGate = new(
        de: "Hier läuft das Wasser weg. Schieb das rote Tor zu.",
        en: "The water runs away here. Slide the red gate shut.");

    public static readonly Line TurnTheDisc = new(
        de: "Dreh die gelbe Scheibe, bis ihr Rohr zur Blume führt.",
        en: "Turn the yellow disc until its pipe leads to the flower.");

    public static readonly Line AllSet = new(
        de: "Super, jetzt stimmt alles! Drück noch einmal auf den blauen Knopf.",
        en: "Great, now it's all set! Press the blue button again.");

    public static readonly Line SlideTheGate = new(de: "Schieb das rote Tor.", en: "Slide the red gate.");

    public static readonly Line TurnIt = new(de: "Dreh die gelbe Scheibe.", en: "Turn the yellow disc.");

    public static readonly Line FillTheWheel = new(
        de: "Das lila Tor geht auf, wenn sich das Wasserrad dreht. Lass Wasser zum Rad fließen!",
        en: "The purple gate opens when the water wheel turns. Let water flow to the wheel!");

    public static readonly Line WheelAgain = new(
        de: "Erst muss das Wasserrad Wasser bekommen.",
        en: "First the water wheel needs some water.");

    public static readonly Line DiscIntroduced = new(
        de: "Schau, eine gelbe Scheibe! Du kannst sie drehen.",
        en: "Look, a yellow disc! You can turn it.", Thinker);

    public static readonly Line NotYet = new(
        de: "Oh, das Wasser kam nicht an. Schau dir die Rohre noch einmal an.",
        en: "Oh, the water didn't get there. Take another look at the pipes.", Thinker);

    public static readonly Line Blooming = new(de: "Sie blüht!", en: "It's blooming!", Thinker);

    public static readonly Line Thanks = new(
        de: "Alle Blumen haben Wasser. Danke, du kluger Kopf!",
        en: "Every flower has water. Thank you, clever you!", Thinker);
}
