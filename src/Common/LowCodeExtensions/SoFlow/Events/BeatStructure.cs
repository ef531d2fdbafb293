namespace Korvani.Common.LowCodeExtensions.SoFlow.Events;

/// <summary>A rhythm: for each beat of a bar, whether it is stressed.</summary>
public sealed class BeatStructure
{
    public int BeatsPerBar { get; set; } = 4;

    public List<bool> BeatPattern { get; set; } = [];

    /// <summary>Cuts the pattern to the bar, or fills it up with unstressed beats.</summary>
    public void Validate()
    {
        BeatsPerBar = Math.Max(0, BeatsPerBar);
        BeatPattern = [.. Enumerable.Range(0, BeatsPerBar).Select(beat => BeatPattern.ElementAtOrDefault(beat))];
    }
}
