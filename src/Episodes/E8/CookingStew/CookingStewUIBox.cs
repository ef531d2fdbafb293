using Korvani.Episodes.E8.Extras;

namespace Korvani.Episodes.E8.CookingStew;

/// <summary>A little board that shows a word for four seconds after the last time it was asked to.</summary>
public sealed class CookingStewUIBox : WordBoard
{
    public required TextRenderer Text { get; set; }

    /// <summary>Hides the box after four seconds, unless it was asked to show again meanwhile.</summary>
    public Task DisableUIBox() => DespawnUIBoxAsync();

    public void SetUIBoxText(string text) => Text.Text = text;
}
