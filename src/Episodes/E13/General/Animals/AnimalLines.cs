namespace Korvani.Episodes.E13.General.Animals;

/// <summary>What is told about each animal: its footprint, the fact on its travel-guide photo and a fact when it is shown.</summary>
internal static class AnimalLines
{
    public static readonly Line FoxFootprint = new(
        de: "Der Fuchs setzt seine Pfoten genau hintereinander. So liegen seine Abdrücke in einer einzigen Reihe, wie auf einer Schnur.",
        en: "A fox puts one paw exactly in front of the other, so its prints lie in one single line, like beads on a string.");

    public static readonly Line FoxFact = new(
        de: "Der Fuchs hat einen buschigen Schwanz. Im Winter legt er ihn sich warm um die Nase.",
        en: "A fox has a bushy tail. In winter it curls it round its nose to keep warm.");

    public static readonly Line FoxPhoto = new(
        de: "Füchse hören sogar Mäuse, die unter dem Schnee laufen.",
        en: "Foxes can even hear mice running under the snow.");

    public static readonly Line DeerFootprint = new(
        de: "Der Hirsch hat Hufe, die in zwei Hälften geteilt sind. Seine Spur sieht aus wie zwei Tropfen.",
        en: "A deer's hooves are split into two halves, so its track looks like two drops side by side.");

    public static readonly Line DeerFact = new(
        de: "Das Geweih des Hirsches fällt jedes Jahr ab, und dann wächst ein neues.",
        en: "A stag loses its antlers every year, and new ones grow.");

    public static readonly Line DeerPhoto = new(
        de: "Im Herbst röhrt der Hirsch laut durch den Wald.",
        en: "In autumn the stag bellows loudly through the forest.");

    public static readonly Line OwlFootprint = new(
        de: "Die Eule hat zwei Zehen nach vorn und zwei nach hinten. So hält sie sich gut fest.",
        en: "An owl has two toes pointing forwards and two pointing back, to hold on tight.");

    public static readonly Line OwlFact = new(
        de: "Die Eule jagt in der Nacht, und sie fliegt ganz leise.",
        en: "An owl hunts at night, and it flies almost without a sound.");

    public static readonly Line OwlPhoto = new(
        de: "Eulen können ihren Kopf so weit drehen, dass sie hinter sich schauen.",
        en: "Owls can turn their heads so far round that they can look behind them.");

    public static readonly Line FrogFootprint = new(
        de: "Der Frosch hat Schwimmhäute zwischen den Zehen seiner Hinterfüße. Damit schwimmt er schnell.",
        en: "A frog has webbed toes on its back feet, for swimming fast.");

    public static readonly Line FrogFact = new(
        de: "Der Frosch ist eine Amphibie. Er beginnt sein Leben als Kaulquappe im Wasser.",
        en: "A frog is an amphibian. It starts its life as a tadpole in the water.");

    public static readonly Line FrogPhoto = new(
        de: "Mit seiner langen, klebrigen Zunge fängt der Frosch Fliegen.",
        en: "A frog catches flies with its long, sticky tongue.");

    public static readonly Line LionFootprint = new(
        de: "Der Löwe zieht beim Laufen seine Krallen ein. Darum sieht man in seiner Spur keine Krallen.",
        en: "A lion pulls its claws in as it walks, so its tracks show no claw marks.");

    public static readonly Line LionFact = new(
        de: "Löwen leben zusammen in einem Rudel, und sie schlafen fast den ganzen Tag.",
        en: "Lions live together in a group called a pride, and they sleep for most of the day.");

    public static readonly Line LionPhoto = new(
        de: "Das Brüllen des Löwen hört man ganz weit weg.",
        en: "You can hear a lion's roar from far, far away.");

    public static readonly Line ElephantFootprint = new(
        de: "Der Elefant hat große, runde Füße mit einem weichen Polster. Darum läuft er ganz leise.",
        en: "An elephant has big round feet with a soft pad underneath, so it walks very quietly.");

    public static readonly Line ElephantFact = new(
        de: "Der Elefant ist das größte Tier an Land. Mit seinem Rüssel greift er Futter und spritzt Wasser.",
        en: "The elephant is the biggest animal on land. It picks up food and sprays water with its trunk.");

    public static readonly Line ElephantPhoto = new(
        de: "Elefanten kühlen sich mit Schlamm und Wasser ab.",
        en: "Elephants cool down with mud and water.");

    public static readonly Line ZebraFootprint = new(
        de: "Das Zebra hat an jedem Bein einen einzigen Huf, so wie ein Pferd.",
        en: "A zebra has one single hoof on each leg, just like a horse.");

    public static readonly Line ZebraFact = new(
        de: "Jedes Zebra hat seine eigenen Streifen. Keine zwei sind gleich.",
        en: "Every zebra has its own stripes. No two are the same.");

    public static readonly Line ZebraPhoto = new(
        de: "Zebras leben in großen Herden und passen aufeinander auf.",
        en: "Zebras live in big herds and look out for each other.");

    public static readonly Line FlamingoFootprint = new(
        de: "Der Flamingo hat Schwimmhäute zwischen den Zehen. So sinkt er im Schlamm nicht ein.",
        en: "A flamingo has webbed feet, so it doesn't sink into the mud.");

    public static readonly Line FlamingoFact = new(
        de: "Flamingos leben an den Seen der Savanne. Sie sind rosa, weil sie winzige rosa Krebse fressen.",
        en: "Flamingos live by the lakes of the savannah. They are pink because they eat tiny pink shrimps.");

