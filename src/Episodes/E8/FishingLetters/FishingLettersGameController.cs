using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.Episodes.MiniGames.FishingMaze;

namespace Korvani.Episodes.E8.FishingLetters;

/// <summary>
/// Runs the letter fishing game, maze after maze. In each the child pulls the line from the hook to a word's picture and lets go:
/// the catch is reeled in, thrown into the bucket and judged, and once the maze's right words are in, the next maze comes. The
/// first mazes ask for words that start with the letter, the later ones for words that hold it further in; after the last the game
/// is won.
/// </summary>
public sealed class FishingLettersGameController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    private VoiceToken _voice = null!;
    private int _collectedItemsInRound;
    private int _collectedItemsInArea;
    private bool _switchedLetterCase = true;
    private bool _letterPreviewFinished;

    public required LetterOfTheGame Letter { get; set; }
    public required FishingLettersDrawEventProvider DrawEventProvider { get; set; }
    public required FishingLettersDrawLineRenderer DrawLineRenderer { get; set; }
    public required FishingLettersMazeWordsController MazeWordsController { get; set; }
    public required FishingLettersAudioController AudioController { get; set; }
    public required FishingLettersTutorialAndHelpController TutorialAndHelpController { get; set; }
    public required FishingLettersHook Hook { get; set; }
    public required FishingLettersItemBox ItemBox { get; set; }
    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>The host by the bucket, who says the letter's sound when tapped.</summary>
    public required Collider Zuze { get; set; }

    /// <summary>All mazes, each ready to ask for the capital or the small letter; a capital maze comes first.</summary>
    public required List<FishingLettersMaze> Mazes { get; set; }

    /// <summary>How many mazes a play has, from the easiest difficulty to the hardest.</summary>
    public int[] MazeCount { get; set; } = [2, 3, 3];

    /// <summary>How many right words each maze asks for, from the easiest difficulty to the hardest.</summary>
    public int[] RightWordsPerMaze { get; set; } = [2, 2, 3];

    public ParticleEmitter? CorrectItemEffect { get; set; }

    /// <summary>The letter's preview, shown before the first reef.</summary>
    public LetterPreviewController? Preview { get; set; }

    public EngineEvent OnNewGameRound { get; } = new();
    public EngineEvent OnGameRoundFinished { get; } = new();
    public EngineEvent OnItemHooked { get; } = new();
    public EngineEvent OnItemEvaluationStarted { get; } = new();
    public EngineEvent OnItemEvaluationFinished { get; } = new();
    public EngineEvent OnCorrectItem { get; } = new();
    public EngineEvent OnWrongItem { get; } = new();

    public E8Letter TargetLetter => Letter.Chosen;
    public E8LetterCollection AreaCollection => Letter.AreaLetters;
    public E8WordBundle WordBundle => Letter.Words;

    /// <summary>The tutorial was skipped, so the first round is announced short.</summary>
    public bool IsSkipped { get; set; }

    /// <summary>The round under way, counted from 1.</summary>
    public int GameRound { get; private set; }

    public FishingLettersMaze CurrentMaze { get; private set; } = null!;

    public int CollectedItemsInRound => _collectedItemsInRound;

    /// <summary>A catch is on its way into the bucket or being judged.</summary>
    public bool IsJudging { get; private set; }

    public bool IsPlayable => DrawEventProvider.GameHasStarted && _inputService.InputEnabled && !IsJudging
        && !DrawLineRenderer.IsLineAnimationRunning;

    public void SetLetterPreviewFinished() => _letterPreviewFinished = true;

    /// <summary>The preview shows the letter of this play, which is known only once the game has started.</summary>
    public void BeginPreview()
    {
        if (Preview is null)
            return;
        Preview.AreaLetter = TargetLetter;
        Preview.Begin();
    }

    public void StartNewRound()
    {
        if (GameRound >= Mazes.Count)
            return;

        ResetVariables();
        ItemBox.ShowLetter(CurrentMaze.TargetLetter);
        PassInfoToDrawEventProvider();
        StartRoundAsync(Lifetime).Forget();
    }

    /// <summary>The first item of the maze whose word keeps the maze's rule, for the help to point at.</summary>
    public FishingLettersMazeItem? GetCorrectItemForHelp() =>
        CurrentMaze?.MazeItems.FirstOrDefault(item => item is { IsDestroyed: false }
            && MazeWordsController.EvaluateWord(item.WordDTO, CurrentMaze));

    /// <summary>The finger, drawing, touched something that blocks the line: an item is hooked once the line has
    /// reached its junction.</summary>
    public void CheckCollisionObject(SceneObject touched)
    {
        if (touched.GetInParent<FishingLettersMazeItem>() is not { } item || !CurrentMaze.MazeItems.Contains(item))
            return;
        if (item.ConnectedJunctionPoint is not { IsVisited: true } || Hook.HasHookedItem || IsJudging)
            return;

        Hook.HookedMazeItem = item;
        item.IsHooked = true;
        if (item.WordDTO is { } word)
            AudioController.PlayAudioClipAsync(word.AudioClip, Lifetime).Forget();
        OnItemHooked.Invoke();
    }

    /// <summary>The line is in: a catch is judged, and an empty hook only counts as activity.</summary>
    public void HandlePulledBackHook()
    {
        if (Hook.TakeOff() is FishingLettersMazeItem item)
            HandleItemEvaluationAsync(item, Lifetime).Forget();
        else
            RestartInactivityTimer();
    }

    public void RestartInactivityTimer() => _inputService.UpdateLastActivity();

    protected override void OnStart()
    {
        _voice = new VoiceToken(Lifetime);
        _inputService.OnMouseDownEvent.Subscribe(_ => HandleMouseDown(), Lifetime);
        DrawEventProvider.OnTappedBlockingObject.Wire(this, static (self, touched) => self.CheckCollisionObject(touched));
        DrawLineRenderer.OnRetractionAnimationFinished.Wire(this, static self => self.HandlePulledBackHook());
        ChooseMazes();
        AudioController.InitializeLetterVO(TargetLetter.AudioClip);
        foreach (var (index, maze) in Mazes.Index())
            maze.Lay(inView: index == 0);
        CurrentMaze = Mazes[0];
    }

    /// <summary>
    /// Capital mazes first, unless no word starts with the letter; as many as the difficulty wants; then the words, and only the mazes
    /// that found right words stay.
    /// </summary>
    private void ChooseMazes()
    {
        if (TargetLetter.CanNotBeStartingLetter)
            Mazes.ForEach(maze => maze.TargetLetterIsUpperCase = false);
        var lower = Mazes.Where(maze => !maze.TargetLetterIsUpperCase).ToList();
        lower.Shuffle();
        var chosen = Mazes.Where(maze => maze.TargetLetterIsUpperCase).Concat(lower)
            .Take(Difficulty.Difficulty.Choose(MazeCount[0], MazeCount[1], MazeCount[2])).ToList();
        foreach (var maze in chosen)
            maze.CorrectItemCount = Difficulty.Difficulty.Choose(RightWordsPerMaze[0], RightWordsPerMaze[1], RightWordsPerMaze[2]);
        MazeWordsController.Fill(chosen, TargetLetter, AreaCollection, WordBundle);
        foreach (var maze in Mazes.Except(chosen).Concat(chosen.Where(maze => maze.CorrectItemCount == 0)))
            maze.SceneObject.SetActive(false);
        Mazes = chosen.FindAll(maze => maze.CorrectItemCount > 0);
    }

    private void ResetVariables()
    {
        _collectedItemsInRound = 0;
        GameRound++;
        ItemBox.SetProgress(0);
        var previous = CurrentMaze;
        CurrentMaze = Mazes[GameRound - 1];
        if (GameRound > 1)
            _switchedLetterCase = CurrentMaze.TargetLetterIsUpperCase != previous.TargetLetterIsUpperCase;
        Hook.SetInitialPosition();
    }

    private void PassInfoToDrawEventProvider() => CurrentMaze.Enter(DrawEventProvider);

    private async Task StartRoundAsync(CancellationToken token)
    {
        using (_inputService.Suspend(forceMouseUp: true))
        {
            await Wait.NextFrame(token);
            SpawnMazeItems();
            await ItemBox.SpawnAsync(token);
            await _voice.Hear(voice => TutorialAndHelpController.ShowGamePlayAnnouncementAsync(IsSkipped, GameRound, CurrentMaze,
                _switchedLetterCase, voice));
            DrawEventProvider.GameHasStarted = true;
            _letterPreviewFinished = true;
            IsSkipped = false;
        }

        OnNewGameRound.Invoke();
        RestartInactivityTimer();
    }

    private void SpawnMazeItems() => CurrentMaze.SpawnItems();

    private void HandleMouseDown()
    {
        if (!_letterPreviewFinished || DrawEventProvider.IsDrawing)
            return;

        var hits = _inputService.GetObjectsUnderMouse();
        if (CurrentMaze.MazeItems.FirstOrDefault(item => item is { IsDestroyed: false }
            && hits.Contains(item.ItemCollider.SceneObject)) is { WordDTO: { } word })
            TutorialAndHelpController.HandleItemClick(word);
        else if (hits.Contains(Zuze.SceneObject))
            TutorialAndHelpController.HandleZuzeClick(CurrentMaze.TargetLetter);
        else if (hits.Contains(ItemBox.ProgressBarCollider.SceneObject))
            TutorialAndHelpController.HandleProgressBarClick();
    }

    private async Task HandleItemEvaluationAsync(FishingLettersMazeItem item, CancellationToken token)
    {
        bool roundDone;
        using (_inputService.Suspend(forceMouseUp: true))
        {
            IsJudging = true;
            OnItemEvaluationStarted.Invoke();
            CurrentMaze.Remove(item, DrawEventProvider);
            var from = item.Transform.Position;
            item.SceneObject.SetActive(false);
            await ItemBox.ThrowInAsync(item.ItemSprite.Sprite!, from, token);
            if (MazeWordsController.EvaluateWord(item.WordDTO, CurrentMaze))
                await CorrectItemAsync();
            else
                await WrongItemAsync(item);
            item.SceneObject.Destroy();
            IsJudging = false;
            roundDone = _collectedItemsInRound >= CurrentMaze.CorrectItemCount;
        }

        if (roundDone)
            await EndRoundOrGameAsync(token);
        else
            OnItemEvaluationFinished.Invoke();
    }

    private async Task CorrectItemAsync()
    {
        _collectedItemsInRound++;
        _collectedItemsInArea++;
        CorrectItemEffect?.Play();
        ItemBox.SetProgress((float)_collectedItemsInRound / CurrentMaze.CorrectItemCount);
        OnCorrectItem.Invoke();
        await Wait.Seconds(0.7f, Lifetime);
        await _voice.Hear(AudioController.PlayPositiveFeedbackAsync);
    }

    private async Task WrongItemAsync(FishingLettersMazeItem item)
    {
        OnWrongItem.Invoke();
        await Task.WhenAll(ItemBox.SpitOutAsync(item.ItemSprite.Sprite!, Lifetime), _voice.Hear(AudioController.PlayNegativeFeedbackAsync));
    }

    private async Task EndRoundOrGameAsync(CancellationToken token)
    {
        if (GameRound >= Mazes.Count || _collectedItemsInArea >= MazeWordsController.CorrectWordCountArea)
        {
            await EndGameAsync();
            return;
        }

        using (_inputService.Suspend(forceMouseUp: true))
        {
            OnGameRoundFinished.Invoke();
            DrawEventProvider.GameHasStarted = false;
            await Wait.Seconds(0.4f, token);
            await _voice.Hear(AudioController.RuroRoundEndAudioPlayer.PlayRandomAudioAsync);
            await CurrentMaze.DriveOnAsync(Mazes[GameRound], token);
        }

        StartNewRound();
        DrawEventProvider.GameHasStarted = true;
    }

    private async Task EndGameAsync()
    {
        using (_inputService.Suspend(forceMouseUp: true))
        {
            DrawEventProvider.GameHasStarted = false;
            await _voice.Hear(AudioController.EndGameAnnouncementAsync);
            _scoreModel.SetScoreToMax();
        }
    }
}
