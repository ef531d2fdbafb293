using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.SimonSays;

namespace Korvani.Episodes.E6.AnimalSounds;

/// <summary>
/// After the tutorial's round of single calls, the animals call a short random sequence and the child repeats it by tapping them: one
/// call, then two, then three. A mistake goes back to one call of the same sequence; the whole sequence repeated ends the game.
/// </summary>
public sealed class AnimalSoundsController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;

    private CancellationTokenSource _tokenSource = new();
    private CancellationToken _cancellationToken;

    public required MinigameTutorial Tutorial { get; set; }
    public required SimonSaysController SimonSaysController { get; set; }
    public required AudioPlayer CorrectSelectionAudioPlayer { get; set; }
    public required AudioPlayer WrongSelectionAudioPlayer { get; set; }
    public required AudioPlayer PositiveAudioPlayer { get; set; }
    public required AudioPlayer NegativeAudioPlayer { get; set; }
    public required AudioPlayer SoundIntroductionAudioPlayer { get; set; }

    /// <summary>Clip 0: the game's instruction; clip 1: the outro.</summary>
    public required AudioPlayer GameplayAudioPlayer { get; set; }

    /// <summary>Calls in the sequence of the endless round.</summary>
    public int MaxSequenceLength { get; set; } = 3;

    /// <summary>How many of the sound sources take part at each difficulty, in a row on the ground; all of them when empty.</summary>
    public int[] AnimalsByDifficulty { get; set; } = [];

    public EngineEvent OnWrongAction { get; } = new();
    public EngineEvent OnCorrectAction { get; } = new();

    public int CurrentSequenceLength { get; private set; } = 1;

    public bool GameHasEnded { get; private set; }

    /// <summary>The game waits for the child's taps: input is on and nothing is being played.</summary>
    public bool IsChildsTurn => _inputService.InputEnabled && !GameHasEnded && SimonSaysController.Sequence.Count > 0;

    public void StartEndlessRound() => EndlessRoundAsync(_cancellationToken).Forget();

    /// <summary>The outro and the win; once, however often it is asked.</summary>
    public void EndTheGame()
    {
        if (GameHasEnded)
            return;

        GameHasEnded = true;
        _tokenSource.Cancel();
        OutroAsync(Lifetime).Forget();
    }

    public Task PlayCorrectSelectionAudio(CancellationToken token) => CorrectSelectionAudioPlayer.PlayRandomAudioAsync(token);

    public Task PlayWrongSelectionAudio(CancellationToken token) => WrongSelectionAudioPlayer.PlayRandomAudioAsync(token);

    /// <summary>The first calls of the sequence, as many as the round has, with input off meanwhile.</summary>
    public Task PlayCurrentSequence(CancellationToken token) =>
        SimonSaysController.PlaySequenceAsync(() => InputOn(false), () => InputOn(true), token);

    /// <summary>The instruction, then the calls to repeat once more.</summary>
    public async Task PlayEndlessHelpAsync(CancellationToken token)
    {
        await GameplayAudioPlayer.PlayAudioClipAsync(GameplayAudioPlayer.AudioClips[0], token);
        PlayCurrentSequence(token).Forget();
    }

    public CancellationToken GameToken => _cancellationToken;

    protected override void OnStart()
    {
        UseAnimalsOfTheDifficulty();
        _tokenSource = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        _cancellationToken = _tokenSource.Token;
        SimonSaysController.OnCorrectAction.SubscribeBlind(() => CorrectActionAsync(_cancellationToken).Forget(), Lifetime);
        SimonSaysController.OnWrongAction.SubscribeBlind(() => WrongActionAsync(_cancellationToken).Forget(), Lifetime);
        SimonSaysController.OnSequenceCompleted.SubscribeBlind(SequenceCompleted, Lifetime);
    }

    protected override void OnDestroy()
    {
        _tokenSource.Cancel();
        _tokenSource.Dispose();
    }

    private void UseAnimalsOfTheDifficulty()
    {
        if (AnimalsByDifficulty.Length == 0)
            return;

        var sources = SimonSaysController.SoundSources;
        var level = Math.Clamp(_difficultyModel.CurrentDifficulty.Value, 0, AnimalsByDifficulty.Length - 1);
        var count = Math.Clamp(AnimalsByDifficulty[level], 1, sources.Length);
        foreach (var unused in sources.Skip(count))
            unused.SceneObject.SetActive(false);
        var spacing = count > 4 ? 3.4f : 4;
        for (var i = 0; i < count; i++)
        {
            var at = sources[i].Transform.LocalPosition;
            sources[i].Transform.LocalPosition = at with { X = Places.FromMiddle(i, count) * spacing };
        }

        SimonSaysController.SoundSources = sources[..count];
    }

    private async Task EndlessRoundAsync(CancellationToken token)
    {
        await Wait.NextFrame(token, FramePhase.LateUpdate);
        InputOn(false);
        CurrentSequenceLength = 1;
        SimonSaysController.CreateNewSequence(MaxSequenceLength);
        await GameplayAudioPlayer.PlayAudioClipAsync(GameplayAudioPlayer.AudioClips[0], token);
        SimonSaysController.SetSequenceLength(CurrentSequenceLength);
        await PlayCurrentSequence(token);
        InputOn(true);
    }

    private async Task CorrectActionAsync(CancellationToken token)
    {
        OnCorrectAction.Invoke();
        if (Tutorial.IsTutorialActive || SimonSaysController.SequenceIsCompleted)
            return;

        InputOn(false);
        CurrentSequenceLength++;
        await PositiveAudioPlayer.PlayRandomAudioAsync(token);
        await PlayCorrectSelectionAudio(token);
        await SoundIntroductionAudioPlayer.PlayRandomAudioAsync(token);
        SimonSaysController.SetSequenceLength(CurrentSequenceLength);
        await PlayCurrentSequence(token);
        InputOn(true);
    }

    private async Task WrongActionAsync(CancellationToken token)
    {
        OnWrongAction.Invoke();
        if (Tutorial.IsTutorialActive)
            return;

        InputOn(false);
        CurrentSequenceLength = 1;
        SimonSaysController.SetSequenceLength(1);
        await NegativeAudioPlayer.PlayRandomAudioAsync(token);
        await PlayWrongSelectionAudio(token);
        await PlayCurrentSequence(token);
        InputOn(true);
    }

    private void SequenceCompleted()
    {
        if (!Tutorial.IsTutorialActive)
            EndTheGame();
    }

    private async Task OutroAsync(CancellationToken token)
    {
        InputOn(false);
        await GameplayAudioPlayer.PlayAudioClipAsync(GameplayAudioPlayer.AudioClips[1], token);
        _scoreModel.IncreaseScore();
    }

    private void InputOn(bool isOn)
    {
        if (isOn)
            _inputService.EnableInput();
        else
            _inputService.DisableInput(shouldForceMouseUp: true);
    }
}
