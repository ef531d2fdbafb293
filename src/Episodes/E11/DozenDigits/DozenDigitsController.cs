using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.GeneralRequirements;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E11.DozenDigits;

/// <summary>
/// Dozen digits: the twelve numbers of the tower clock lie about a town wider than the screen. The child drags the town to look round
/// and taps each number; it says itself and flies back onto the clock, and each one found is a point. After the last one the clock
/// goes again and the game is won.
/// </summary>
public sealed class DozenDigitsController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    public required DragScreenScroller DragScreenScroller { get; set; }

    /// <summary>One per digit, in the order of the digits.</summary>
    public required GeneralRequirement[] Requirements { get; set; }

    public required DozenDigitsAudioHandler AudioHandler { get; set; }

    public required DozenDigitsTutorialAndHelp TutorialAndHelp { get; set; }

    public required Camera Camera { get; set; }

    public required DozenDigitsTownClock Outro { get; set; }

    public required DifficultyComponent Difficulty { get; set; }

    public required IReadOnlyList<DozenDigitsDigit> Digits { get; set; }

    /// <summary>Raised with each digit found, once its point is given.</summary>
    public EngineEvent<int> OnDigitCollected { get; } = new();

    public bool IsPlayingOutro { get; private set; }

    /// <summary>Smaller digits are harder to find.</summary>
    public static float DigitScale(DifficultyLevel level) => level switch
    {
        DifficultyLevel.Easy => 1.2f,
        DifficultyLevel.Medium => 1,
        _ => 0.8f,
    };

    /// <summary>Said from the scene when a digit is tapped, with that digit's voice.</summary>
    public void CollectInteractable(AudioPlayer audioPlayer)
    {
        AudioHandler.RestartQueue();
        AudioHandler.AddAudioPlayerToQueue(audioPlayer);
        CollectInteractableAsync(Lifetime).Forget();
    }

    /// <summary>The digit still to find nearest to the camera; on equal distances the later one.</summary>
    public GeneralRequirement? GetNearestActiveDigit()
    {
        var camera = Camera.Transform.Position;
        GeneralRequirement? nearest = null;
        var best = float.MaxValue;
        foreach (var requirement in Requirements.Where(requirement => requirement.IsRequirementActive))
        {
            var distance = Vector3.Distance(requirement.Transform.Position, camera);
            if (distance > best)
                continue;
            best = distance;
            nearest = requirement;
        }

        return nearest;
    }

    protected override void OnStart()
    {
        if (_scoreModel.MaxScore != Requirements.Length)
            throw new InvalidOperationException(
                $"Dozen digits gives a point per digit, but it has {Requirements.Length} digits for a maximum score of " +
                    $"{_scoreModel.MaxScore}");
        var scale = DigitScale(Difficulty.Difficulty);
        foreach (var digit in Digits)
            digit.Transform.LocalScale *= scale;
        foreach (var requirement in Requirements)
            requirement.ActivateRequirement();
        TutorialAndHelp.MinigameTutorial.TutorialCompleted.Subscribe(completed =>
        {
            if (!completed)
                return;
            DragScreenScroller.ForcePositionIntoBoundary();
            DragScreenScroller.SetEnabled(true);
        }, Lifetime);
    }

    private async Task CollectInteractableAsync(CancellationToken token)
    {
        if (TutorialAndHelp.IsFirstNumberTapStep)
        {
            TutorialAndHelp.CompleteTapNumberStep();
            AudioHandler.PlayFirstNumberTap();
        }

        TutorialAndHelp.StopArrowHelp();
        if (_scoreModel.Score.Value + 1 == _scoreModel.MaxScore)
        {
            IsPlayingOutro = true;
            AudioHandler.StopQueueOnCompletion();
            DragScreenScroller.SetEnabled(false);
            await AudioHandler.AudioQueueTask;
            _inputService.DisableInput(shouldForceMouseUp: true);
            await Outro.PlayAsync(Camera, token);
        }

        _scoreModel.IncreaseScore(1);
        AudioHandler.TryPlayThresholdAudioPlayer(_scoreModel.Score.Value);
        OnDigitCollected.Invoke(_scoreModel.Score.Value);
    }
}
