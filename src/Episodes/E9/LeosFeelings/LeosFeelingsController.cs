using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Pickups;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E9.LeosFeelings;

/// <summary>
/// Leads the child through Leo's garden, one place per feeling. In each the child taps the things, collects the stickers they reveal
/// and hears why Leo feels as he does; once every sticker's line has been said, the place's closing line plays, the score rises and
/// the camera moves on to the next place behind a cover.
/// </summary>
public sealed class LeosFeelingsController : BaseBehaviour
{
    private readonly Queue<AudioPlayer> _stickerAudioQueue = new();

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    public required LeosFeelingsTutorialAndHelp TutorialAndHelp { get; set; }
    public required LeosFeelingsFeelingData[] FeelingData { get; set; }
    public required DragScreenScroller DragScreenScroller { get; set; }
    public required Camera Camera { get; set; }
    public required TweenPlayer AreaChangeAnimation { get; set; }
    public required SceneObject BlackSquareObject { get; set; }
    public required SceneObject TransitionObject { get; set; }
    public required SceneObject UiSceneObject { get; set; }
    public required PickupBarItem[] ProgressBarItems { get; set; }

    public LeosFeelingsFeelingData? CurrentFeelingData { get; private set; }

    /// <summary>A place has opened and its things may be tapped, once the tutorial allows.</summary>
    public EngineEvent OnAreaOpened { get; } = new();

    /// <summary>A thing of the current place revealed its sticker.</summary>
    public EngineEvent OnThingRevealed { get; } = new();

    public EngineEvent OnStickerCollected { get; } = new();

    public bool IsOpening { get; private set; }

    /// <summary>Every thing of the current place has a collected sticker.</summary>
    public bool IsAreaCompleted => CurrentFeelingData is { } area
        && area.AreaInteractable.All(thing => thing.Sticker.Requirement.IsRequirementMet);

    public int CollectedCount => CurrentFeelingData?.AreaInteractable.Count(thing => thing.Sticker.Requirement.IsRequirementMet) ?? 0;

    public int StickersWaitingToSpeak => _stickerAudioQueue.Count;

    public void InitializeArea(bool playTransition)
    {
        CurrentFeelingData?.AreaSceneObject.SetActive(false);
        CurrentFeelingData = AreaOfScore();
        OpenArea(CurrentFeelingData, playTransition, Lifetime).Forget();
    }

    public void ActivateAreaRequirements()
    {
        CurrentFeelingData ??= AreaOfScore();
        foreach (var thing in CurrentFeelingData.AreaInteractable)
            thing.ActivateAllRequirements();
    }

    /// <summary>After the tutorial, however it ended: the things of the place answer and the camera may be dragged.</summary>
    public void StartExploring()
    {
        if (IsOpening)
            return;

        ActivateAreaRequirements();
        if (!IsAreaCompleted)
            DragScreenScroller.SetEnabled(true);
    }

    public void CollectSticker(LeosFeelingsSticker sticker)
    {
        if (CurrentFeelingData is not { } area)
            return;

        sticker.SceneObject.SetActive(false);
        var count = CollectedCount;
        ProgressBarItems[count - 1].PickUp();
        _stickerAudioQueue.Enqueue(sticker.CollectAudioPlayer);
        if (count == area.AreaInteractable.Length)
            DragScreenScroller.SetEnabled(false);
        OnStickerCollected.Invoke();
    }

    /// <summary>A thing of the current place not yet tapped, at random, or none.</summary>
    public Transform? GetRandomInteractable()
    {
        var open = CurrentFeelingData?.AreaInteractable.Where(thing => !thing.Interacted).ToArray() ?? [];
        return open.Length == 0 ? null : open.GetRandom().Transform;
    }

    /// <summary>A revealed sticker still waiting to be collected, or none.</summary>
    public LeosFeelingsSticker? WaitingSticker => CurrentFeelingData?.AreaInteractable
        .Select(thing => thing.Sticker).FirstOrDefault(sticker => sticker.Requirement.CanBeMet);

