using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Common.UI.Buttons;

namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>
/// Stitch a thing: the child picks a category, drags one of its variants onto the creature's marker for it, and so opens further
/// categories. Once every required category carries a part the finish button lights up; finishing stores the creature as the child's
/// own content and wins after the outro. Everything happens in answer to the scene's toggles, items, drags and help steps.
/// </summary>
public sealed class StitchAThingController : BaseBehaviour
{
    public const string EmptyLabel = "Empty";

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private UserContentService _userContentService = null!;

    private CancellationTokenSource? _audioCts;
    private VoiceTurns? _comments;
    private bool _hasFirstCategorySelected;
    private bool _isFinishing;

    public required StitchAThingTutorialAndHelpController TutorialAndHelp { get; set; }

    public required BodyPartCategorySelection CategorySelection { get; set; }

    public required BodyPartSelection BodyPartSelection { get; set; }

    public required BodyPartDraggable BodyPartDraggable { get; set; }

    public required StitchBody Body { get; set; }

    /// <summary>Lit once the creature is complete.</summary>
    public required ToggleableButton FinishButton { get; set; }

    public required StylusClickHelp SnappingPointClickHelp { get; set; }

    /// <summary>Drags the pen from its own start to a marker.</summary>
    public required StylusDragHelp DragItemToSnappingPointDragHelp { get; set; }

    public required TimelineDirector Outro { get; set; }

    /// <summary>The outro instead, where the outro says that the creature is kept and the disk could not keep it.</summary>
    public TimelineDirector? OutroIfNotKept { get; set; }

    public int FirstPartCount { get; set; } = 1;

    public int SecondPartCount { get; set; } = 2;

    public required StitchAThingAudio Audio { get; set; }

    /// <summary>Multi-pick items to mark again after a release.</summary>
    public IReadOnlyList<BodyPartMultiSelectionItem> MultiSelectionItems { get; set; } = [];

    public required MinigameHelp MinigameHelp { get; set; }

    /// <summary>True from the tap on the lit finish button on; the creature no longer changes.</summary>
    public bool IsFinishing => _isFinishing;

    public void HandleCategorySelection(string category)
    {
        if (BodyPartSelection.Category == category || _isFinishing)
            return;

        if (!_hasFirstCategorySelected)
            TutorialAndHelp.CompleteFirstCategorySelected();

        BodyPartSelection.SetCategory(category, Body.GetBodyPart(category)?.LabelName);
        _hasFirstCategorySelected = true;
    }

    /// <summary>Raised when a locked category is tapped, for a game to show what it waits for.</summary>
    public EngineEvent OnLockedCategoryTapped { get; } = new();

    /// <summary>An open toggle switches the category; a locked one only says what it waits for.</summary>
    public void HandleCategoryTap(BodyPartCategorySelectionItem item)
    {
        if (item.IsUnlocked)
        {
            HandleCategorySelection(item.Category);
            return;
        }

        PlayCategoryLockedAudio();
        OnLockedCategoryTapped.Invoke();
    }

    public void HandleBodyPartSelection(BodyPartSelectionItem item)
    {
        BodyPartDraggable.UpdateDraggable(item, Body.GetBodyPart(item.ImageCategory));
        Body.SetSnappingPointsVisible(item.ImageCategory, true);
    }

    public void HandleBodyPartSelection(BodyPartMultiSelectionItem item)
    {
        BodyPartDraggable.UpdateDraggable(item, Body);
        foreach (var resolver in item.AssociatedResolvers)
            Body.SetSnappingPointsVisible(resolver.Category, true);
    }

    public void HandleBodyPartRelease()
    {
        var category = BodyPartDraggable.Category;
        Body.SetSnappingPointsVisible(category, false);
        if (!BodyPartDraggable.IsTouchingPartOfSameCategory || _isFinishing)
        {
            Audio.ReleasedOnInvalidPlacePlayer.PlayRandomAudio();
            return;
        }

        Audio.ReleasedOnValidPlacePlayer.PlayRandomAudio();
        var isNew = Body.AttachBodyPart(category, BodyPartDraggable.Label);
        BodyPartSelection.UpdateAttachedBodyPart(BodyPartDraggable.Label);
        if (!isNew)
            return;

        CategorySelection.TryToUnlockToggles(category);
        ReactToCount();
    }

    public void HandleMultiBodyPartRelease()
    {
        var carried = BodyPartDraggable.SpriteResolvers.ToList();
        foreach (var resolver in carried)
            Body.SetSnappingPointsVisible(resolver.Category, false);

        if (!BodyPartDraggable.IsTouchingPartOfSameCategory || _isFinishing)
        {
            Audio.ReleasedOnInvalidPlacePlayer.PlayRandomAudio();
            BodyPartDraggable.ResetResolvers();
            return;
        }

        Audio.ReleasedOnValidPlacePlayer.PlayRandomAudio();
        foreach (var item in MultiSelectionItems)
            item.SetIsAttached(carried);

        var isNew = false;
        foreach (var resolver in carried.Where(resolver => resolver.Category.Length > 0))
        {
            isNew |= Body.AttachBodyPart(resolver.Category, resolver.Label);
            BodyPartSelection.UpdateAttachedBodyPart(resolver.Label);
        }

        if (isNew)
        {
            foreach (var resolver in carried)
            {
                if (Audio.SpecialCategories.Contains(resolver.Category) && resolver.Label != EmptyLabel && !TutorialAndHelp.IsInTutorial)
                    Audio.SpecialCategoryAttachedPlayer.PlayRandomAudio();
                CategorySelection.TryToUnlockToggles(resolver.Category);
            }

            BodyPartDraggable.ResetResolvers();
            ReactToCount();
        }
        else
        {
            BodyPartDraggable.ResetResolvers();
        }
    }

