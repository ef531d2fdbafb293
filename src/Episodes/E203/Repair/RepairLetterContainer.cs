using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E203.Repair;

/// <summary>One letter tile: it shows its letter, says its sound when tapped, and can be turned into a funny
/// thing that stays put.</summary>
public sealed class RepairLetterContainer : Behaviour
{
    public DraggableEventProvider? DragProvider { get; set; }

    public required TextRenderer Text { get; set; }

    /// <summary>What a funny thing takes the place of: the tile's face with its letter.</summary>
    public SceneObject? Face { get; set; }

    public AudioPlayer? TextAudio { get; set; }

    public IReadOnlyList<SceneObject> GiggleReplacementOptions { get; set; } = [];

    /// <summary>The letter the tile shows this round.</summary>
    public StringVariable? Letter { get; private set; }

    public bool IsCorrectLetter { get; private set; }

    /// <summary>Whether the tile has become a funny thing this round.</summary>
    public bool IsGiggling { get; private set; }

    /// <param name="draggableGoalBox">Not used: the round's goal is chosen by the gameplay, which gives it this tile's collider.</param>
    public void Setup(StringVariable letterData, AudioClip? audioClip, bool isCorrectLetter, DraggableGoalBox? draggableGoalBox)
    {
        (Letter, IsCorrectLetter, IsGiggling) = (letterData, isCorrectLetter, false);
        Text.Text = letterData.RuntimeValue ?? "";
        Face?.SetActive(true);
        if (audioClip is not null && TextAudio is not null)
            TextAudio.AudioClips = [audioClip];
        DragProvider?.EnableDragging();
        foreach (var option in GiggleReplacementOptions)
            option.SetActive(false);
    }

    public void TriggerGiggleReplacement()
    {
        DragProvider?.DisableDragging();
        IsGiggling = true;
        if (GiggleReplacementOptions.Count == 0)
            return;

        Face?.SetActive(false);
        var chosen = Rng.Range(0, GiggleReplacementOptions.Count);
        foreach (var (index, option) in GiggleReplacementOptions.Index())
            option.SetActive(index == chosen);
    }
}
