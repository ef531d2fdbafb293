/*
 * Holds what is said at the animal station, each line in German and English, in static fields that
 * are set once. Three methods pick a line from a value: NameOf from the food, NoneInNeed from the
 * need and the number of animals, UseOf from the tool. Each ends in a catch-all arm instead of
 * throwing, so a value without an arm of its own is answered with that last line.
 */
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

/// <summary>
/// The food names are plain lines, while the sentences are made by Cast.Asa.Says. A food added to
/// FoodChoice needs a field here and an arm in NameOf, or its dish is called carrots.
/// </summary>
public static class StationLines
{
    /// <summary>The name of each food, said when its dish on the wheel is tapped.</summary>
    public static Line NameOf(FoodChoice food) => food switch
    {
        FoodChoice.Worms => Worms,
        FoodChoice.Berries => Berries,
        FoodChoice.Twigs => Twigs,
        FoodChoice.Leaves => Leaves,
        FoodChoice.Seeds => Seeds,
        FoodChoice.Nuts => Nuts,
        FoodChoice.Fish => Fish,
        _ => Carrots,
    };

    public static readonly Line Worms = new(de: "Würmer", en: "worms");
    public static readonly Line Berries = new(de: "Beeren", en: "berries");
    public static readonly Line Twigs = new(de: "Zweige", en: "twigs");
    public static readonly Line Leaves = new(de: "Blätter", en: "leaves");
    public static readonly Line Seeds = new(de: "Körner", en: "seeds");
    public static readonly Line Nuts = new(de: "Nüsse", en: "nuts");
    public static readonly Line Fish = new(de: "Fisch", en: "fish");
    /// <summary>
    /// NameOf has no arm that mentions FoodChoice.Carrots: this line is its catch-all, returned for
    /// any value that the arms above it don't match.
    /// </summary>
    public static readonly Line Carrots = new(de: "Karotten", en: "carrots");

    public static readonly Line Tour = Cast.Asa.Says(
        de: "Mit der Schüssel fütterst du die Tiere, mit dem Schwamm wäschst du sie, und mit dem Pflaster machst du sie gesund.",
        en: "Feed the animals with the bowl, wash them with the sponge, and make them better with the plaster.");

    /// <summary>What Asa says when the child takes a tool that no animal needs now: of the one animal there, or of them all.</summary>
    public static Line NoneInNeed(AnimalState need, int animals) => (need, animals == 1) switch
    {
        (AnimalState.Hungry, true) => NotHungry,
        (AnimalState.Hungry, false) => NobodyHungry,
        (AnimalState.Dirty, true) => NotDirty,
        (AnimalState.Dirty, false) => NobodyDirty,
        (_, true) => NotHurt,
        _ => NobodyHurt,
    };

    /// <summary>
    /// NoneInNeed tests for exactly one animal, so (Hungry, 3) gives this line, and so does
    /// (Hungry, 0).
    /// </summary>
    public static readonly Line NobodyHungry = Cast.Asa.Says(
        de: "Gerade hat niemand Hunger.", en: "Nobody is hungry right now.");

    /// <summary>
    /// Speaks of the one animal there, so it fits only a count of 1. The German "Es" stands for
    /// "das Tier" and so suits every kind of animal.
    /// </summary>
    public static readonly Line NotHungry = Cast.Asa.Says(de: "Es hat gerade keinen Hunger.", en: "It isn't hungry right now.");

    public static readonly Line NobodyDirty = Cast.Asa.Says(de: "Gerade muss niemand gebadet werden.",
        en: "Nobody needs a bath right now.");

    public static readonly Line NotDirty = Cast.Asa.Says(de: "Es ist schön sauber.", en: "It's nice and clean.");

    public static readonly Line NobodyHurt = Cast.Asa.Says(de: "Gerade ist niemand verletzt.", en: "Nobody is hurt right now.");

    /// <summary>
    /// The arm for this line matches any need when there is one animal, so it has to stay below the
    /// Hungry and Dirty arms: (Dirty, 1) must reach NotDirty first.
    /// </summary>
    public static readonly Line NotHurt = Cast.Asa.Says(de: "Es ist nicht verletzt.", en: "It isn't hurt.");

    public static readonly Line Welcome = Cast.Asa.Says(
        de: "Das ist die Tierstation. Hier pflegen wir junge Tiere, bis sie groß sind.",
        en: "This is the animal station. We look after young animals here until they are grown up.");

    /// <summary>
    /// Explains both steps, taking the bowl and dragging the food. DragFood repeats only the
    /// second, for when the bowl is already in hand.
    /// </summary>
    public static readonly Line Feed = Cast.Asa.Says(
        de: "Das Tier hat Hunger. Tippe auf die Schüssel und zieh ihm etwas hin, das es gern frisst.",
        en: "This animal is hungry. Tap the bowl, then drag over something that it likes to eat.");

    /// <summary>What Asa says in the lesson once the child has taken the step's tool.</summary>
    public static Line UseOf(StationState tool) => tool switch
    {
        StationState.Feeding => DragFood,
        StationState.Cleaning => TapToBathe,
        _ => TapToHeal,
    };

    /// <summary>
    /// Feeding is the one tool in UseOf that asks for a drag from the wheel; the other two lines
    /// ask for a tap on the animal. The wording leaves open which food is right, so that the child
    /// can guess.
    /// </summary>
    public static readonly Line DragFood = Cast.Asa.Says(
        de: "Zieh jetzt etwas vom Rad zum Tier. Was frisst es wohl gern?",
            en: "Now drag something from the wheel to the animal. What might it like to eat?");

