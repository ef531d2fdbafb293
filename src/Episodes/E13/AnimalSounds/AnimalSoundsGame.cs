using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.MiniGames.SimonSays;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Episodes.E13.AnimalSounds;

/// <summary>
/// The course of the animal sounds: a few rounds of finding the animal whose call is heard, then the animals' calls one after another
/// to be tapped in order. The whole sequence repeated is the win; by then every animal of the meadow has been heard.
/// </summary>
public sealed class AnimalSoundsGame : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;

    public required AnimalSoundsAnimalFactTappingController SoundMatching { get; set; }

    public required AnimalSoundsSimonSaysController SimonSays { get; set; }

    public required SimonSaysController Sequence { get; set; }

    public required AnimalSoundsAnimalController[] Animals { get; set; }

    /// <summary>Lasts through the whole first stage, the tutorial's round included.</summary>
    public required GameStep SoundMatchingStep { get; set; }

    public required AudioPlayer VoicePlayer { get; set; }

    public required AudioClip WhoIsCalling { get; set; }

    public required AudioClip NowInOrder { get; set; }

    public required AudioClip YourTurn { get; set; }

    public required AudioClip End { get; set; }

    /// <summary>The stepped bar of the second stage, shown only then.</summary>
    public SceneObject? ProgressBar { get; set; }

    /// <summary>Animals asked for in the first stage, by difficulty.</summary>
    public int[] MatchingRounds { get; set; } = [3, 3, 4];

    /// <summary>Calls in the whole sequence of the second stage, by difficulty.</summary>
    public int[] SequenceLengths { get; set; } = [3, 3, 4];

    /// <summary>Every animal of the game was heard and named: their calls go into the travel guide.</summary>
    public EngineEvent<AnimalConfig> OnCallLearnt { get; } = new();

    public EngineEvent OnRoundWon { get; } = new();

    public bool IsStarted { get; private set; }

    public bool IsMatching => SoundMatchingStep.StepActive && SoundMatching.WaitForInputGameStep.StepActive;

    public void Begin()
    {
        if (IsStarted)
            return;
        IsStarted = true;
        RunAsync(Lifetime).Forget();
    }

    protected override void OnStart()
    {
        ProgressBar?.SetActive(false);
        SoundMatching.OnAnimalFound.AddListener(animal => OnCallLearnt.Invoke(animal), Lifetime);
        SimonSays.CorrectTappedAction.AddListener(OnRoundWon.Invoke, Lifetime);
    }

    private async Task RunAsync(CancellationToken token)
    {
        var difficulty = Math.Clamp(_difficulty.CurrentDifficulty.Value, 0, MatchingRounds.Length - 1);
        var rounds = Math.Min(MatchingRounds[difficulty], SoundMatching.AnimalsLeft);
        SoundMatchingStep.StartStepAsync(token).Forget();
        for (var round = 0; round < rounds; round++)
        {
            _inputService.InputEnabled = false;
            await VoicePlayer.PlayAudioClipAsync(WhoIsCalling, token);
            var select = SoundMatching.SelectAnimalGameStep.StartStepAsync(token);
            SoundMatching.SelectAnimalToTap(withAudio: true);
            await select;
            await SoundMatching.WaitForInputGameStep.StartStepAsync(token);
            OnRoundWon.Invoke();
        }
        SoundMatchingStep.StopStep();

        _inputService.InputEnabled = false;
        await VoicePlayer.PlayAudioClipAsync(NowInOrder, token);
        SimonSays.EnableSimonSaysTappables();
        ProgressBar?.SetActive(true);
        SimonSays.ProgressBarController.ActivateMaxNumberOfHandles(1);
        Sequence.CreateNewSequence(SequenceLengths.ClampedAt(difficulty));
        Sequence.SetSequenceLength(1);
        var stage = SimonSays.EndSimonSaysStage.StartStepAsync(token);
        await SimonSays.PlayCurrentSequence(token);
        await VoicePlayer.PlayAudioClipAsync(YourTurn, token);
        await stage;
        OnRoundWon.Invoke();

        _inputService.InputEnabled = false;
        foreach (var animal in Animals)
        {
            if (animal.Animal is { } config)
                OnCallLearnt.Invoke(config);
        }
        foreach (var animal in Animals)
            animal.PlayPositiveVfx();
        await VoicePlayer.PlayAudioClipAsync(End, token);
        _scoreModel.IncreaseScore();
    }
}
