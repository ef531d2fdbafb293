using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.PhotoSafariNumbers;

/// <summary>A chaos bug that hid the numbers: it laughs when the lens passes over it, then waits a while before it laughs again.</summary>
public sealed class PhotoSafariNumbersChaosBug : Behaviour
{
    public const string PositiveReaction = nameof(PositiveReaction);
    public const string Apple = nameof(Apple);

    public float ReactCooldown { get; set; } = 3;

    public required SortingGroup SortingGroup { get; set; }

    public required Animator Animator { get; set; }

    public required AudioPlayer Laugh { get; set; }

    /// <summary>The giggle-factor bug, in its tree with an apple.</summary>
    public bool IsGiggleFactor { get; private set; }

    public bool CanReact { get; private set; } = true;

    public void Init(string layerName) => SortingGroup.SortingLayer = layerName;

    public void ActivateGiggleFactor()
    {
        IsGiggleFactor = true;
        SortingGroup.SortingOrder = 5;
    }

    public void FoundReaction()
    {
        if (!CanReact)
            return;

        CanReact = false;
        Animator.SetTrigger(IsGiggleFactor ? Apple : PositiveReaction);
        Laugh.PlayRandomAudio();
        Wait.Then(ReactCooldown, () => CanReact = true, Lifetime);
    }
}
