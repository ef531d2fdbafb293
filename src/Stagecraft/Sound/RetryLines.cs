/*
 * Holds spoken encouragement for a failed move, each line in German and English. OneVoice does not
 * count these as praise, so one that begins normally silences the line before it.
 */
namespace Korvani.Stagecraft.Sound;

/// <summary>What any game may say when something did not work. None of it scolds.</summary>
public static class RetryLines
{
    /// <summary>After a wrong move.</summary>
    public static readonly IReadOnlyList<Line> Move =
    [
        new(de: "Versuch es noch einmal.", en: "Try again."),
        new(de: "Nicht ganz. Probier es noch mal.", en: "Not quite. Have another go."),
        new(de: "Hoppla! Das passt noch nicht.", en: "Oops! That's not it yet."),
        new(de: "Das macht nichts. Gleich noch einmal!", en: "Never mind. One more time!"),
        new(de: "Lass dir Zeit. Du schaffst das!", en: "Take your time. You can do it!"),
        new(de: "Guter Versuch! Probier etwas anderes.", en: "Good try! Try something else."),
    ];

    /// <summary>
    /// Kept out of Move because it only fits a task of looking, and a pick from Move suits any
    /// game.
    /// </summary>
    public static readonly Line LookAgain = new(de: "Schau noch einmal genau hin.", en: "Have another good look.");
    /// <summary>
    /// Only fits a task of counting, so it too stays out of Move.
    /// </summary>
    public static readonly Line CountAgain = new(de: "Zähl noch einmal in Ruhe nach.", en: "Count again, nice and slowly.");
}
