using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.UI.Buttons;
using Korvani.Episodes.MiniGames.StitchAThing;

namespace Korvani.Episodes.E12.StitchAToy;

/// <summary>
/// A visitor orders a toy, shown on a card: the child sews on exactly the ordered parts. Each part sewn on is judged at once, and the
/// tick checks the whole toy: all as ordered, and the toy is handed over; otherwise the visitor says which part is not right yet.
/// </summary>
public class StitchAToyController : BaseBehaviour
{
    private const int NumOfCorrectPartsForPositiveFeedback = 2;
    private const int NumOfCorrectPartsForSecondPositiveFeedback = 4;
    private const int LabelsToChooseFrom = 6;
    private const float FirstTimeHelpDuration = 5;

    private int _currentNumberOfCorrectParts;
    private bool _isFirstTimeHelp = true;
    private bool _hasPlayedSpecialAudio;
    private bool _areTimersWanted;

    public required StitchBody StitchBodyCharacter { get; set; }

    /// <summary>The card's picture of the ordered toy; its places are in the same order as the toy's.</summary>
    public required StitchBody StitchBodyUI { get; set; }

    public required SpriteLibrary Library { get; set; }

    public required StitchAThingController StitchAThingController { get; set; }

    public required ParticleEmitter PositiveMagicVFX { get; set; }

    public required ParticleEmitter NegativeChaosVFX { get; set; }

    public required SceneObject HighlightCircle { get; set; }

    public required Animator VisitorAnimator { get; set; }

    public required AudioPlayer PositiveFeedback { get; set; }

    public required AudioPlayer ItemIncorrectAudioPlayer { get; set; }

    public required AudioPlayer ItemMissingAudioPlayer { get; set; }

    /// <summary>The pen that taps the category of a missing part.</summary>
    public required StylusClickHelp CategoryPenHelp { get; set; }

    public required AudioPlayer BodyPartConnectedAudio { get; set; }

    public required StylusDragHelp CorrectBodyPartDragHelp { get; set; }

    public required ToggleableButton FinishButton { get; set; }

    /// <summary>A line for each category: "look at the picture: which … does the toy have?"</summary>
    public required IReadOnlyDictionary<string, AudioClip> IncorrectClips { get; set; }

    /// <summary>A part of another look than the card shows was sewn on: a wrong choice.</summary>
    public EngineEvent OnWrongPart { get; } = new();

    /// <summary>The category whose first part sewn on, right or wrong, has a line of its own, once a play.</summary>
    public string SpecialCategory { get; set; } = "";

