/*
 * Holds the spoken lines in German and English, together with the two voices in which the friends
 * speak. FeelingsWebScene hands the lines to its tutorial, help and voice players, while WebFriend
 * puts the feelings' lines into each friend's story. Lines that name no voice are left to the
 * default of Line.
 */
namespace Korvani.Episodes.E9.FeelingsWeb;

/// <summary>What is said while the child untangles the friends' thoughts, and what each friend felt.</summary>
internal static class FeelingsWebLines
{
    /// <summary>
    /// Static fields are filled from top to bottom, so both voices have to stand above the lines
    /// that use them; further down, those lines would be built with an unset voice.
    /// </summary>
    private static readonly Voice First = Cast.Thinker.Voice;
    private static readonly Voice Second = Voice.Boy with { Name = "Muddle", Pitch = 90 };

    public static readonly Line Title = new(de: "Das Gefühlsnetz", en: "The feelings web");

    public static readonly Line Intro = new(
        de: "Oh, schau! Die Gedanken dieses kleinen Freundes sind ganz durcheinander.",
            en: "Oh, look! This little friend's thoughts are all in a muddle.");
    /// <summary>
    /// The scene also takes each friend's LipSync voice from this line or the next, by the friend's
    /// VoiceActorIndex.
    /// </summary>
    public static readonly Line GibberishOne = new(de: "Wirr, warr, knubbel, kuddel, muddel!", en: "Jumble, mumble, tumble, wumble!",
        First);
    public static readonly Line GibberishTwo = new(de: "Kribbel, krabbel, wusel, fusel!", en: "Wibble, wobble, fiddle, faddle!", Second);
    public static readonly Line OfferHelp = new(
        de: "Seine Gedanken sind verknotet. Hilfst du, sie zu entwirren?",
            en: "Those thoughts are all in a knot. Will you help untangle them?");
    public static readonly Line MoveKnots = new(
        de: "Zieh die Kreise so, dass sich keine Fäden mehr kreuzen.", en: "Drag the circles so that no threads cross any more.");
    public static readonly Line Encourage = new(de: "Geschafft! Jetzt ist alles wieder klar.",
        en: "You did it! Now everything is clear again.");
    public static readonly Line GreetNewHelper = new(de: "Da kommt noch ein Freund. Hallo!", en: "Here comes another friend. Hello!");
    public static readonly Line GameEnd = new(
        de: "Du hast alle Gedanken entwirrt. Wenn man über Gefühle spricht, wird vieles leichter. Danke!",
        en: "You untangled every thought. Talking about feelings makes things easier. Thank you!");

    /// <summary>
    /// A story line's voice has to match the Voice of its friend in WebFriend.All: the friends of
    /// Thunder and IceCream have One, so First, and the friend of Ball has Two, so Second.
    /// </summary>
    public static readonly Line Thunder = new(de: "Ich hatte Angst vor dem Donner.", en: "I was scared of the thunder.", First);
    public static readonly Line Teddy = new(de: "Mein Teddy hilft mir, wieder ruhig zu werden.", en: "My teddy helps me feel calm again.",
        First);
    public static readonly Line Ball = new(de: "Ich war wütend, weil mir jemand den Ball weggenommen hat.",
        en: "I was angry because someone took my ball.", Second);
    public static readonly Line Sharing = new(de: "Dann haben wir zusammen gespielt. Jetzt bin ich fröhlich.",
        en: "Then we played together. Now I'm happy.", Second);
    public static readonly Line IceCream = new(de: "Ich war traurig, weil mein Eis heruntergefallen ist.",
        en: "I was sad because my ice cream fell on the ground.", First);
    public static readonly Line Hug = new(de: "Eine Umarmung hat mich getröstet.", en: "A hug made me feel better.", First);
}
