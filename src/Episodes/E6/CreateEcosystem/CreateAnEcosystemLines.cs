/*
 * Holds the German and English wording of the lake game as fixed Line values, with no logic of its
 * own. CreateAnEcosystemScene takes its title from here, builds the tutorial, the voice players
 * and the outro from the instructions and feedback, and puts the animal facts into its Groups
 * rows. There a fact also decides behaviour: a piece with one becomes an ANIMAL, a piece without
 * one an ITEM.
 */
namespace Korvani.Episodes.E6.CreateEcosystem;

internal static class CreateAnEcosystemLines
{
    public static readonly Line Title = new(de: "Leben am See", en: "Life at the lake");
    public static readonly Line Intro = new(
        de: "Hier am See fehlt noch viel. Hilf mir, ihn mit Pflanzen und Tieren zu füllen!",
        en: "A lot is still missing here at the lake. Help me fill it with plants and animals!");
    /// <summary>
    /// Serves both the tutorial's request and the later help hint, so the wording has to suit a
    /// first go as well as a reminder.
    /// </summary>
    public static readonly Line Drag = new(
        de: "Zieh etwas aus der Kiste an einen Platz, wo es hingehört: ins Wasser oder an Land.",
        en: "Drag something from the box to a place where it belongs: in the water or on land.");
    public static readonly Line Negative = new(de: "Da passt es nicht hin. Versuch einen anderen Platz!",
        en: "It doesn't belong there. Try another place!");
    public static readonly Line NegativeMultiple = new(
        de: "Schau genau: Gehört es ins Wasser oder an Land?", en: "Look closely: does it belong in the water or on land?");
    /// <summary>
    /// Gives the answer away, so it only fits pieces whose kind is WATER: true for Fish and Duck,
    /// misleading for Hedgehog, which is LAND.
    /// </summary>
    public static readonly Line NegativeWaterAnimal = new(
        de: "Dieses Tier lebt im Wasser. Bring es zum See!", en: "This animal lives in the water. Take it to the lake!");
    public static readonly Line Positive = new(de: "Super, alles hat seinen Platz gefunden!", en: "Great, everything has found its place!");
    public static readonly Line Outro = new(
        de: "Schau, wie schön der See jetzt ist! Pflanzen und Tiere leben hier zusammen.",
        en: "Look how lovely the lake is now! Plants and animals live here together.");

    public static readonly Line Fish = new(de: "Der Fisch atmet unter Wasser mit seinen Kiemen.",
        en: "A fish breathes underwater with its gills.");
    /// <summary>
    /// Matches the frog's kind in Groups, which is ALL; if that kind changes, these words must
    /// change with it.
    /// </summary>
    public static readonly Line Frog = new(
        de: "Der Frosch lebt an Land und im Wasser. Aus seinem Laich schlüpfen Kaulquappen.",
        en: "A frog lives on land and in water. Tadpoles hatch from its frogspawn.");
    public static readonly Line Hedgehog = new(
        de: "Der Igel frisst Käfer, Würmer und Schnecken. Im Winter hält er Winterschlaf.",
        en: "A hedgehog eats beetles, worms and snails. In winter it hibernates.");
    public static readonly Line Snail = new(de: "Die Schnecke trägt ihr Haus immer auf dem Rücken.",
        en: "A snail always carries its shell on its back.");
    public static readonly Line Duck = new(
        de: "Die Ente paddelt mit ihren Schwimmfüßen. Ihre Jungen heißen Küken.",
        en: "A duck paddles with its webbed feet. Its babies are called ducklings.");
    public static readonly Line Beaver = new(
        de: "Der Biber nagt mit seinen starken Zähnen Bäume um und baut daraus Dämme.",
        en: "A beaver gnaws through trees with its strong teeth and builds dams with them.");
    public static readonly Line Butterfly = new(de: "Der Schmetterling trinkt süßen Nektar aus den Blüten.",
        en: "A butterfly drinks sweet nectar from flowers.");
    public static readonly Line Deer = new(
        de: "Der Hirsch frisst Gras, Blätter und Knospen. Sein Geweih wächst jedes Jahr neu.",
        en: "A deer eats grass, leaves and buds. A stag grows new antlers every year.");
}
