namespace Korvani.Episodes.E12;

/// <summary>The town's visitors, who come to sort, search and shop.</summary>
public static class Visitors
{
    private static readonly Build[] Builds = [Build.Round, Build.Pear, Build.Tall, Build.Fluffy, Build.Drop];
    private static readonly Color[] Colours = [Palette.Pink, Palette.Orange, Palette.Pink.Pale(0.35f), Palette.Orange.Pale(0.35f),
        Palette.Red.Pale(0.45f)];
    private static readonly Hat[] Hats = [Hat.Cap, Hat.Party, Hat.Explorer, Hat.Chef, Hat.Bow, Hat.Wizard, Hat.Crown];

    /// <summary>
    /// A visitor: a hat, round ears and a button nose, in warm colours. Nothing about them is like a chaos monster's horns and belly,
    /// and neighbours in number differ in build and hat, so that even their shadows tell them apart.
    /// </summary>
    public static Skin Skin(int index) => new(Builds[index % Builds.Length], Colours[index % Colours.Length])
    {
        Hat = Hats[index % Hats.Length],
        Ears = index % 2 == 0 ? Ears.Round : Ears.Floppy,
        Nose = Nose.Button,
        Clothes = index % 3 == 0 ? Clothes.BowTie : Clothes.Scarf,
        Cloth = index % 2 == 0 ? Palette.Green : Palette.Purple,
    };
}
