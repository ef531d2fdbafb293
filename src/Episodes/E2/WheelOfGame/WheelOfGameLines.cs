/*
 * Holds what is said and shown in words, in German and English, once for the wheel of shapes and
 * once for that of numbers. The scene picks one Wording and hands its lines to the tutorial, the
 * help and the config of the model.
 */
namespace Korvani.Episodes.E2.WheelOfGame;

internal static class WheelOfGameLines
{
    /// <summary>
    /// Choose is used in the tutorial, in the help and before early rounds, so it has to make sense
    /// without the greeting.
    /// </summary>
    public static readonly Wording ForShapes = new(
        Title: new(de: "Das Formenrad", en: "The wheel of shapes"),
        Greeting: new(
            de: "Auf diesem Rad gehört zu jeder Form ein Bild.",
            en: "On this wheel, every shape has a picture that goes with it."),
        Choose: new(de: "Tippe auf eine Form in der Mitte.", en: "Tap a shape in the middle."),
        Trace: new(de: "Schau zu, und fahre die Form dann selbst nach.", en: "Watch, and then trace the shape yourself."),
        Turn: new(
            de: "Dreh das Rad, bis das Bild mit dieser Form am Pfeil steht.",
            en: "Turn the wheel until the picture with that shape is at the arrow."),
        Miss: new(de: "Das hat eine andere Form. Dreh weiter!", en: "That has a different shape. Keep turning!"));

    public static readonly Wording ForNumbers = new(
        Title: new(de: "Das Glücksrad", en: "The wheel of fortune"),
        Greeting: new(de: "Am Glücksrad gehört zu jeder Zahl ein Teller.", en: "On the wheel of fortune, every number has its own plate."),
        Choose: new(de: "Tippe auf eine Zahl in der Mitte.", en: "Tap a number in the middle."),
        Trace: new(de: "Schau zu, und fahre die Zahl dann selbst nach.", en: "Watch, and then trace the number yourself."),
        Turn: new(
            de: "Dreh das Rad, bis genau so viele Früchte am Pfeil stehen.",
            en: "Turn the wheel until just that many pieces of fruit are at the arrow."),
        Miss: new(de: "Zähl noch einmal nach, und dreh dann weiter.", en: "Count again, and then keep turning."));

    /// <summary>
    /// Names neither shape nor number, since both wheels mix it with their own Miss.
    /// </summary>
    public static readonly Line NotYet = new(de: "Das passt noch nicht. Dreh noch einmal!", en: "That doesn't match yet. Turn it again!");

    /// <summary>
    /// No part has a default, so a new wheel can't leave out a line.
    /// </summary>
    public sealed record Wording(Line Title, Line Greeting, Line Choose, Line Trace, Line Turn, Line Miss);
}