    public required AudioPlayer SpecialCategoryAudioPlayer { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    /// <summary>A silent nudge after a short wait while the toy is being sewn.</summary>
    public required InactivityActionTimer FiveSecondsInactivityActionTimer { get; set; }

    /// <summary>The spoken help after a longer wait while the toy is being sewn.</summary>
    public required InactivityActionTimer TenSecondsInactivityActionTimer { get; set; }

    /// <summary>Runs once every part is on, for the help to tap the tick.</summary>
    public required InactivityActionTimer FinishButtonTenSecondsInactivityTimer { get; set; }

    /// <summary>The category that the face's parts wait for.</summary>
    public string HeadCategory { get; set; } = "Head";

    [NotCopied]
    public List<StitchAToyItem> Items { get; } = [];

    [NotCopied]
    public bool DidTriggerFinishAudioHelp { get; private set; }

    public void GetAndShowCorrectItems()
    {
        Items.Clear();
        foreach (var category in StitchBodyCharacter.BodyParts.Select(part => part.CategoryName).Distinct())
        {
            var labels = Library.GetLabels(category);
            var label = labels[Rng.Range(0, Math.Min(LabelsToChooseFrom, labels.Count))];
            Items.Add(new StitchAToyItem
            {
                Category = category, CorrectLabel = label, CorrectSprite = Library.GetSprite(category, label)!,
                IncorrectAudioClip = IncorrectClips[category],
                MissingAudioClip = IncorrectClips[category],
            });
            foreach (var part in StitchBodyUI.BodyParts.Where(part => part.CategoryName == category))
            {
                part.SetActive(true);
                part.ShowBodyPart(label);
                part.SetSnappingPointVisible(false);
            }
        }
    }

    public virtual void CheckIfCorrectItemWasPlaced(string category)
    {
        BodyPartConnectedAudio.PlayRandomAudio();
        var label = StitchAThingController.BodyPartDraggable.Label;
        foreach (var item in Items.Where(item => item.Category == category))
        {
            item.HasPlacedCorrectItem = item.CorrectLabel == label;
            if (item.HasPlacedCorrectItem)
                HandleCorrectItemPlacement(item);
            else
            {
                HandleIncorrectItemPlacement();
                OnWrongPart.Invoke();
            }

            (item.HasPlacedItem, item.HasBeenPlacedOnce) = (true, true);
            if (category == SpecialCategory)
                PlaySpecialCategoryAudio(Lifetime).Forget();
        }

        WaitForTheTickOnceComplete();
    }

    /// <summary>Starts (true) or stops both idle timers of the sewing.</summary>
    public void ToggleInactivityTimers(bool input)
    {
        _areTimersWanted = input;
        foreach (var timer in new[] { FiveSecondsInactivityActionTimer, TenSecondsInactivityActionTimer })
        {
            if (input)
                timer.StartInputServiceInactivityTimer();
            else
                timer.StopInputServiceInactivityTimer();
        }
    }

    /// <summary>
    /// A locked category was tapped: before the body is on, the pen shows how the body goes onto the mat; after it, the pen points at
    /// the head, which the face's parts wait for.
    /// </summary>
    public virtual void PlayCategoryLockedAnimation()
    {
        if (HasTorsoBeenAttached())
            PlayCategoryAnimationAsync(HeadCategory, Lifetime).Forget();
        else
            DragCorrectItemFromCategoryToSnappingPoint();
    }

    /// <summary>
    /// The short wait's nudge, silent: the pen taps the category of the first part not yet as ordered, or, when the tray shows it
    /// already, that part's place on the toy.
    /// </summary>
    public void PointAtNextPart()
    {
        if ((GetMissingItem() ?? GetIncorrectItem()) is not { } item || StitchBodyCharacter.GetBodyPart(item.Category) is not { } place)
            return;
        if (StitchAThingController.BodyPartSelection.Category == item.Category)
            CategoryPenHelp.PerformCustomClickAnimation(place.SnappingPointTransform);
        else
            PlayCategoryAnimationAsync(item.Category, Lifetime).Forget();
    }

    /// <summary>Stops the sewing's idle timers for a while, without changing whether they are meant to run.</summary>
    private void PauseInactivityTimers()
    {
        FiveSecondsInactivityActionTimer.StopInputServiceInactivityTimer();
        TenSecondsInactivityActionTimer.StopInputServiceInactivityTimer();
    }

    /// <summary>Starts the sewing's idle timers again where they are meant to run: after the lesson, while parts are missing.</summary>
    private void ResumeInactivityTimers()
    {
        if (_areTimersWanted && !IsToyComplete)
            ToggleInactivityTimers(true);
    }

    protected bool IsToyComplete => StitchBodyCharacter.UniqueBodyPartCount == StitchBodyCharacter.AttachedUniqueBodyPartCount;

    /// <summary>With every part on, the sewing's idle timers rest, and the tick's own one waits.</summary>
    protected void WaitForTheTickOnceComplete()
    {
        if (!IsToyComplete)
            return;
        ToggleInactivityTimers(false);
        FinishButtonTenSecondsInactivityTimer.StartInputServiceInactivityTimer();
    }

    /// <summary>
    /// The special category's line, once a play and only for a child who has had the tutorial: a child who skipped it knows the
    /// workshop already. The praise gives way to it. Sewn on last, the part says nothing: "All the parts are on!" is said then, and the
    /// toy is handed over.
    /// </summary>
    public async Task PlaySpecialCategoryAudio(CancellationToken token)
    {
        if (_hasPlayedSpecialAudio || MinigameTutorial.IsTutorialSkipped || !AreItemsMissing())
            return;
        PositiveFeedback.StopAudio();
        _hasPlayedSpecialAudio = true;
        PauseInactivityTimers();
        await SpecialCategoryAudioPlayer.PlayRandomAudioAsync(token);
        ResumeInactivityTimers();
    }

    public void HandleCorrectItemPlacement(StitchAToyItem item)
    {
        PositiveMagicVFX.Play();
        VisitorAnimator.SetTrigger(PuppetMoves.PositiveReaction);
        ToggleHighlightCircle(false);
        if (item.HasBeenPlacedOnce)
            return;
        _currentNumberOfCorrectParts++;
        if (_currentNumberOfCorrectParts is NumOfCorrectPartsForPositiveFeedback or NumOfCorrectPartsForSecondPositiveFeedback)
            StitchAThingController.Comment(PositiveFeedback, Lifetime);
    }

    public void HandleIncorrectItemPlacement() => ToggleHighlightCircle(true);

    /// <summary>The tick, with every part on: the toy as ordered is handed over and the game won; otherwise the first part
    /// not right is named.</summary>
    public virtual void HandleButtonPressToggleOn()
    {
        if (!IsEveryItemCorrect())
        {
            PlayIncorrectItemAudio();
            VisitorAnimator.SetTrigger(PuppetMoves.NegativeReaction);
            NegativeChaosVFX.Play();
            return;
        }

        FinishButton.Enabled = false;
        VisitorAnimator.SetTrigger(PuppetMoves.PositiveReaction);
        PositiveMagicVFX.Play();
        OutroAfterWhatIsSaid(Lifetime).Forget();
    }

    /// <summary>The outro waits for what is being said: a tick pressed while "A tail, how sweet! …" was said cut it off.</summary>
    private async Task OutroAfterWhatIsSaid(CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        StitchAThingController.PlayOutroAndCompleteGame();
    }

    /// <summary>The tick while parts are missing: the first missing part, in the order of the body, is named and
    /// its category shown.</summary>
    public void HandleButtonPressToggleOff()
    {
        if (GetMissingItem() is not { } item)
            return;
        PlayCategoryAnimationAsync(item.Category, Lifetime).Forget();
        if (!ItemMissingAudioPlayer.IsPlaying)
            ItemMissingAudioPlayer.PlayAudioClip(item.MissingAudioClip);
    }

    public async Task PlayCategoryAnimationAsync(string category, CancellationToken token)
    {
        if (StitchAThingController.CategorySelection.Items.FirstOrDefault(item => item.Category == category) is not { } toggle)
            return;
        CategoryPenHelp.PerformClickAnimationOn(toggle.Transform);
        await Wait.Seconds(CategoryPenHelp.Duration, token);
    }

    /// <summary>The first help of a play lights the card for a moment, so that the child knows where the order is.</summary>
    public void PlayFirstTimeHelp() => PlayFirstTimeHelpAsync(Lifetime).Forget();

    public void ShouldTriggerFirstHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = _isFirstTimeHelp;

    public void PlayIncorrectItemAudio()
    {
        if (ItemIncorrectAudioPlayer.IsPlaying || GetIncorrectItem() is not { } item)
            return;
        ItemIncorrectAudioPlayer.PlayAudioClip(item.IncorrectAudioClip);
    }

    public void ToggleHighlightCircle(bool enable) => HighlightCircle.SetActive(enable);

    public StitchAToyItem? GetMissingItem() => Items.FirstOrDefault(item => !item.HasPlacedItem);

    public StitchAToyItem? GetIncorrectItem() => Items.FirstOrDefault(item => !item.HasPlacedCorrectItem);

    public bool IsEveryItemCorrect() => Items.All(item => item.HasPlacedItem && item.HasPlacedCorrectItem);

    public bool AreItemsMissing() => Items.Any(item => !item.HasPlacedItem);

    public bool AreItemsIncorrect() => Items.Any(item => item.HasPlacedItem && !item.HasPlacedCorrectItem);

    /// <summary>
    /// The pen carries the ordered variant of the shown category from the tray to its place, while the tray shows it. The idle timers
    /// rest while it does, and start again after it.
    /// </summary>
    public void DragCorrectItemFromCategoryToSnappingPoint() => DragCorrectItemFromCategoryToSnappingPointAsync(Lifetime).Forget();

    public async Task DragCorrectItemFromCategoryToSnappingPointAsync(CancellationToken token)
    {
        PauseInactivityTimers();
        var category = StitchAThingController.BodyPartSelection.Category;
        if (Items.FirstOrDefault(item => item.Category == category) is { } wanted
            && StitchAThingController.BodyPartSelection.Items.FirstOrDefault(item => item.ImageLabel == wanted.CorrectLabel
                && item.ImageCategory == category) is { } offered
            && StitchBodyCharacter.GetBodyPart(category) is { } place)
        {
            await CorrectBodyPartDragHelp.PerformCustomDragAnimationAsync(offered.Transform.Position, place.SnappingPointTransform.Position,
                token);
        }

        ResumeInactivityTimers();
    }

    public void DidTriggerFinishHelp() => DidTriggerFinishAudioHelp = true;

    public bool HasTorsoBeenAttached() => StitchBodyCharacter.AttachedUniqueBodyPartCount > 0;

    public void ShouldTriggerMissingHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = AreItemsMissing();

    public void ShouldTriggerIncorrectHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !AreItemsMissing() && AreItemsIncorrect();

    /// <summary>The tick is named aloud once; after that the pen only taps it.</summary>
    public virtual void ShouldTriggerFinishHelp(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = !AreItemsMissing() && !AreItemsIncorrect() && !DidTriggerFinishAudioHelp;

    public virtual void ShouldTriggerFinishHelpWithoutAudio(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = !AreItemsMissing() && !AreItemsIncorrect() && DidTriggerFinishAudioHelp;

    private async Task PlayFirstTimeHelpAsync(CancellationToken token)
    {
        _isFirstTimeHelp = false;
        ToggleHighlightCircle(true);
        await Wait.Seconds(FirstTimeHelpDuration, token);
        ToggleHighlightCircle(false);
    }

    protected virtual void Subscribe() => StitchBodyCharacter.BodyPartAttached.AddListener(CheckIfCorrectItemWasPlaced, Lifetime);

    protected override void OnStart()
    {
        Subscribe();
        ShowOrderOnceThePicturesAreLaidOut(Lifetime).Forget();
    }

    /// <summary>The card's places are laid out as the sewing body lays out its own, at its start; the order goes
    /// on them after that.</summary>
    protected virtual async Task ShowOrderOnceThePicturesAreLaidOut(CancellationToken token)
    {
        await Wait.NextFrame(token);
        GetAndShowCorrectItems();
    }
}
