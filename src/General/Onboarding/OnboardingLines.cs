/*
 * Holds the two spoken lines of the onboarding, played when the introduction has opened and when
 * the closing film starts.
 */
namespace Korvani.General.Onboarding;

internal static class OnboardingLines
{
    public static readonly Line Welcome = new(
        de: "Hallo! Schön, dass du da bist. Hol bitte einen Erwachsenen dazu. Gleich geht es los!",
        en: "Hello! I'm so glad you're here. Please fetch a grown-up. We'll start very soon!");

    public static readonly Line YourTurn = new(de: "Fertig! Jetzt bist du dran!", en: "All done! Now it's your turn!");
}