    public void PlayCategoryLockedAudio() =>
        (Body.AttachedUniqueBodyPartCount < 1 ? Audio.RequireBodyForCategoryPlayer : Audio.RequireHeadForCategoryPlayer).PlayRandomAudio();

    /// <summary>Only outside the tutorial, which says it itself.</summary>
    public void PlayInitialPartAudio(float delay)
    {
        if (!TutorialAndHelp.IsInTutorial)
            PlayDelayed(Audio.InitialPartPlayer, delay);
    }

    public void ClickOnRemainingSnappingPoint()
    {
        if (Body.GetRandomBodyPart(shouldBeActive: true, shouldBeAttached: false) is { } part)
            SnappingPointClickHelp.PerformCustomClickAnimation(part.SnappingPointTransform);
    }

    /// <summary>The pen taps an open category whose place is still free.</summary>
    public void ClickOnOpenCategory()
    {
        var open = CategorySelection.Items.Where(item => item.IsUnlocked && Body.GetBodyPart(item.Category) is { IsPartAttached: false })
            .ToList();
        if (open.Count > 0)
            SnappingPointClickHelp.PerformCustomClickAnimation(open.GetRandom().Transform);
    }

    public void PlayDragHelpFromItemToSnappingPoint()
    {
        if (Body.GetBodyPart(BodyPartSelection.Category) is { } part)
            DragItemToSnappingPointDragHelp.PerformCustomDragAnimation(null, part.SnappingPointTransform);
    }

    /// <summary>Stores the creature and wins after the outro, once: further taps change nothing.</summary>
    public void PlayOutroAndCompleteGame()
    {
        if (_isFinishing)
            return;

        _isFinishing = true;
        MinigameHelp.StopHelpMedia();
        Audio.FallSilent();
        var isKept = _userContentService.StoreDataFromCurrentMinigame(Body.GetBodyConfiguration());
        CompleteAfterOutroAsync(isKept ? Outro : OutroIfNotKept ?? Outro).Forget();
    }

    private async Task CompleteAfterOutroAsync(TimelineDirector outro)
    {
        outro.Play();
        await Wait.Seconds(outro.Duration, Lifetime);
        _scoreModel.IncreaseScore();
    }

    private void ReactToCount()
    {
        var (attached, required) = (Body.AttachedUniqueBodyPartCount, Body.UniqueBodyPartCount);
        if (attached == FirstPartCount)
        {
            TutorialAndHelp.FirstBodyPartIsAttached = true;
            TutorialAndHelp.CompleteFirstBodyPartAttached();
        }

        if (attached == SecondPartCount)
            TutorialAndHelp.CompleteSecondBodyPartAttached();
        if (attached == Audio.AmountOfPartsForAudio)
            PlayDelayed(Audio.PartsAudioPlayer, Audio.DelayForPartsAudio);
        // Once one part is left, that the creature is taking shape goes without saying, if it has not begun to be said.
        if (required == attached + 1)
        {
            _audioCts?.Cancel();
            Comment(Audio.NearlyFinishedPlayer, Lifetime);
        }

        if (required == attached)
        {
            TutorialAndHelp.GameCanBeCompleted = true;
            _audioCts?.Cancel();
            Comment(Audio.FinishedPlayer, Lifetime);
            FinishButton.SetToggle(true);
        }
    }

    /// <summary>
    /// Says a line about the creature in its turn, once what is being said and the lines asked for before it have been said: a child
    /// who sews on part after part cut "Just one more part, and it's finished!" off with the line on the fourth part, said two seconds
    /// after it, and that with "Everything is sewn on!". A line whose turn comes after the finish, or after <paramref name="before"/>
    /// has called it off, is left out; once begun, it is heard to its end.
    /// </summary>
    public void Comment(Common.Services.Audio.AudioPlayer player, CancellationToken before) =>
        (_comments ??= new VoiceTurns(Lifetime)).Say(_ => _isFinishing || before.IsCancellationRequested ? Task.CompletedTask
            : player.PlayRandomAudioAsync(Lifetime))
            .Forget();

    /// <summary>A newer delayed line cancels one still waiting.</summary>
    private void PlayDelayed(Common.Services.Audio.AudioPlayer player, float delay)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _audioCts, Lifetime);
        PlayAfterAsync(player, delay, token).Forget();
    }

    private async Task PlayAfterAsync(Common.Services.Audio.AudioPlayer player, float delay, CancellationToken token)
    {
        await Wait.Seconds(delay, token);
        Comment(player, token);
    }
}
