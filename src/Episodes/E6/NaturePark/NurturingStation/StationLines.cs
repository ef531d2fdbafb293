namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

public static class StationLines
{
    public static readonly Line Welcome = Cast.Asa.Says(
        de: "Das ist die Tierstation. Hier pflegen wir junge Tiere, bis sie groß sind.",
        en: "This is the animal station. We look after young animals here until they are grown up.");

    public static readonly Line Feed = Cast.Asa.Says(
        de: "Das Tier hat Hunger. Tippe auf die Schüssel und zieh ihm etwas hin, das es gern frisst.",
        en: "This animal is hungry. Tap the bowl, then drag it something that it likes to eat.");

    public static readonly Line WrongFood = Cast.Asa.Says(de: "Das frisst es nicht. Probier etwas anderes!", en: "It doesn't eat that. Try something else!");

    public static readonly Line Yummy = Cast.Asa.Says(de: "Lecker! Das schmeckt ihm.", en: "Yummy! It likes that.");

    public static readonly Line Clean = Cast.Asa.Says(
        de: "Oje, es ist ganz schmutzig. Nimm den Schwamm und tippe es ein paarmal an.",
        en: "Oh dear, it's all muddy. Take the sponge and tap it a few times.");

    public static readonly Line Heal = Cast.Asa.Says(
        de: "Es hat sich wehgetan. Nimm das Pflaster und tippe es an.", en: "It has hurt itself. Take the plaster and tap it.");

    public static readonly Line AllBetter = Cast.Asa.Says(de: "Schon viel besser!", en: "Much better already!");

    public static readonly Line GrownUp = Cast.Asa.Says(
        de: "Es ist groß geworden! Nimm die Hand und streichle es zum Abschied.", en: "It has grown up! Take the hand and stroke it to say goodbye.");

    public static readonly Line Goodbye = Cast.Asa.Says(de: "Tschüss! Es geht zurück in die Natur.", en: "Bye-bye! It's going back to the wild.");

    public static readonly Line TutorialDone = Cast.Asa.Says(
        de: "Toll gemacht! Jeden Tag kommt ein neues Tier. Jetzt geht es zurück zur Karte.",
        en: "Brilliant! A new animal comes every day. Now it's back to the map.");
}
