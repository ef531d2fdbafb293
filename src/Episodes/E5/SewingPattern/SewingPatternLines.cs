/*
 * Gives the tailor's shop its title and the German and English wording of each thing said in it.
 * The lines follow the course of a round: greeting, choosing a customer, colouring, cutting,
 * sewing, decorating, then praise and farewell. SewingPatternScene hands them to tutorial steps,
 * inactivity timers, help hints and voice players. Several lines serve more than one of these, so
 * a rewording has to suit a first instruction as well as a later reminder.
 */
namespace Korvani.Episodes.E5.SewingPattern;

internal static class SewingPatternLines
{
    /// <summary>
    /// Must stay above the lines that use it: static fields are initialised in the order they are
    /// written, so a line placed higher up would be given a null voice.
    /// </summary>
    private static readonly Voice Frieda = Cast.Frieda.Voice;

    public static readonly Line Title = new(de: "Nach Schnittmuster nähen", en: "Sew from a pattern");

    public static readonly Line Greeting = new(
        de: "Willkommen in meiner Schneiderei! Hier warten Kunden auf neue Sachen zum Anziehen.",
        en: "Welcome to my tailor's shop! Customers are waiting here for new things to wear.", Frieda);

    /// <summary>
    /// Said as a tutorial step, after ten seconds of inactivity, and as a help hint while the phase
    /// is SelectingTemplate.
    /// </summary>
    public static readonly Line ChooseACustomer = new(
        de: "Tippe auf einen Kunden. Was er sich wünscht, siehst du in seiner Denkblase.",
        en: "Tap a customer. You can see what they'd like in their thought bubble.", Frieda);

    public static readonly Line AlreadyServed = new(
        de: "Hier sind wir schon fertig. Tippe auf jemand anderen.",
        en: "We've already finished here. Tap someone else.", Frieda);

    public static readonly Line WhoIsNext = new(
        de: "Wer ist als Nächstes dran?",
        en: "Who's next?", Frieda);

    public static readonly Line PickAColour = new(
        de: "Such dir am Rad eine Farbe aus.",
        en: "Pick a colour on the wheel.", Frieda);

    public static readonly Line TapEachPiece = new(
        de: "Jetzt tippe auf jedes Teil, dann wird es bunt. Unten gibt es auch Muster.",
        en: "Now tap each piece to colour it in. There are patterns down below, too.", Frieda);

    public static readonly Line StartColouring = new(
        de: "Tippe auf die Teile und mach sie bunt, mit Farben oder Mustern.",
        en: "Tap the pieces and colour them in, with colours or patterns.", Frieda);

    public static readonly Line TapTheTick = new(
        de: "Alles ist bunt! Tippe auf den Haken.",
        en: "Everything is coloured! Tap the tick.", Frieda);

    public static readonly Line StartCutting = new(
        de: "Jetzt schneiden wir aus. Fahr mit dem Finger die gestrichelte Linie um jedes Teil nach.",
        en: "Now we cut them out. Trace the dashed line round each piece with your finger.", Frieda);

    public static readonly Line TraceTheLine = new(
        de: "Fahr die gestrichelte Linie nach, einmal ganz herum.",
        en: "Trace the dashed line, all the way round.", Frieda);

    public static readonly Line StartSewing = new(
        de: "Jetzt nähen wir. Zieh ein Teil so, dass sein Kreuzchen auf dem Kreuzchen mit der gleichen Farbe liegt.",
        en: "Now we sew. Drag a piece so that its cross lies on the cross of the same colour.", Frieda);

    /// <summary>
    /// Its player has an eight-second cooldown, so several misplaced pieces in quick succession
    /// don't repeat it each time.
    /// </summary>
    public static readonly Line Nearly = new(
        de: "Fast! Die beiden Kreuzchen müssen genau aufeinander liegen.",
        en: "Nearly! The two crosses must lie right on top of each other.", Frieda);

    public static readonly Line StartDecorating = new(
        de: "Toll genäht! Jetzt darfst du es schmücken. Zieh etwas vom Rad darauf, und tippe dann auf den Haken.",
        en: "Beautifully sewn! Now you can decorate it. Drag something from the wheel onto it, then tap the tick.", Frieda);

    public static readonly Line DragADecoration = new(
        de: "Zieh einen Schmuck vom Rad auf das neue Kleidungsstück. Oder tippe auf den Haken, wenn du fertig bist.",
        en: "Drag a decoration from the wheel onto the new clothes. Or tap the tick when you've finished.", Frieda);

    /// <summary>
    /// The number is spoken text only. The limit is not read from here, so a change to it has to be
    /// made in both languages by hand.
    /// </summary>
    public static readonly Line FiveAreEnough = new(
        de: "Fünf Schmuckstücke sind genug! Zieh eins weg, wenn du ein anderes möchtest.",
        en: "Five decorations are enough! Drag one away if you'd like a different one.", Frieda);

    /// <summary>
    /// This line and the two after it share one voice player for a newly dressed customer, so each
    /// must make sense alone and suit a waistcoat, a hat and a scarf alike.
    /// </summary>
    public static readonly Line LookHowItFits = new(de: "Sieh nur, wie gut es passt!", en: "Look how well it fits!", Frieda);

    public static readonly Line HowSmart = new(de: "Wie schick! Da freut sich aber jemand.", en: "How smart! Someone is very happy.",
        Frieda);

    public static readonly Line WhatLovelyClothes = new(de: "Wunderbar, so schöne Sachen!", en: "Wonderful, what lovely clothes!", Frieda);

    /// <summary>The closing line, after one, two or three of the three waiting customers are dressed, by difficulty.</summary>
    public static readonly Line AllDressed = new(
        de: "So schick angezogen, und so glücklich! Danke für deine Hilfe in meiner Schneiderei!",
        en: "So smartly dressed, and so happy! Thank you for helping in my tailor's shop!", Frieda);
}
