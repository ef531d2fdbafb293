/*
 * Holds the title and the spoken lines, in German and English, that MindfulMazeScene hands to the
 * tutorial, the help hints, the comfort helper and the win. The tutorial says Intro, HoldToWalk
 * and LookAround in that order; the other spoken lines wait for something to happen in the maze.
 */
namespace Korvani.Episodes.E9.MindfulMaze;

/// <summary>What is said while the child leads the fearful friend through the maze.</summary>
internal static class MindfulMazeLines
{
    public static readonly Line Title = new(de: "Der achtsame Irrgarten", en: "The mindful maze");

    public static readonly Line Intro = new(
        de: "Dieser kleine Freund hat ein bisschen Angst. Er möchte zu seinen Freunden am anderen Ende.",
        en: "This little friend feels a bit scared. He wants to get to his friends at the other end.");
    /// <summary>
    /// Said in the tutorial and again as a hint when the game asks for the finger, so it must make
    /// sense at both moments.
    /// </summary>
    public static readonly Line HoldToWalk = new(
        de: "Halte deinen Finger auf den Weg. Dann geht er langsam dorthin.",
            en: "Hold your finger on the path, and he'll walk slowly towards it.");
    public static readonly Line LookAround = new(
        de: "Stell deine Figur auf den Bildschirm, dann siehst du den ganzen Irrgarten.",
        en: "Put your figure on the screen, and you'll see the whole maze.");
    public static readonly Line FollowTheArrow = new(de: "Schau, der Pfeil zeigt, wo seine Freunde warten.",
        en: "Look, the arrow shows where his friends are waiting.");
    /// <summary>
    /// Rustle, Safe and Brave form one pool drawn at random, so each has to work alone and in any
    /// order.
    /// </summary>
    public static readonly Line Rustle = new(
        de: "Das ist nur der Wind in den Blättern. Atme ruhig ein und aus.",
            en: "It's only the wind in the leaves. Breathe in slowly, and out.");
    public static readonly Line Safe = new(de: "Du bist nicht allein. Wir gehen zusammen.", en: "You're not alone. We'll go together.");
    public static readonly Line Brave = new(de: "Schritt für Schritt. Du machst das ganz mutig.",
        en: "Step by step. You're being very brave.");
    public static readonly Line Arrived = new(
        de: "Hurra, er ist bei seinen Freunden! Jetzt fühlt er sich sicher und froh.",
            en: "Hooray, he's with his friends! Now he feels safe and happy.");
}
