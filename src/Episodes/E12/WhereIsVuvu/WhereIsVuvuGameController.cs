using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Inactivity;

namespace Korvani.Episodes.E12.WhereIsVuvu;

/// <summary>
/// The search in the park: first the child finds Vuvu at one of her hiding places, then, round after round, the thing shown at the top
/// among many hidden ones. Found things collect at the bottom; after the last the camera goes back to Vuvu,
/// who cheers, and the game is won.
/// </summary>
public sealed class WhereIsVuvuGameController : BaseBehaviour
{
    private const int MissesForHelp = 3;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    private readonly List<WhereIsVuvuItemHidingSpotController> _giggleHidingSpotControllers = [];
    private readonly List<WhereIsVuvuItemHidingSpotController> _vuvuHidingSpotControllers = [];
    private readonly List<WhereIsVuvuItemController> _correctItemControllers = [];
    private EngineRandomNumberGenerator _random = null!;
    private int _currentRound;
    private int _incorrectItemsInARow;
    private bool _isVuvuFound;
    private bool _isCurrentItemFound;
    private WhereIsVuvuVuvuController? _spawnedVuvuController;

    /// <summary>The things to hide, one for each spot left over; the first <see cref="NumberOfCorrectItems"/> are
    /// asked for, in order.</summary>
    public required IReadOnlyList<WhereIsVuvuItem> Items { get; set; }

    public required IReadOnlyList<WhereIsVuvuGiggleItemController> GiggleItemControllers { get; set; }

    public required List<WhereIsVuvuItemHidingSpotController> HidingSpotControllers { get; set; }

    public required IReadOnlyList<SceneObject> ChaosMonsters { get; set; }

    public int NumberOfGiggleItems { get; set; } = 3;

    public int NumberOfCorrectItems { get; set; } = 5;

    /// <summary>The finds of a game: Vuvu, and then one thing fewer than this.</summary>
    public int NumberOfRounds { get; set; } = 4;

    /// <summary>When given, the rounds, decoys and monsters follow the level the child has reached, from Easy to Pro.</summary>
    public IReadOnlyList<(int Rounds, int Giggles, int Monsters)> Variants { get; set; } = [];

    public int NumberOfChaosMonsters { get; set; } = 2;

    public required WhereIsVuvuTopUIBarController TopUIBarController { get; set; }

    public required WhereIsVuvuBottomUIBarController BottomUIBarController { get; set; }

    public required Sprite VuvuSprite { get; set; }

    public required WhereIsVuvuAudioController AudioController { get; set; }

    public required Camera Camera { get; set; }

    public required InactivityActionTimer SixSecondsNoInputTimer { get; set; }

    public required InactivityActionTimer TwentySecondsNoItemFoundTimer { get; set; }

    public required InactivityActionTimer VuvuSixSecondsNoInputTimer { get; set; }

    public required InactivityActionTimer VuvuTwentySecondsNoVuvuFoundTimer { get; set; }

    public required WhereIsVuvuTutorialAndHelpController TutorialAndHelpController { get; set; }

    public required Transform RightWallTransform { get; set; }

    public required Transform LeftWallTransform { get; set; }

    public required SceneObject TopUIBarHighlightCircle { get; set; }

    public Transform? VuvuTransform { get; private set; }

    public WhereIsVuvuItemController? CurrentItem { get; private set; }

    public bool IsGameInVuvuStage { get; private set; } = true;

    /// <summary>The items placed this game, in the order they will be asked for.</summary>
    public IReadOnlyList<WhereIsVuvuItemController> ItemsToFind => _correctItemControllers;

    /// <summary>A point for Vuvu and one for each thing found, and the last when the camera is back with Vuvu.</summary>
    public int MaxScore => NumberOfRounds + 1;

    protected override void OnStart()
    {
        if (Variants.Count > 0)
            (NumberOfRounds, NumberOfGiggleItems, NumberOfChaosMonsters) = Variants.ClampedAt(_scoreModel.StartingDifficulty);
        BottomUIBarController.KeepPlaces(NumberOfRounds - 1);
        if (_scoreModel.MaxScore != MaxScore)
            KorLogger.LogError(this,
                $"Where is Vuvu needs a maximum score of {MaxScore} for {NumberOfRounds} rounds, not {_scoreModel.MaxScore}");
        _random = new EngineRandomNumberGenerator();
        DetermineAndSpawnGiggleItems();
        DetermineAndSpawnChaosMonsters();
        DetermineAndSpawnVuvu();
        DetermineAndSpawnItems();
    }

    public void StartGame() => TopUIBarController.ShowItemSprite(VuvuSprite, Lifetime).Forget();

    public void StartVuvuTimers()
    {
        if (!IsGameInVuvuStage || _isVuvuFound)
            return;
        VuvuSixSecondsNoInputTimer.StartInputServiceInactivityTimerForceReset();
        VuvuTwentySecondsNoVuvuFoundTimer.StartOrResetTimerLooped();
    }

    public void OnVuvuTapped(WhereIsVuvuVuvuController vuvuController) => OnVuvuTappedAsync(vuvuController, Lifetime).Forget();