    protected override void OnStart()
    {
        if (FeelingData.Length < _scoreModel.MaxScore)
            throw new InvalidOperationException($"Leo's garden has {FeelingData.Length} places for {_scoreModel.MaxScore} rounds.");
        if (FeelingData.Max(area => area.AreaInteractable.Length) > ProgressBarItems.Length)
            throw new InvalidOperationException("The sticker bar has fewer slots than a place has things.");

        // The place of the score is there from the start, so that Leo stands in it while he is introduced.
        var first = AreaOfScore();
        foreach (var area in FeelingData)
        {
            area.AreaSceneObject.SetActive(area == first);
            foreach (var thing in area.AreaInteractable)
            {
                thing.OnInteracted.AddListener(OnThingRevealed.Invoke, Lifetime);
                thing.Sticker.Requirement.OnRequirementMet.AddListener(_ => CollectSticker(thing.Sticker), Lifetime);
            }
        }

        UiSceneObject.SetActive(false);
        BlackSquareObject.SetActive(false);
        SpeakStickers(Lifetime).Forget();
    }

    private LeosFeelingsFeelingData AreaOfScore() => FeelingData.ClampedAt(_scoreModel.Score.Value);

    private async Task SpeakStickers(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            if (_stickerAudioQueue.TryDequeue(out var player))
            {
                await player.PlayRandomAudioAsync(token);
                if (_stickerAudioQueue.Count == 0 && IsAreaCompleted)
                    await CompleteArea(token);
            }

            await Wait.NextFrame(token);
        }
    }

    private async Task OpenArea(LeosFeelingsFeelingData area, bool playTransition, CancellationToken token)
    {
        IsOpening = true;
        TutorialAndHelp.CompleteFigurineDetectionStep();
        area.AreaSceneObject.SetActive(true);
        if (playTransition)
            await PlayTransition(area, token);
        else
            PlaceCamera(area);

        if (area.AreaIntroAudioPlayer is { } intro)
            await intro.PlayRandomAudioAsync(token);

        foreach (var slot in ProgressBarItems)
        {
            slot.SetSprites(new PickupBarSpriteCollection(area.EmptyProgressSprite, area.CollectedProgressSprite));
            slot.UnPickUp();
            slot.SceneObject.SetActive(slot != ProgressBarItems[^1] || area.AreaInteractable.Length == ProgressBarItems.Length);
        }

        UiSceneObject.SetActive(true);
        IsOpening = false;
        if (TutorialAndHelp.IsTutorialCompleted)
            StartExploring();
        OnAreaOpened.Invoke();
    }

    /// <summary>The cover fades in, the camera jumps to the place, and the cover fades out.</summary>
    private async Task PlayTransition(LeosFeelingsFeelingData area, CancellationToken token)
    {
        using var _ = _inputService.Suspend();
        TransitionObject.Transform.Position = new Vector3(Camera.Transform.Position.X, Camera.Transform.Position.Y, 0);
        BlackSquareObject.SetActive(true);
        AreaChangeAnimation.Restart();
        await Wait.Seconds(AreaChangeAnimation.Duration, token);
        PlaceCamera(area);
        TransitionObject.Transform.Position = new Vector3(Camera.Transform.Position.X, Camera.Transform.Position.Y, 0);
        await Wait.Seconds(AreaChangeAnimation.Duration, token);
        BlackSquareObject.SetActive(false);
    }

    private void PlaceCamera(LeosFeelingsFeelingData area)
    {
        DragScreenScroller.NegativeBoundary.UpdateBoundaryWallTransform(area.LeftWall);
        DragScreenScroller.PositiveBoundary.UpdateBoundaryWallTransform(area.RightWall);
        var at = area.CameraStart.Position;
        Camera.Transform.Position = new Vector3(at.X, at.Y, Camera.Transform.Position.Z);
    }

    private async Task CompleteArea(CancellationToken token)
    {
        _inputService.SetTrackingActive(false);
        await CurrentFeelingData!.AreaOutroAudioPlayer.PlayRandomAudioAsync(token);
        _inputService.SetTrackingActive(true);
        UiSceneObject.SetActive(false);
        _scoreModel.IncreaseScore();
        if (!_scoreModel.HasWon)
            InitializeArea(playTransition: true);
    }
}
