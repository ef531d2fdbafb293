using Korvani.Common.Services.Help;
using Korvani.Episodes.E12.StitchAToy;

namespace Korvani.Episodes.E12.StitchAFreeToy;

/// <summary>The free toy: nothing is ordered and nothing judged; any toy with all its parts is a finished toy, and the
/// tick hands it over.</summary>
public sealed class StitchAFreeToyController : StitchAToyController
{
    private bool _isFirstItem = true;

    public EngineEvent FirstPartPlaced { get; } = new();

    public void SetItemAsPlaced(string category)
    {
        if (_isFirstItem)
        {
            _isFirstItem = false;
            FirstPartPlaced.Invoke();
        }

        foreach (var item in Items.Where(item => item.Category == category))
            (item.HasPlacedItem, item.HasPlacedCorrectItem, item.HasBeenPlacedOnce) = (true, true, true);
        WaitForTheTickOnceComplete();
    }

    /// <summary>The toy is finished once every part it needs is on: the visitor cheers and the game is won through the
    /// sewing game's outro.</summary>
    public override void HandleButtonPressToggleOn()
    {
        FinishButton.Enabled = false;
        VisitorAnimator.SetTrigger(PuppetMoves.PositiveReaction);
        PositiveMagicVFX.Play();
        StitchAThingController.PlayOutroAndCompleteGame();
    }

    /// <summary>Before any part is on, the pen carries the part that the tray shows to its place; after it, it points at
    /// the head.</summary>
    public override void PlayCategoryLockedAnimation()
    {
        if (HasTorsoBeenAttached())
            base.PlayCategoryLockedAnimation();
        else
            StitchAThingController.PlayDragHelpFromItemToSnappingPoint();
    }

    public override void ShouldTriggerFinishHelp(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = !AreItemsMissing() && !DidTriggerFinishAudioHelp;

    public override void ShouldTriggerFinishHelpWithoutAudio(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = !AreItemsMissing() && DidTriggerFinishAudioHelp;

    protected override void Subscribe() => StitchBodyCharacter.BodyPartAttached.AddListener(SetItemAsPlaced, Lifetime);

    /// <summary>No order: the items only follow what is sewn on, and the card stays empty.</summary>
    protected override Task ShowOrderOnceThePicturesAreLaidOut(CancellationToken token)
    {
        foreach (var category in StitchBodyCharacter.BodyParts.Select(part => part.CategoryName).Distinct())
        {
            var label = Library.GetLabels(category)[0];
            Items.Add(new StitchAToyItem
            {
                Category = category, CorrectLabel = label, CorrectSprite = Library.GetSprite(category, label)!,
                IncorrectAudioClip = IncorrectClips[category], MissingAudioClip = IncorrectClips[category]
            });
        }

        return Task.CompletedTask;
    }
}