    public void CheckIfCorrectItemWasTapped(WhereIsVuvuItemController itemController) =>
        CheckIfCorrectItemWasTappedAsync(itemController, Lifetime).Forget();

    public void ToggleItemTimers(bool on)
    {
        if (on)
        {
            SixSecondsNoInputTimer.StartInputServiceInactivityTimerForceReset();
            TwentySecondsNoItemFoundTimer.StartOrResetTimerLooped();
            return;
        }

        SixSecondsNoInputTimer.StopInputServiceInactivityTimer();
        TwentySecondsNoItemFoundTimer.StopTimer();
    }

    /// <summary>Only the first tap on Vuvu finds her; a tap during the found sequence, or later, makes her cheer.</summary>
    private async Task OnVuvuTappedAsync(WhereIsVuvuVuvuController vuvuController, CancellationToken token)
    {
        if (!IsGameInVuvuStage || _isVuvuFound)
        {
            vuvuController.PlayVuvuHappyAnimation();
            return;
        }

        _isVuvuFound = true;
        ToggleItemTimers(false);
        TopUIBarHighlightCircle.SetActive(false);
        TutorialAndHelpController.HideArrowHelp();
        vuvuController.RevealVuvuAsync(token).Forget();
        BringWholeIntoView(vuvuController.Body, token);
        vuvuController.StopVuvuTimers();
        _scoreModel.IncreaseScore();
        AudioController.PlayVuvuFoundAudio(token).Forget();
        await Wait.Seconds(AudioController.VuvuFoundAudioPlayer.GetAudioClipDuration(0), token);
        StartNextRound(token).Forget();
        IsGameInVuvuStage = false;
    }

    private async Task StartNextRound(CancellationToken token)
    {
        TutorialAndHelpController.HideArrowHelp();
        if (_currentRound++ == 0)
            BottomUIBarController.Spawn();
        if (HasPlayerWon())
        {
            Win(token).Forget();
            return;
        }

        if (CurrentItem is not null)
            _correctItemControllers.Remove(CurrentItem);
        CurrentItem = _correctItemControllers.FirstOrDefault();
        _isCurrentItemFound = false;
        await PlayRoundStartAudioAndAnimation(token);
        // A child who found the thing while it was being named has ended the round: its idle help would come over the next one.
        if (!_isCurrentItemFound)
            ToggleItemTimers(true);
    }

    private bool HasPlayerWon() => _currentRound == NumberOfRounds;

    private async Task PlayRoundStartAudioAndAnimation(CancellationToken token)
    {
        await AudioController.PlayRoundStartAudio(token);
        if (CurrentItem?.Item is not { } item)
            return;
        await TopUIBarController.ShowItemSprite(item.Sprite, token);
        await AudioController.PlayItemAudioAsync(item.ArticleAudioClip, item.ItemAudioClip, withArticle: true, Lifetime);
    }

    private async Task CheckIfCorrectItemWasTappedAsync(WhereIsVuvuItemController itemController, CancellationToken token)
    {
        if (IsGameInVuvuStage)
        {
            _wrongActions.IncrementAllWrongActions();
            itemController.PlayNegativeReaction(token).Forget();
            return;
        }

        if (itemController == CurrentItem)
        {
            _isCurrentItemFound = true;
            ToggleItemTimers(false);
            ResetIncorrectItemsInARowVariables();
            TutorialAndHelpController.HideArrowHelp();
            await HandleCorrectItemPositiveFeedback(itemController, token);
            StartNextRound(token).Forget();
            return;
        }

        _wrongActions.IncrementAllWrongActions();
        await itemController.PlayNegativeReaction(token);
        CheckAndPlayIncorrectItemsInARow();
    }

    private async Task HandleCorrectItemPositiveFeedback(WhereIsVuvuItemController itemController, CancellationToken token)
    {
        _scoreModel.IncreaseScore();
        await itemController.PlayPositiveReaction(token);
        if (itemController.Item is { } item)
            BottomUIBarController.UnlockItem(itemController, item);

        // The tap says the thing's name, which takes longer than its reveal: the praise follows the name.
        await VoiceTurns.Quiet(token);
        await AudioController.PlayZizivPositiveReactionOrFeedbackAudio(Lifetime);
    }

    private void CheckAndPlayIncorrectItemsInARow()
    {
        if (++_incorrectItemsInARow != MissesForHelp)
            return;
        AudioController.PlayThreeIncorrectItemsInARowAudio(Lifetime).Forget();
        TutorialAndHelpController.ShowArrowHelp(false);
    }

    private void ResetIncorrectItemsInARowVariables()
    {
        _incorrectItemsInARow = 0;
        AudioController.HasThreeIncorrectItemsInARowAudioPlayed = false;
    }

