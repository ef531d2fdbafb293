using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.ToyTetris;

/// <summary>
/// Six crates in a row: each round hands its toys to the crate, and a full crate ends the round with its own closing line and the
/// change to the next crate. After the sixth the game is won.
/// </summary>
public sealed class ToyTetrisGameController : BaseBehaviour
{
    public const int MAX_NUMBER_OF_ROUNDS = 6;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private int _currentRoundIndex = 1;
    private bool _secondRoundAudioPlayed;

    /// <summary>The toys of one round.</summary>
    public sealed record ToyTetrisConfiguration(IReadOnlyList<ToyTetrisDraggableParent> DraggableParents)
    {
        public void Init(ToyTetrisGameController gameController)
        {
            foreach (var parent in DraggableParents)
                parent.Init(gameController);
        }
    }

    public required ToyTetrisTutorialAndHelp TutorialAndHelp { get; set; }

    /// <summary>One for each round, in play order.</summary>
    public required IReadOnlyList<ToyTetrisConfiguration> Configurations { get; set; }

    public required ToyTetrisBoard Board { get; set; }

    public required ParticleEmitter SmokeEffect { get; set; }

    public required AudioPlayer PositiveFeedbacksAudioPlayer { get; set; }

    /// <summary>Its clip 1 opens the second round.</summary>
    public required AudioPlayer StartOfRoundAudioPlayer { get; set; }

    /// <summary>A closing line for each round.</summary>
    public required AudioPlayer EndOfRoundAudioPlayer { get; set; }

    public required AudioPlayer LastRoundAudioPlayer { get; set; }

    /// <summary>Played between rounds; it empties the crate and brings the next round.</summary>
    public required TimelineDirector RoundTransition { get; set; }

    [NotCopied]
    public bool IsSomethingBeingDragged { get; private set; }

    public ToyTetrisConfiguration ThisRoundConfig { get; private set; } = new([]);

    public int CurrentRoundIndex => _currentRoundIndex;

    public void StartRound()
    {
        if (_currentRoundIndex >= 2 && !_secondRoundAudioPlayed)
        {
            AnnounceTheNextCrate(handsOver: TutorialAndHelp.IsTutorialCompleted).Forget();
            _secondRoundAudioPlayed = true;
        }
        else if (TutorialAndHelp.IsTutorialCompleted)
        {
            _inputService.EnableInput();
        }

        ThisRoundConfig = Configurations[_currentRoundIndex - 1];
        ThisRoundConfig.Init(this);
        foreach (var parent in ThisRoundConfig.DraggableParents)
        {
            parent.OnPuzzlePieceSelected.AddListener(() => OnPuzzlePieceSelected(parent));
            parent.OnPuzzlePieceDropped.AddListener(() => OnPuzzlePieceDropped(parent));
            parent.OnPuzzlePieceAccepted.AddListener(OnPieceAccepted);
        }
    }

    /// <summary>The toys are the child's once the next crate has been announced: one put in at once was praised over it.</summary>
    private async Task AnnounceTheNextCrate(bool handsOver)
    {
        if (handsOver)
            _inputService.InputEnabled = false;
        await StartOfRoundAudioPlayer.PlayAudioByIndexAsync(1, Lifetime);
        if (handsOver)
            _inputService.EnableInput();
    }

    public async Task EndOfRound(CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        foreach (var parent in ThisRoundConfig.DraggableParents)
            parent.DisableDragging();

        // The full crate is told after the praise for the last toy, which it cut off as it began.
        await VoiceTurns.Quiet(token);
        await EndOfRoundAudioPlayer.PlayAudioByIndexAsync(_currentRoundIndex - 1, token);
        if (token.IsCancellationRequested)
            return;
        if (_currentRoundIndex < MAX_NUMBER_OF_ROUNDS)
        {
            RoundTransition.Play();
            return;
        }

        await LastRoundAudioPlayer.PlayAudioByIndexAsync(0, token);
        if (!token.IsCancellationRequested)
            _scoreModel.SetScoreToMax();
    }

    public void EndCurrentRound() => Board.ResetTheBoard();

    public void GoToNextRound()
    {
        foreach (var parent in ThisRoundConfig.DraggableParents)
        {
            parent.DisableEverything();
            parent.OnPuzzlePieceSelected.RemoveAllListeners();
            parent.OnPuzzlePieceDropped.RemoveAllListeners();
            parent.OnPuzzlePieceAccepted.RemoveAllListeners();
        }

        _currentRoundIndex++;
        StartRound();
    }

    public void OnPuzzlePieceSelected(ToyTetrisDraggableParent draggableParent)
    {
        Board.OnPuzzlePieceSelected(draggableParent.PuzzlePiece);
        IsSomethingBeingDragged = true;
    }

    public void OnPuzzlePieceDropped(ToyTetrisDraggableParent draggableParent)
    {
        Board.OnPuzzlePieceDropped(draggableParent.PuzzlePiece);
        IsSomethingBeingDragged = false;
    }

    public void OnPieceAccepted(ToyTetrisDraggableParent draggableParent)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        _inputService.ForceMouseUp();
        TutorialAndHelp.CompleteDraggingStep();
        EnableInputUnlessSolved(Lifetime).Forget();
    }

    public void PlaySmokeEffect(Vector3 position)
    {
        SmokeEffect.Transform.Position = position;
        SmokeEffect.Play();
    }

    public void OnPlacedCorrectly() => PositiveFeedbacksAudioPlayer.PlayRandomAudio();

    protected override void OnStart()
    {
        if (Configurations.Count != MAX_NUMBER_OF_ROUNDS)
            throw new InvalidOperationException($"The toy crates need {MAX_NUMBER_OF_ROUNDS} rounds, not {Configurations.Count}.");
        StartRound();
        Board.OnBoardIsSolved.AddListener(OnBoardSolved);
    }

    protected override void OnDisable() => Board.OnBoardIsSolved.RemoveListener(OnBoardSolved);

    private void OnBoardSolved() => EndOfRound(Lifetime).Forget();

    private async Task EnableInputUnlessSolved(CancellationToken token)
    {
        await Wait.NextFrame(token);
        if (!Board.IsSolved)
            _inputService.EnableInput();
    }
}
