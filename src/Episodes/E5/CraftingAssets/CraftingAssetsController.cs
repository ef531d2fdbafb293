using Korvani.Common.Gameplay.Reel;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Episodes.E5.CraftingAssets;

/// <summary>The labels of one reel.</summary>
public sealed record LabelList(IReadOnlyList<string> Labels);

/// <summary>The parts of one prop: its top, its base and its bottom.</summary>
public sealed record SpriteResolverList(IReadOnlyList<SpriteResolver> SpriteResolvers);

/// <summary>
/// Crafting stage props on three reels, one prop a round: the middle reel chooses the base, which is the sprite category of all three
/// parts, and the top and bottom reels its top and bottom. A swipe makes the finish button usable; finishing assembles the prop, plays
/// the round's timeline and stores a picture of the prop under its role for the theatre.
/// </summary>
public sealed class CraftingAssetsController : BaseBehaviour
{
    public const float SnapshotScale = 2;
    public const string SnapshotLayer = "ScreenshotTarget";
    public const string SnapshotCameraName = "Snapshot Camera";
    private const float PreviewSeconds = 2;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private TimelineDirectorStoppedService _stoppedService = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private UserContentService _userContentService = null!;

    private readonly List<SwipeableReel> _listening = [];
    private Action? _finishAction;
    private SnapshotCamera? _snapshotCamera;
    private bool _deactivationTimerRunning;
    private bool _isFinishUsable;

    public string BaseCategoryName { get; set; } = "base";

    /// <summary>The role of each round's prop.</summary>
    public required IReadOnlyList<UserCreatedAsset> AssetArrangement { get; set; }

    /// <summary>One for each round.</summary>
    public required IReadOnlyList<TimelineDirector> RoundPlayables { get; set; }

    public required TimelineDirector Outro { get; set; }

    public required AudioPlayer IntroSubstitute { get; set; }

    /// <summary>Completes the round once usable.</summary>
    public required SceneObject FinishButton { get; set; }

    /// <summary>Stands in for the finish button until a reel was swiped.</summary>
    public required SceneObject InactiveButton { get; set; }

    public EngineEvent SwipeCompletionActions { get; } = new();

    /// <summary>Raised when a round's timeline has stopped.</summary>
    public EngineEvent PlayableFinishActions { get; } = new();

    public int DefaultBottomSpriteSortingOrder { get; set; } = 2;

    public int HedgehogCaseBottomSpriteSortingOrder { get; set; } = 5;

    /// <summary>Top, middle and bottom.</summary>
    public required IReadOnlyList<SpriteResolverSwipeableReel> IconReels { get; set; }

    public required IReadOnlyList<SpriteResolverList> AssetResolversPerRound { get; set; }

    /// <summary>Two entries each: for even and for odd rounds.</summary>
    public required IReadOnlyList<LabelList> IconLabelsTop { get; set; }

    public required IReadOnlyList<LabelList> IconLabelsMiddle { get; set; }

    public required IReadOnlyList<LabelList> IconLabelsBottom { get; set; }

    public required IReadOnlyList<string> CategoryPerRound { get; set; }

    public required IReadOnlyList<SceneObject> AssetPreviewObjects { get; set; }

    public required CraftingAssetsTutorialAndHelp TutorialAndHelp { get; set; }

    /// <summary>The round whose reels are in use; one more while its timeline plays.</summary>
    public int CurrentRound { get; private set; }

    /// <summary>The round last being played: the one whose prop a preview or a picture shows.</summary>
    public int PlayedRound { get; private set; }

    public bool IsFinishUsable => _isFinishUsable;

    public int RoundCount => RoundPlayables.Count;

    /// <summary>What the finish button does now.</summary>
    public void PressFinish() => _finishAction?.Invoke();

    public void SetupRound(int round)
    {
        ListenForSwipes();
        TutorialAndHelp.SwipeCompleted = false;
        BindFinishButton(round);
        var parity = round % 2;
        IconReels[0].SpriteResolverLabels = [.. IconLabelsTop[parity].Labels];
        IconReels[1].SpriteResolverLabels = [.. IconLabelsMiddle[parity].Labels];
        IconReels[2].SpriteResolverLabels = [.. IconLabelsBottom[parity].Labels];
        foreach (var reel in IconReels)
        {
            reel.IsInteractable = true;
            reel.NumberOfSprites = reel.SpriteResolverLabels.Length;
            reel.Category = CategoryPerRound[parity];
            reel.UpdateSprites();
        }
    }

