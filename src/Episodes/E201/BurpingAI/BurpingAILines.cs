namespace Korvani.Episodes.E201.BurpingAI;

internal static class BurpingAILines
{
    private static Voice Vorivo => Cast.Vorivo.Voice;

    public static readonly Line Title = new(de: "Die rülpsende KI", en: "The burping AI");

    public static readonly Line Greeting = new(
        de: "Das ist meine KI-Maschine. Sie hat sich ganz viele Bilder von Sachen angeschaut und daraus gelernt, welche Teile " +
            "zusammenpassen. Füttere sie mit Teilen, dann malt sie dir ein Bild davon, was man daraus bauen könnte. Und dann rülpst sie!",
        en: "This is my AI machine. It has looked at lots and lots of pictures of things and learnt which parts go together. Feed it " +
            "some parts, and it draws you a picture of what you could build with them. And then it burps!", Vorivo);

    public static readonly Line EasyTask = new(
        de: "Zieh Teile in den Trichter und schau, welches Bild die Maschine dazu malt.",
        en: "Drag parts into the funnel and see what picture the machine draws.", Vorivo);

    public static readonly Line ProTask = new(
        de: "Im Regal fehlt noch etwas. Kannst du es bauen?",
        en: "Something is still missing from the shelf. Can you make it?", Vorivo);

    public static readonly Line Nothing = new(
        de: "Hm, das passt nicht zusammen. Probier andere Sachen!",
        en: "Hmm, those don't go together. Try other things!", Vorivo);

    public static readonly Line Wrong = new(
        de: "Hoppla, das ist es nicht. Probier es noch mal!",
        en: "Oops, that's not the one. Have another go!", Vorivo);

    public static readonly Line Done = new(
        de: "Super! Meine KI hat nur nachgemacht, was sie auf vielen Bildern gesehen hat. Bauen und neue Ideen haben, das kannst du!",
        en: "Brilliant! My AI only copied what it saw in lots of pictures. Building things and having new ideas, that's what you can do!",
            Vorivo);

    /// <summary>The basic things, with their pictures and their names as the child hears them when picking one up.</summary>
    public static readonly Thing[] Items =
    [
        new(1, null, new(de: "Bildschirm", en: "screen", Vorivo)),
        new(2, "battery", new(de: "Batterie", en: "battery", Vorivo)),
        new(3, "light-bulb", new(de: "Glühbirne", en: "light bulb", Vorivo)),
        new(4, "loudspeaker", new(de: "Lautsprecher", en: "loudspeaker", Vorivo)),
        new(5, "keyboard", new(de: "Tastatur", en: "keyboard", Vorivo)),
        new(6, "wheel", new(de: "Rad", en: "wheel", Vorivo)),
    ];

    /// <summary>What the machine makes, what from, what it says when it burps it out, and how a round asks for it.</summary>
    public static readonly MadeThing[] Made =
    [
        new("flashlight", [2, 3], new(de: "Eine Taschenlampe!", en: "A torch!", Vorivo),
            new(de: "Bau eine Taschenlampe!", en: "Make a torch!", Vorivo)),
        new("radio", [2, 4], new(de: "Ein Radio!", en: "A radio!", Vorivo), new(de: "Bau ein Radio!", en: "Make a radio!", Vorivo)),
        new("racing-car", [2, 6], new(de: "Ein Spielzeugauto!", en: "A toy car!", Vorivo),
            new(de: "Bau ein Spielzeugauto!", en: "Make a toy car!", Vorivo)),
        new("television", [1, 4], new(de: "Ein Fernseher!", en: "A television!", Vorivo),
            new(de: "Bau einen Fernseher!", en: "Make a television!", Vorivo)),
        new("desktop-computer", [1, 5], new(de: "Ein Computer!", en: "A computer!", Vorivo),
            new(de: "Bau einen Computer!", en: "Make a computer!", Vorivo)),
        new("laptop", [1, 2, 5], new(de: "Ein Laptop!", en: "A laptop!", Vorivo),
            new(de: "Bau einen Laptop!", en: "Make a laptop!", Vorivo)),
        new("mobile-phone", [1, 2, 4], new(de: "Ein Handy!", en: "A mobile phone!", Vorivo),
            new(de: "Bau ein Handy!", en: "Make a mobile phone!", Vorivo)),
    ];

    /// <summary>A basic thing: its id, its stock picture (none for the screen, which is drawn) and its name.</summary>
    public sealed record Thing(int Id, string? Stock, Line Name);

    /// <summary>What the machine makes: its picture, the ids it is made from, what is said when it comes out, and
    /// the request for it.</summary>
    public sealed record MadeThing(string Stock, int[] From, Line Made, Line Request);
}
