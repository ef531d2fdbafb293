/*
 * Holds the spoken and displayed text of the bouncy arms game, in German and English, together
 * with the tables that decide which device serves which need. BouncyArmsScene reads it all while
 * building: the single lines become voice players and tutorial steps, and the tables become the
 * needs, devices and visitors of the scene. Needs and devices are joined by name, whereas icons
 * and voices are found by position in their table.
 */
namespace Korvani.Episodes.E201.BouncyArms;

internal static class BouncyArmsLines
{
    /// <summary>
    /// A property, not a field, so it is evaluated at each use and the static initializers below
    /// don't depend on its place in the class.
    /// </summary>
    private static Voice Bolu => Cast.Bolu.Voice;

    public static readonly Line Title = new(de: "Federarme", en: "Bouncy arms");

    public static readonly Line Greeting = new(
        de: "Meine Federarme halten lauter Sachen. Gleich kommt Besuch, der etwas braucht!",
        en: "My bouncy arms are holding all sorts of things. Some visitors are coming who need something!", Bolu);

    public static readonly Line Task = new(
        de: "Schau in die Blase: Was braucht unser Besuch? Zieh den Arm mit dem passenden Gerät in die Blase!",
        en: "Look in the bubble: what does our visitor need? Pull the arm with the right device into the bubble!", Bolu);

    /// <summary>
    /// Follows the current need's Spoken line within one sentence, so "that" refers to the need
    /// just heard.
    /// </summary>
    public static readonly Line HelpLine = new(
        de: "Welches Gerät kann das? Zieh es in die Blase.",
        en: "Which device can do that? Pull it into the bubble.", Bolu);

    public static readonly Line[] Right =
    [
        new(de: "Genau das passt!", en: "That's just right!", Bolu),
        new(de: "Prima, das hilft!", en: "Great, that helps!", Bolu),
    ];

    public static readonly Line NotThat = new(de: "Hm, damit geht das nicht.", en: "Hmm, that one can't do it.", Bolu);

    public static readonly Line TryAnother = new(de: "Probier ein anderes Gerät!", en: "Try another device!", Bolu);

    /// <summary>
    /// Played once the last visitor's round has ended, in the step before the win.
    /// </summary>
    public static readonly Line Done = new(
        de: "Alle haben bekommen, was sie brauchen. Jedes Gerät kann etwas anderes!",
        en: "Everyone has what they need. Every device can do something different!", Bolu);

    /// <summary>A need: its name in the scene, its icon, and how Bolu says it.</summary>
    public sealed record Need(string Name, string Icon, Line Spoken);

    /// <summary>
    /// Names must be unique: the goal box shows an icon only when exactly one need matches, so a
    /// duplicate would leave the bubble empty.
    /// </summary>
    public static readonly Need[] Needs =
    [
        new("call", "telephone-receiver", new(de: "Hier möchte jemand telefonieren.", en: "Somebody would like to make a phone call.",
            Bolu)),
        new("photo", "framed-picture", new(de: "Hier möchte jemand ein Foto machen.", en: "Somebody would like to take a photo.", Bolu)),
        new("light", "light-bulb", new(de: "Hier ist es dunkel, jemand braucht Licht.", en: "It's dark, and somebody needs some light.",
            Bolu)),
        new("music", "musical-notes", new(de: "Hier möchte jemand Musik hören.", en: "Somebody would like to listen to music.", Bolu)),
        new("time", "mantelpiece-clock", new(de: "Hier möchte jemand wissen, wie spät es ist.", en: "Somebody would like to know the time.",
            Bolu)),
        new("film", "film-frames", new(de: "Hier möchte jemand einen Film schauen.", en: "Somebody would like to watch a film.", Bolu)),
    ];

    /// <summary>A device and the needs it serves, by name; the teddy bear and the ball serve none.</summary>
    public sealed record Device(string Stock, string[] Serves, Line Name);

    /// <summary>
    /// Each entry in Serves must equal a Name in Needs: "film" is found at index 5, while an
    /// unknown name gives -1 and the lookup throws as the scene is built. Stock names both the
    /// template and the picture. How many devices can be right depends on the need: music has three
    /// (mobile phone, radio, television), the others two each.
    /// </summary>
    public static readonly Device[] Devices =
    [
        new("mobile-phone", ["call", "photo", "light", "music", "time", "film"], new(de: "das Handy", en: "the mobile phone", Bolu)),
        new("telephone", ["call"], new(de: "das Telefon", en: "the telephone", Bolu)),
        new("camera", ["photo"], new(de: "der Fotoapparat", en: "the camera", Bolu)),
        new("flashlight", ["light"], new(de: "die Taschenlampe", en: "the torch", Bolu)),
        new("radio", ["music"], new(de: "das Radio", en: "the radio", Bolu)),
        new("alarm-clock", ["time"], new(de: "der Wecker", en: "the alarm clock", Bolu)),
        new("television", ["film", "music"], new(de: "der Fernseher", en: "the television", Bolu)),
        new("teddy-bear", [], new(de: "der Teddy", en: "the teddy bear", Bolu)),
        new("soccer-ball", [], new(de: "der Ball", en: "the ball", Bolu)),
    ];

    /// <summary>Who comes by, and how each says hello.</summary>
    public static readonly Visitor[] Visitors =
    [
        new(Cast.Ava, new(de: "Hallo, ich bin Ava!", en: "Hello, I'm Ava!", Cast.Ava.Voice)),
        new(Cast.Ono, new(de: "Hallo, ich bin Ono!", en: "Hi, I'm Ono!", Cast.Ono.Voice)),
        new(Cast.Tino, new(de: "Hallo, ich bin Tino!", en: "Hello, I'm Tino!", Cast.Tino.Voice)),
    ];

    /// <summary>
    /// Who becomes the walking figure and Hello its NameAudioPlayer, so Hello takes the visitor's
    /// own voice instead of Bolu's.
    /// </summary>
    public readonly record struct Visitor(Character Who, Line Hello);
}
