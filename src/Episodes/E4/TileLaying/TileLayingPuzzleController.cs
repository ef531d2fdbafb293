/*
 * Drives the puzzle from the first round to the outro. StartNewRound copies a pattern template,
 * empties cells, listens to them, paints them and fills the panel of matching size. A refused tile
 * leads to HandleMistake; the drop that completes the pattern leads to TransitionToNextRound,
 * which judges the round and either calls StartNewRound again or plays the outro. The counts of
 * mistakes and helps are shared by these steps and last for one round.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E4.TileLaying;

/// <summary>
/// Runs the rounds of the tile-laying puzzle: each round lays out a pattern of the current difficulty in fresh colours, empties some
/// of its cells, and ends when every cell holds its tile again.
/// </summary>
public sealed class TileLayingPuzzleController : BaseBehaviour
{
    [Inject] private AudioFeedbackService _audioFeedbackService = null!;
    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActionsModel = null!;
    [Inject] private InputService _inputService = null!;

    private CancellationTokenSource? _roundCts;
    private EngineRandomNumberGenerator _random = null!;
    /// <summary>
    /// Counts for the current round only, like the helps below; UpdateDifficulty reads both and
    /// sets them back to 0.
    /// </summary>
    private int _mistakes;
    private int _helpRequestCount;

    public required TileLayingPuzzleTutorialAndHelpController TutorialAndHelp { get; set; }

    /// <summary>One entry for each difficulty, from easy.</summary>
    public required TileLevelDifficulty[] LevelDifficulties { get; set; }

    public required Transform LevelParent { get; set; }

    public required TilesPanel[] TilesPanels { get; set; }

    public required TileLayingPuzzleData[] TileData { get; set; }

    public required AudioPlayer WrongNeededTilePlayer { get; set; }

    public required AudioPlayer WrongNotNeededTilePlayer { get; set; }

    public required TimelineDirector OutroDirector { get; set; }

    public required TimelineDirector TransitionDirector { get; set; }

    public float RoundTransitionDuration { get; set; } = 2;

    public int MistakesForDifficultyDecrease { get; set; } = 3;

    /// <summary>Every so many mistakes in a round bring help instead of a sound; 0 never does.</summary>
    public int MistakesForAdditionalHelp { get; set; } = 3;

    public int HelpUsesForDifficultyDecrease { get; set; } = 2;

    public EngineEvent OnRoundFinished { get; } = new();

    public EngineEvent OnMistakeMade { get; } = new();

    public void StartNewRound()
    {
        // The subscriptions below hang on this token, which is renewed with each round so that the
        // old pattern's cells are no longer listened to.
        var round = AsyncTaskHelper.RefreshTokenSource(ref _roundCts, Lifetime);
        var template = LevelDifficulties[_difficultyModel.CurrentDifficulty.Value].TileLevels.GetRandom();
        var level = InstantiateWithInstaller(template.SceneObject, LevelParent).Require<TilesLevel>();
        level.SceneObject.SetActive(true);
        TutorialAndHelp.CurrentLevel = level;
        // Emptied before anything listens to the cells, so that the still full pattern cannot pass
        // for a finished round.
        level.SetRandomTilesAsIncomplete();
        foreach (var target in level.TileTargets)
        {
            // A change in any cell asks about the whole pattern, so only the drop that fills the
            // last gap gets through. The transition takes Lifetime and not the round's token
            // because it outlives the round: it calls StartNewRound itself, which renews that
            // token.
            target.HasTile.AsObservable().Where(_ => level.IsComplete())
                .SubscribeBlind(() => TransitionToNextRound(RoundTransitionDuration, level, Lifetime), round);
            // The question is asked when the event arrives, after the refusal has played, and not
            // at the moment of the drop.
            target.OnMistake.Subscribe(type => HandleMistake(level.HasEmptyTileTargetOfType(type)), round);
        }

        // Takes in the colours of full cells too, so the panel can offer a tile that no gap needs;
        // that is the case WrongNotNeededTilePlayer is for.
        var colours = PaintColours(level);
        foreach (var panel in TilesPanels)
            panel.Parent.SetActive(false);
        // The count must match exactly, since Zip below stops at the shorter side and would
        // silently drop a colour or leave a tile without one.
        if (Array.Find(TilesPanels, panel => panel.TileCount == colours.Count) is not { } shown)
        {
            KorLogger.LogError(this, $"No panel has {colours.Count} tiles.");
            return;
        }

        TutorialAndHelp.CurrentPanel = shown;
        shown.Parent.SetActive(true);
        foreach (var (tile, colour) in shown.Tiles.Zip(colours))
        {
            if (DataOf(colour) is { } data)
                tile.Init(colour, data.Sprite, data.TileNamePlayer);
        }
    }

    /// <summary>Counts a help given in this round.</summary>
    public void IncreaseHelpCount() => _helpRequestCount++;

    protected override void OnStart()
    {
        _random = new EngineRandomNumberGenerator();
        StartNewRound();
    }

    /// <summary>Gives the cells their colours, the same for the same id and drawn anew each round, and says
    /// which colours came up.</summary>
    private List<TileType> PaintColours(TilesLevel level)
    {
        var shuffled = Enum.GetValues<TileType>().Shuffle(_random).ToList();
        var ids = level.TileTargets.Select(target => target.TypeId).Distinct().ToList();
        foreach (var target in level.TileTargets)
        {
            // The id's place in order of first appearance picks the colour, not its number: in a
            // pattern that starts "4! 0 1", id 4 takes shuffled[0] and id 0 takes shuffled[1].
            // There may be no more ids than types, or the index runs past the list.
            var colour = shuffled[ids.IndexOf(target.TypeId)];
            if (DataOf(colour) is { } data)
                target.SetTile(colour, data.Sprite, data.TileNamePlayer);
        }

        return [.. level.TileTargets.Select(target => target.Type).Distinct()];
    }

    /// <summary>
    /// Logs and returns null when a colour has no entry; callers then leave that cell or tile as it
    /// was.
    /// </summary>
    private TileLayingPuzzleData? DataOf(TileType colour)
    {
        var data = Array.Find(TileData, each => each.Type == colour);
        if (data is null)
            KorLogger.LogError(this, string.Format("Data for type {0} could not be found!", colour));
        return data;
    }

    private void HandleMistake(bool usedTileIsStillNeeded)
    {
        OnMistakeMade.Invoke();
        _mistakes++;
        // With 3, mistakes 1 and 2 get a voice, the third gets help, 4 and 5 a voice again, the
        // sixth help. The test for 0 comes first because the remainder by 0 would throw.
        if (MistakesForAdditionalHelp > 0 && _mistakes % MistakesForAdditionalHelp == 0)
            TutorialAndHelp.TriggerHelp();
        else
            (usedTileIsStillNeeded ? WrongNeededTilePlayer : WrongNotNeededTilePlayer).PlayRandomAudio();
    }

    private async Task TransitionToNextRound(float transitionDuration, TilesLevel oldLevel, CancellationToken token)
    {
        TutorialAndHelp.CompleteTutorial();
        // No tile can be dragged during the pause between rounds; input returns before the next
        // pattern is laid out.
        _inputService.InputEnabled = false;
        _audioFeedbackService.PlayPositiveFeedbackAsync(token).Forget();
        // Has to run before StartNewRound, which reads the current difficulty to choose its
        // template and needs the counts back at 0.
        UpdateDifficulty();
        OnRoundFinished.Invoke();
        await Wait.Seconds(transitionDuration, token);
        _inputService.InputEnabled = true;
        // Asked before the score rises, so it speaks of the round just finished. In the last round
        // the score waits until the outro has played.
        if (!_scoreModel.IsLastRound)
        {
            oldLevel.EndLevel();
            TransitionDirector.Play();
            _scoreModel.IncreaseScore();
            StartNewRound();
            return;
        }

        // The finished mosaic stays on the wall while the explorer dances before it.
        foreach (var panel in TilesPanels)
            panel.Parent.SetActive(false);
        OutroDirector.Play();
        await Wait.Seconds(OutroDirector.Duration, token);
        _scoreModel.IncreaseScore();
    }

    private void UpdateDifficulty()
    {
        // With the defaults, 3 mistakes or 2 helps make a wrong action. No mistakes and at most
        // one help make a success. One or two mistakes with fewer than 2 helps report nothing.
        if (_mistakes >= MistakesForDifficultyDecrease || _helpRequestCount >= HelpUsesForDifficultyDecrease)
            _wrongActionsModel.IncrementAllWrongActions();
        else if (_mistakes == 0)
            _successfulActionsModel.IncrementSuccessfulAction();
        (_mistakes, _helpRequestCount) = (0, 0);
    }
}