    private async Task Win(CancellationToken token)
    {
        BottomUIBarController.Despawn();
        TopUIBarController.Despawn();
        _inputService.DisableInput(shouldForceMouseUp: true);
        ToggleItemTimers(false);
        if (VuvuTransform is { } vuvu)
            MoveCameraToVuvu(Camera.Transform, vuvu.Position, token).Forget();
        AudioController.PlayGameEndAudio(Lifetime).Forget();
        _spawnedVuvuController?.PlayPositiveReactionAnimationInALoop(AudioController, Lifetime).Forget();
        await Wait.Seconds(AudioController.GameEndAudioPlayerPlayer.GetAudioClipDuration(0), token);
        _scoreModel.SetScoreToMax();
    }

    /// <summary>
    /// Vuvu found at the edge of the view, her ears peeking in from the side, is seen whole as she pops up: the camera glides sideways,
    /// as little as it must, until she stands a little inside the view.
    /// </summary>
    private void BringWholeIntoView(Transform vuvu, CancellationToken token)
    {
        if (Shown.Around(vuvu) is not { } seen)
            return;
        var view = Camera.VisibleArea;
        const float margin = 0.3f;
        var shift = Math.Max(0, seen.Max.X + margin - view.XMax) + Math.Min(0, seen.Min.X - margin - view.XMin);
        if (shift != 0)
            GlideCamera(Camera.Transform, Camera.Transform.Position.X + shift, WhereIsVuvuVuvuController.RevealSeconds, token).Forget();
    }

    /// <summary>
    /// Glides the camera sideways to Vuvu while the closing voice speaks. The walls are the farthest the camera's middle may go: a Vuvu
    /// near the park's edge is brought as near as they allow, and the glide still ends on time.
    /// </summary>
    private Task MoveCameraToVuvu(Transform cameraTransform, Vector3 endPos, CancellationToken token) =>
        GlideCamera(cameraTransform, endPos.X, AudioController.GameEndAudioPlayerPlayer.GetAudioClipDuration(0), token);

    /// <summary>Glides the camera sideways to the x given, held within the walls, in the seconds given.</summary>
    private async Task GlideCamera(Transform cameraTransform, float x, float seconds, CancellationToken token)
    {
        var startX = cameraTransform.Position.X;
        var endX = Math.Clamp(x, LeftWallTransform.Position.X, RightWallTransform.Position.X);
        for (var t = 0f; t < 1;)
        {
            t = seconds > 0 ? Math.Min(1, t + Time.DeltaTime / seconds) : 1;
            cameraTransform.Position = cameraTransform.Position with { X = startX + (endX - startX) * t };
            await Wait.NextFrame(token);
        }
    }

    private void DetermineAndSpawnGiggleItems()
    {
        _giggleHidingSpotControllers.AddRange(HidingSpotControllers.Where(spot => spot.IsGiggleItemHidingSpot));
        _giggleHidingSpotControllers.FisherYatesShuffle(_random);
        var giggles = GiggleItemControllers.ToList();
        giggles.FisherYatesShuffle(_random);
        var count = Math.Min(NumberOfGiggleItems, Math.Min(giggles.Count, _giggleHidingSpotControllers.Count));
        for (var i = 0; i < count; i++)
        {
            giggles[i].SceneObject.SetActive(true);
            _giggleHidingSpotControllers[i].SetGiggleItem(giggles[i].SceneObject);
            HidingSpotControllers.Remove(_giggleHidingSpotControllers[i]);
        }
    }

    private void DetermineAndSpawnChaosMonsters()
    {
        var monsters = ChaosMonsters.ToList();
        monsters.FisherYatesShuffle(_random);
        foreach (var monster in monsters)
            monster.SetActive(false);
        foreach (var monster in monsters.Take(NumberOfChaosMonsters))
            monster.SetActive(true);
    }

    private void DetermineAndSpawnVuvu()
    {
        _vuvuHidingSpotControllers.AddRange(HidingSpotControllers.Where(spot => spot.IsVuvuHidingSpot));
        _vuvuHidingSpotControllers.FisherYatesShuffle(_random);
        if (_vuvuHidingSpotControllers.FirstOrDefault() is not { MatchingVuvuController: { } vuvu } spot)
        {
            KorLogger.LogError(this, "Where is Vuvu has no hiding place for Vuvu");
            return;
        }

        _spawnedVuvuController = vuvu;
        vuvu.SceneObject.SetActive(true);
        HidingSpotControllers.Remove(spot);
        spot.SceneObject.SetActive(false);
        VuvuTransform = vuvu.Transform;
    }

    private void DetermineAndSpawnItems()
    {
        HidingSpotControllers.FisherYatesShuffle(_random);
        if (Items.Count < HidingSpotControllers.Count || NumberOfCorrectItems < NumberOfRounds - 1)
            KorLogger.LogError(this,
                $"Where is Vuvu has {Items.Count} things for {HidingSpotControllers.Count} spots and {NumberOfCorrectItems} to find in " +
                    $"{NumberOfRounds} rounds");
        foreach (var (k, spot) in HidingSpotControllers.Index().Take(Items.Count))
        {
            spot.SetItemSprite(Items[k].Sprite);
            spot.SceneObject.SetActive(true);
            spot.ItemController.SetItemData(Items[k]);
            if (k < NumberOfCorrectItems)
                _correctItemControllers.Add(spot.ItemController);
        }
    }
}
