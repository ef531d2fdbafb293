namespace Korvani.Episodes.E6.NaturePark.Field;

public static class FieldLines
{
    public static readonly Line Carrot = new(de: "Karotte", en: "carrot");
    public static readonly Line Strawberry = new(de: "Erdbeere", en: "strawberry");
    public static readonly Line Lettuce = new(de: "Salat", en: "lettuce");
    public static readonly Line Sunflower = new(de: "Sonnenblume", en: "sunflower");
    public static readonly Line Corn = new(de: "Mais", en: "sweetcorn");
    public static readonly Line Tomato = new(de: "Tomate", en: "tomato");

    public static readonly Line Welcome = Cast.Asa.Says(
        de: "Das ist dein Feld. Hier kannst du Pflanzen wachsen lassen!", en: "This is your field. You can grow plants here!");

    public static readonly Line SecondField = Cast.Asa.Says(
        de: "Schau mal, hier ist noch ein Feld! Jetzt kannst du noch mehr Pflanzen wachsen lassen.",
        en: "Look, here's another field! Now you can grow even more plants.");

    public static readonly Line PickSeeds = Cast.Asa.Says(de: "Tippe auf die Samentüte.", en: "Tap the seed packet.");

    public static readonly Line DragSeed = Cast.Asa.Says(
        de: "Zieh eine Samentüte vom Rad in ein Beet. Große Pflanzen brauchen ein großes Beet, kleine ein kleines.",
        en: "Drag a seed packet from the wheel into a bed. Big plants need a big bed, and small plants a small one.");

    public static readonly Line WrongBed = Cast.Asa.Says(
        de: "Hoppla, diese Pflanze braucht ein Beet in einer anderen Größe.", en: "Oops, this plant needs a bed of a different size.");

    public static readonly Line PickCan = Cast.Asa.Says(de: "Pflanzen brauchen Wasser. Tippe auf die Gießkanne!",
        en: "Plants need water. Tap the watering can!");

    public static readonly Line WaterPlant = Cast.Asa.Says(
        de: "Jetzt halte die Gießkanne über deine Pflanze, bis sie genug Wasser hat.",
            en: "Now hold the watering can over your plant until it has had enough water.");

    public static readonly Line Watered = Cast.Asa.Says(
        de: "Gut gemacht! Nach dem Schlafen in der Hütte wächst sie ein Stück.",
            en: "Well done! After a sleep in the cabin, it will grow a little.");

    public static readonly Line LeaveWithTheArrow = Cast.Asa.Says(
        de: "Tippe auf den Pfeil, wenn du das Feld verlassen möchtest.", en: "Tap the arrow when you want to leave the field.");

    public static readonly Line WateredAgain = Cast.Asa.Says(
        de: "Die Pflanze hat heute schon genug Wasser.", en: "This plant has had enough water for today.");

    public static readonly Line NothingToHarvest = Cast.Asa.Says(
        de: "Noch ist nichts reif. Gieß deine Pflanzen jeden Tag!", en: "Nothing is ripe yet. Water your plants every day!");

    public static readonly Line NotRipe = Cast.Asa.Says(de: "Diese Pflanze ist noch nicht reif.", en: "This plant isn't ripe yet.");

    public static readonly Line PickBasket = Cast.Asa.Says(
        de: "Eine Pflanze ist reif! Tippe auf den Korb und dann auf die Pflanze.", en: "A plant is ripe! Tap the basket, then the plant.");

    public static readonly Line DragToBasket = Cast.Asa.Says(
        de: "Super, gepflückt! Jetzt zieh es in den Korb.", en: "Great, you picked it! Now drag it into the basket.");

    public static readonly Line TapRipePlant = Cast.Asa.Says(de: "Tippe auf die reife Pflanze, um sie zu pflücken.",
        en: "Tap the ripe plant to pick it.");

    public static readonly Line FieldFull = Cast.Asa.Says(
        de: "Alle Beete sind bepflanzt. Gieß deine Pflanzen, dann wachsen sie!",
            en: "Every bed has a plant in it. Water your plants, and they will grow!");

    public static readonly Line AllWatered = Cast.Asa.Says(
        de: "Deine Pflanzen haben heute genug Wasser.", en: "Your plants have had enough water for today.");

    public static readonly Line NothingGrowing = Cast.Asa.Says(
        de: "Hier wächst noch nichts. Säe zuerst einen Samen!", en: "Nothing is growing here yet. Sow a seed first!");

    public static readonly Line NothingToDig = Cast.Asa.Says(
        de: "Gerade ist keine Pflanze vertrocknet. Mit der Schaufel gräbst du vertrocknete Pflanzen aus.",
        en: "No plant has dried up. The spade digs up plants that have dried up.");

    public static readonly Line DigUp = Cast.Asa.Says(
        de: "Mit der Schaufel gräbst du vertrocknete Pflanzen aus. Tippe auf eine!",
            en: "The spade digs up plants that have dried up. Tap one!");

    public static readonly Line Tour = Cast.Asa.Says(
        de: "Mit den Samen pflanzt du, mit der Gießkanne gießt du, und mit dem Korb erntest du.",
        en: "Sow with the seeds, water with the can, and pick with the basket.");

    public static readonly Line RemoveWarning = Cast.Asa.Says(
        de: "Diese Pflanze wächst noch. Willst du sie wirklich ausgraben? Dann tippe noch einmal.",
        en: "This plant is still growing. Do you really want to dig it up? Then tap again.");

    public static readonly Line HarvestInstead = Cast.Asa.Says(
        de: "Diese Pflanze ist reif. Ernte sie lieber mit dem Korb!", en: "This plant is ripe. Better pick it with the basket!");

    public static readonly Line Withered = Cast.Asa.Says(
        de: "Oh, eine Pflanze ist vertrocknet. Grab sie mit der Schaufel aus und pflanze neu.",
        en: "Oh, a plant has dried up. Dig it up with the spade and plant a new one.");
}
