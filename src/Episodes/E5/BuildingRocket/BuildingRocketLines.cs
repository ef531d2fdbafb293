/*
 * Holds the wording of the rocket game, each entry pairing German with English, so a change of
 * meaning has to be made in both.
 */
namespace Korvani.Episodes.E5.BuildingRocket;

internal static class BuildingRocketLines
{
    /// <summary>
    /// Must stay above the lines that use it: static fields are initialised in textual order, so a
    /// line declared earlier would receive null as its voice.
    /// </summary>
    private static readonly Voice Ava = Cast.Ava.Voice;

    /// <summary>
    /// Passes no voice, unlike the lines below.
    /// </summary>
    public static readonly Line Title = new(de: "Baue eine Rakete", en: "Build a rocket");

    public static readonly Line Greeting = new(
        de: "Hier bauen wir unsere eigene Rakete: eine Spitze, einen Bauch und einen Antrieb.",
        en: "Here we'll build our very own rocket: a nose, a body and an engine.", Ava);

    /// <summary>
    /// The middle matters because the launch takes each reel's currently chosen part.
    /// </summary>
    public static readonly Line Swipe = new(
        de: "Wische über ein Teil, dann kommt ein anderes. Die Teile in der Mitte werden deine Rakete.",
        en: "Swipe across a part to bring another one. The parts in the middle make your rocket.", Ava);

    public static readonly Line TapTheTick = new(
        de: "Gefällt dir deine Rakete? Dann tippe auf den grünen Haken, und sie fliegt los!",
        en: "Do you like your rocket? Then tap the green tick and off it goes!", Ava);

    public static readonly Line NiceChoice = new(de: "Oh, schön! Wenn sie fertig ist, tippe auf den Haken.",
        en: "Oh, lovely! When it's ready, tap the tick.", Ava);

    public static readonly Line SwipeHelp = new(
        de: "Wische nach links oder rechts über die Spitze, den Bauch oder den Antrieb.",
        en: "Swipe left or right across the nose, the body or the engine.", Ava);

    /// <summary>
    /// Names the button by its look, as TapTheTick does, so a new colour or symbol means rewording
    /// both.
    /// </summary>
    public static readonly Line LaunchHelp = new(de: "Tippe auf den grünen Haken, dann startet deine Rakete.",
        en: "Tap the green tick to launch your rocket.", Ava);

    public static readonly Line Countdown = new(de: "Drei, zwei, eins, los!", en: "Three, two, one, lift-off!", Ava);

    public static readonly Line InSpace = new(de: "Deine Rakete fliegt! Die hast du toll gebaut.",
        en: "Your rocket is flying! You built it beautifully.", Ava);
}