    /// <summary>Puts the prop of the round being played together from the labels in the reels' middle.</summary>
    public void AssembleAsset()
    {
        var (top, middle, bottom) = (IconReels[0].CurrentChosenLabel ?? "", IconReels[1].CurrentChosenLabel ?? "",
            IconReels[2].CurrentChosenLabel ?? "");
        var parts = AssetResolversPerRound[PlayedRound].SpriteResolvers;
        var isHedgehog = top == "stick" && middle == "rock";
        parts[0].SetCategoryAndLabel(middle, top);
        parts[1].SetCategoryAndLabel(middle, isHedgehog ? "hedgehog" : BaseCategoryName);
        parts[2].SetCategoryAndLabel(middle, isHedgehog ? $"{bottom}_hedgehog" : bottom);
        parts[2].Require<SpriteRenderer>().SortingOrder = isHedgehog ? HedgehogCaseBottomSpriteSortingOrder
            : DefaultBottomSpriteSortingOrder;
        Log.Info("Assembling Asset");
    }

    /// <summary>Shows the prop of the round being played for a moment.</summary>
    public void PreviewAsset()
    {
        var preview = AssetPreviewObjects.ClampedAt(PlayedRound);
        preview.Transform.LocalScale = Vector3.One;
        preview.SetActive(true);
        Log.Info("Preview of Asset active!");
        if (_deactivationTimerRunning)
            return;

        _deactivationTimerRunning = true;
        Log.Info("Starting automatic deactivation task.");
        Wait.Then(PreviewSeconds, () =>
        {
            _deactivationTimerRunning = false;
            if (CurrentRound == PlayedRound)
                preview.SetActive(false);
        }, Lifetime);
    }

    /// <summary>Said instead of the intro: the stand-by button waits for it.</summary>
    public void PlayIntroSubstitute()
    {
        InactiveButton.SetActive(false);
        var clip = IntroSubstitute.RandomClip;
        IntroSubstitute.PlayAudioClip(clip);
        Wait.Then(clip.Length, () => InactiveButton.SetActive(!_isFinishUsable), Lifetime);
    }

    protected override void OnStart()
    {
        _stoppedService.TimelineDirectorStoppedEvent.Subscribe(OnTimelineStopped, Lifetime);
        ListenForSwipes();
        BindFinishButton(0);
    }

    private void ListenForSwipes()
    {
        foreach (var reel in IconReels.Where(reel => !_listening.Contains(reel)))
        {
            reel.OnNextSwipeAction.AddListener(OnSwiped, Lifetime);
            _listening.Add(reel);
        }
    }

    private void OnSwiped(SceneObject _)
    {
        if (_listening.Count == 0 || CurrentRound != PlayedRound)
            return;

        SwipeCompletionActions.Invoke();
        TutorialAndHelp.SwipeCompleted = true;
        SetFinishUsable(true);
        foreach (var reel in _listening)
            reel.OnNextSwipeAction.RemoveListener(OnSwiped);
        _listening.Clear();
    }

    /// <summary>Every round gets its own binding; the first also completes the tutorial's step.</summary>
    private void BindFinishButton(int round)
    {
        SetFinishUsable(false);
        _finishAction = round == 0
            ? () =>
            {
                TutorialAndHelp.SendTutorialEvent();
                CompleteRound(round);
            }
        : () => CompleteRound(round);
    }

    private void SetFinishUsable(bool isUsable)
    {
        _isFinishUsable = isUsable;
        FinishButton.SetActive(isUsable);
        InactiveButton.SetActive(!isUsable);
    }

    private void CompleteRound(int round)
    {
        if (!_isFinishUsable || round != CurrentRound)
            return;

        SetFinishUsable(false);
        (CurrentRound, PlayedRound) = (round, round);
        AssembleAsset();
        var prop = AssetPreviewObjects[round];
        prop.Transform.LocalScale = Vector3.One;
        prop.SetActive(true);
        PraiseAfterWhatIsSaid(RoundPlayables[round], Lifetime).Forget();
        _inputService.InputEnabled = false;
        CurrentRound = round + 1;
        foreach (var reel in IconReels)
            reel.IsInteractable = false;
    }

    /// <summary>
    /// The praise for the prop waits for what is being said: a tick pressed while the reels were still being explained again cut that
    /// off. The prop shows at once, and the reels are still until the praise has ended.
    /// </summary>
    private static async Task PraiseAfterWhatIsSaid(TimelineDirector praise, CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        praise.Play();
    }

    private void OnTimelineStopped(TimelineDirector timeline)
    {
        foreach (var round in RoundPlayables.Index().Where(entry => entry.Item == timeline).Select(entry => entry.Index))
        {
            PlayableFinishActions.Invoke();
            StorePicture(round);
            if (CurrentRound < RoundPlayables.Count)
            {
                _inputService.InputEnabled = true;
                PlayedRound = CurrentRound;
                SetupRound(CurrentRound);
            }
        }

        if (timeline == Outro)
            _scoreModel.IncreaseScore();
    }

    private void StorePicture(int round)
    {
        _snapshotCamera ??= SnapshotCamera.MakeSnapshotCamera(SnapshotLayer, SnapshotCameraName);
        var picture = _snapshotCamera.TakeObjectSnapshot(AssetPreviewObjects[round], Color.Clear, SnapshotScale);
        _userContentService.StoreImageFromCurrentMinigame(picture, AssetArrangement[round].ToString(), includeDateTime: true);
    }
}