    public static readonly Line TapToBathe = Cast.Asa.Says(de: "Jetzt tippe das Tier an, dann baden wir es.",
        en: "Now tap the animal, and we'll give it a bath.");

    /// <summary>
    /// The catch-all of UseOf, so every state except Feeding and Cleaning gets this line, not only
    /// the one for healing.
    /// </summary>
    public static readonly Line TapToHeal = Cast.Asa.Says(de: "Jetzt tippe das Tier an, dann verarzten wir es.",
        en: "Now tap the animal, and we'll make it better.");

    /// <summary>
    /// Doesn't give away the right food, and invites another try.
    /// </summary>
    public static readonly Line WrongFood = Cast.Asa.Says(de: "Das frisst es nicht. Probier etwas anderes!",
        en: "It doesn't eat that. Try something else!");

    public static readonly Line Yummy = Cast.Asa.Says(de: "Lecker! Das schmeckt ihm.", en: "Yummy! It likes that.");

    /// <summary>
    /// Speaks for all the animals, so it is true only once none is hungry any more; Yummy is the
    /// one that speaks of a single animal.
    /// </summary>
    public static readonly Line AllFed = Cast.Asa.Says(de: "Lecker! Jetzt sind alle Tiere satt.",
        en: "Yummy! Now every animal has had enough to eat.");

    /// <summary>
    /// Tells only how the animal got dirty. What to do about it is in Clean, just as Heal holds the
    /// instructions that Tripped lacks.
    /// </summary>
    public static readonly Line Muddy = Cast.Asa.Says(
        de: "Platsch! Unser kleiner Gast hat in einer Pfütze gespielt.", en: "Splash! Our little guest has been playing in a puddle.");

    public static readonly Line Tripped = Cast.Asa.Says(
        de: "Autsch! Unser kleiner Gast ist über eine Wurzel gestolpert.", en: "Ouch! Our little guest has tripped over a root.");

    public static readonly Line Clean = Cast.Asa.Says(
        de: "Oje, es ist ganz schmutzig. Nimm den Schwamm und tippe es an, dann baden wir es.",
        en: "Oh dear, it's all muddy. Take the sponge and tap it, and we'll give it a bath.");

    public static readonly Line Heal = Cast.Asa.Says(
        de: "Es hat sich wehgetan. Nimm das Pflaster und tippe es an, dann verarzten wir es.",
        en: "It has hurt itself. Take the plaster and tap it, and we'll make it better.");

    /// <summary>
    /// Names neither animal nor treatment, so it suits a bath as well as a healed wound.
    /// </summary>
    public static readonly Line AllBetter = Cast.Asa.Says(de: "Schon viel besser!", en: "Much better already!");

    public static readonly Line GrownUp = Cast.Asa.Says(
        de: "Es ist groß geworden! Tippe es an und streichle es zum Abschied.",
            en: "It has grown up! Tap it and stroke it to say goodbye.");

    /// <summary>
    /// The texts of the bath build on each other: mud is scrubbed off here, Rinse speaks of the
    /// bubbles that this leaves, and Dry follows the shower. Played in another order, they would
    /// mention things that aren't there yet.
    /// </summary>
    public static readonly Line Brush = Cast.Asa.Says(
        de: "Halte den Finger auf das Tier und schrubbe den Schmutz mit dem Schwamm weg.",
        en: "Keep your finger on the animal and scrub the mud off with the sponge.");

    public static readonly Line Rinse = Cast.Asa.Says(
        de: "Jetzt den Schaum abduschen: Halte die Dusche über das Tier.",
            en: "Now rinse off the bubbles: hold the shower over the animal.");

    public static readonly Line Dry = Cast.Asa.Says(
        de: "Und jetzt schön trocken rubbeln: Halte das Handtuch auf das Tier.", en: "And now rub it dry: hold the towel on the animal.");

    /// <summary>
    /// The cream is held on the wound, whereas the plaster after it takes a single tap; each text
    /// must match the gesture of its step.
    /// </summary>
    public static readonly Line Ointment = Cast.Asa.Says(
        de: "Halte die Salbe auf die Wunde, bis sie nicht mehr wehtut.", en: "Hold the cream on the sore spot until it stops hurting.");

    public static readonly Line Plaster = Cast.Asa.Says(
        de: "Jetzt tippe auf die Wunde, dann kommt ein Pflaster drauf.", en: "Now tap the sore spot, and a plaster goes on it.");

    public static readonly Line Stroke = Cast.Asa.Says(
        de: "Halte den Finger auf das Tier und streichle es.", en: "Keep your finger on the animal and stroke it.");

    public static readonly Line Goodbye = Cast.Asa.Says(de: "Tschüss! Es geht zurück in die Natur.",
        en: "Bye-bye! It's going back to the wild.");

    /// <summary>
    /// Promises a new animal every day and a return to the map, so it must be reworded if either
    /// changes.
    /// </summary>
    public static readonly Line TutorialDone = Cast.Asa.Says(
        de: "Toll gemacht! Jeden Tag kommt ein neues Tier. Jetzt geht es zurück zur Karte.",
        en: "Brilliant! A new animal comes every day. Now it's back to the map.");
}