    public static readonly Line FlamingoPhoto = new(
        de: "Flamingos schlafen oft auf einem Bein.",
        en: "Flamingos often sleep standing on one leg.");

    public static readonly Line CamelFootprint = new(
        de: "Das Kamel hat breite, weiche Füße mit zwei Zehen. So sinkt es im Sand nicht ein.",
        en: "A camel has wide, soft feet with two toes, so it doesn't sink into the sand.");

    public static readonly Line CamelFact = new(
        de: "Das Kamel kommt lange ohne Wasser aus. In seinem Höcker ist Fett, kein Wasser.",
        en: "A camel can go a long time without water. Its hump holds fat, not water.");

    public static readonly Line CamelPhoto = new(
        de: "Lange Wimpern halten dem Kamel den Sand aus den Augen.",
        en: "Long eyelashes keep the sand out of a camel's eyes.");

    public static readonly Line LizardFootprint = new(
        de: "Die Eidechse hat fünf dünne Zehen mit kleinen Krallen. Damit klettert sie auf Steine.",
        en: "A lizard has five thin toes with little claws, for climbing on rocks.");

    public static readonly Line LizardFact = new(
        de: "Die Eidechse ist ein Reptil. Sie wärmt sich in der Sonne auf.",
        en: "A lizard is a reptile. It warms itself up in the sun.");

    public static readonly Line LizardPhoto = new(
        de: "Wird eine Eidechse am Schwanz gepackt, kann sie ihn abwerfen. Dann wächst ein neuer.",
        en: "If something grabs a lizard by its tail, it can drop it, and a new one grows.");

    public static readonly Line SnakeFootprint = new(
        de: "Die Schlange hat keine Füße. Sie schlängelt sich über den Sand und hinterlässt eine Wellenlinie.",
        en: "A snake has no feet. It slithers over the sand and leaves a wavy line.");

    public static readonly Line SnakeFact = new(
        de: "Die Schlange ist ein Reptil. Sie riecht mit ihrer Zunge.",
        en: "A snake is a reptile. It smells with its tongue.");

    public static readonly Line SnakePhoto = new(
        de: "Schlangen kriechen aus ihrer alten Haut, wenn sie wachsen.",
        en: "Snakes wriggle out of their old skin as they grow.");

    public static readonly Line BeetleFootprint = new(
        de: "Der Käfer hat sechs Beine. Seine Spur sind viele winzige Striche.",
        en: "A beetle has six legs, and its track is lots of tiny marks.");

    public static readonly Line BeetleFact = new(
        de: "Der Käfer ist ein Insekt. Seine harten Flügel schützen ihn wie ein Panzer.",
        en: "A beetle is an insect. Its hard wing cases protect it like armour.");

    public static readonly Line BeetlePhoto = new(
        de: "Manche Käfer in der Wüste trinken den Nebel, der sich auf ihrem Rücken sammelt.",
        en: "Some desert beetles drink the fog that collects on their backs.");

    public static readonly Line PolarBearFootprint = new(
        de: "Der Eisbär hat riesige Pfoten mit Fell darunter. So rutscht er auf dem Eis nicht aus.",
        en: "A polar bear has huge paws with fur underneath, so it doesn't slip on the ice.");

    public static readonly Line PolarBearFact = new(
        de: "Unter seinem weißen Fell hat der Eisbär schwarze Haut. Die hält ihn warm.",
        en: "Under its white fur, a polar bear has black skin that helps to keep it warm.");

    public static readonly Line PolarBearPhoto = new(
        de: "Eisbären können sehr gut schwimmen.",
        en: "Polar bears are very good swimmers.");

    public static readonly Line WolfFootprint = new(
        de: "Der Wolf hat vier Zehen mit Krallen. Seine Spur ist größer als die vom Fuchs.",
        en: "A wolf has four toes with claws, and its tracks are bigger than a fox's.");

    public static readonly Line WolfFact = new(
        de: "Wölfe leben als Familie im Rudel. Mit Heulen rufen sie einander.",
        en: "Wolves live as a family called a pack, and they howl to call each other.");

    public static readonly Line WolfPhoto = new(
        de: "Im Winter wächst dem Wolf ein dickes, warmes Fell.",
        en: "In winter a wolf grows a thick, warm coat.");

    public static readonly Line GooseFootprint = new(
        de: "Die Gans hat Schwimmhäute zwischen den Zehen. Damit paddelt sie durchs Wasser.",
        en: "A goose has webbed feet, for paddling through the water.");

    public static readonly Line GooseFact = new(
        de: "Im Sommer brüten viele Gänse in der Tundra. Im Herbst fliegen sie in den Süden.",
        en: "Many geese raise their chicks in the tundra in summer, and fly south in autumn.");

    public static readonly Line GoosePhoto = new(
        de: "Gänse fliegen zusammen in der Form eines großen V.",
        en: "Geese fly together in the shape of a big V.");

    public static readonly Line FishFootprint = new(
        de: "Ein Fisch hat keine Füße. Er schwimmt mit seinen Flossen und hinterlässt keine Spur.",
        en: "A fish has no feet. It swims with its fins and leaves no tracks.");

    public static readonly Line FishFact = new(
        de: "Der Fisch atmet unter Wasser mit seinen Kiemen.",
        en: "A fish breathes under water through its gills.");

    public static readonly Line FishPhoto = new(
        de: "Auch im Winter schwimmen Fische unter dem Eis der Seen.",
        en: "Even in winter, fish swim under the ice of the lakes.");
}
