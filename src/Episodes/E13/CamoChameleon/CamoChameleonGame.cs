using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.MiniGames.MiniGamesShared.Data;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Episodes.E13.CamoChameleon;

/// <summary>
/// The course of the game: the chameleon goes to a hiding place, the child paints it in the place's colours until it can hardly be
/// seen, and a tap on the tick sends it on to the next place. Every place of the play done is the win.
/// </summary>
public sealed class CamoChameleonGame : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;

    public required CamoChameleonHidingSpotFinder Finder { get; set; }

    public required CamoChameleonDrawingProgressChecker Checker { get; set; }

    public required CamoChameleonDrawingController Drawing { get; set; }

    /// <summary>Lasts while the child paints; the finish button stops it.</summary>
    public required GameStep PaintingStep { get; set; }

    public required AudioPlayer VoicePlayer { get; set; }

    public ParticleEmitter? Cheer { get; set; }

    /// <summary>The share of the body, in percent, that is enough, by difficulty.</summary>
    public int[] PercentagesNeeded { get; set; } = [60, 70, 80];

    public EngineEvent OnHidden { get; } = new();

    /// <summary>Raised when the child takes a colour that the hiding place does not have, while it paints the chameleon.</summary>
    public EngineEvent OnWrongColour { get; } = new();

    public bool IsStarted { get; private set; }

    public bool IsPainting => PaintingStep.StepActive;

    private Task? _firstHiding;
    private bool _isPrepared;

    /// <summary>The child has taken a colour from the palette: one that the hiding place does not have is a mistake.</summary>
    public void TakeColour(ColorData colour)
    {
        if (IsPainting && Finder.ActiveHidingSpot is { } spot && !spot.CorrectColors.Contains(colour))
            OnWrongColour.Invoke();
    }

    /// <summary>Sends the chameleon to its first place, so that the greeting can show it.</summary>
    public void Prepare()
    {
        if (_isPrepared)
            return;
        _isPrepared = true;
        _firstHiding = Hide(Lifetime);
    }

    public void Begin()
    {
        if (IsStarted)
            return;
        IsStarted = true;
        RunAsync(Lifetime).Forget();
    }

    private Task Hide(CancellationToken token)
    {
        var hiding = Finder.HidingGameStep.StartStepAsync(token);
        Finder.MoveToHidingSpot();
        return hiding;
    }

    private async Task RunAsync(CancellationToken token)
    {
        var difficulty = Math.Clamp(_difficulty.CurrentDifficulty.Value, 0, PercentagesNeeded.Length - 1);
        Checker.PercentageNeededForWin = PercentagesNeeded[difficulty];
        while (!_scoreModel.HasWon)
        {
            _inputService.InputEnabled = false;
            var hiding = _firstHiding ?? Hide(token);
            _firstHiding = null;
            await hiding;
            if (Finder.ActiveHidingSpot is not { } spot)
                return;

            await VoicePlayer.PlayAudioClipAsync(spot.Task, token);
            var painting = PaintingStep.StartStepAsync(token);
            Checker.ToggleCheckingPercentage(true);
            _inputService.InputEnabled = true;
            await painting;

            _inputService.InputEnabled = false;
            Checker.ToggleCheckingPercentage(false);
            Drawing.StopDrawing();
            Checker.FinishButton.Interactable = false;
            if (Cheer is { } cheer)
            {
                cheer.Transform.Position = spot.Chameleon.Position;
                cheer.Play();
            }
            OnHidden.Invoke();
            // The child may tap the tick as soon as it is offered, while "Tap the tick" is still said.
            await VoiceTurns.Quiet(token);
            await VoicePlayer.PlayAudioClipAsync(CamoChameleonLines.Hidden, token);
            await Wait.Seconds(0.8f, token);
            if (_scoreModel.IsLastRound)
                await VoicePlayer.PlayAudioClipAsync(CamoChameleonLines.Outro, token);
            else
                spot.ToggleCamera(false);
            _scoreModel.IncreaseScore();
        }
    }
}
