using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.SteppedProgressBar;
using Korvani.Episodes.MiniGames.SimonSays;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Episodes.E13.AnimalSounds;

/// <summary>
/// The second stage of the animal sounds: the animals call one after another, and the child taps them in the same order. Each round
/// that is repeated brings one more call, up to the whole sequence; the stepped bar shows how far into the round the child is, and a
/// wrong tap empties it and plays the round again.
/// </summary>
public sealed class AnimalSoundsSimonSaysController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required SimonSaysController SimonSaysController { get; set; }

    /// <summary>Lasts as long as the stage; stopped once the whole sequence was repeated.</summary>
    public required GameStep EndSimonSaysStage { get; set; }

    public SceneObject? FinishButton { get; set; }

    public required SimonSoundSource[] SimonSaysTappables { get; set; }

    public required Tappable[] SoundMatchingTappables { get; set; }

    public required ProgressBarController ProgressBarController { get; set; }

    /// <summary>Said before a longer round, and before a round played again after a slip.</summary>
    public AudioPlayer? LongerPlayer { get; set; }

    public AudioPlayer? AgainPlayer { get; set; }

    public EngineEvent CorrectTappedAction { get; } = new();

    public EngineEvent WrongTappedAction { get; } = new();

    /// <summary>How many calls of the current round have been repeated.</summary>
    public int CurrentIndex { get; private set; }

    public int CurrentSequenceLength { get; private set; } = 1;

    /// <summary>The child may tap: the round has been played.</summary>
    public bool IsChildsTurn { get; private set; }

    public void PlaySequence() => PlayCurrentSequence(Lifetime).Forget();

    public async Task PlayCurrentSequence(CancellationToken token)
    {
        IsChildsTurn = false;
        await SimonSaysController.PlaySequenceAsync(DisableInput, EnableInput, token);
        IsChildsTurn = !SimonSaysController.SequenceIsCompleted;
    }

    /// <summary>The round from its first call again, as the repeat button asks: what was tapped of it so far no longer counts.</summary>
    public async Task ReplayRound(CancellationToken token)
    {
        IsChildsTurn = false;
        DisableInput();
        CurrentIndex = 0;
        SimonSaysController.SetSequenceLength(CurrentSequenceLength);
        await ProgressBarController.ResetNumberOfCompletionsAsync(token);
        await PlayCurrentSequence(token);
    }

    public void EnableSimonSaysTappables()
    {
        foreach (var source in SimonSaysTappables)
            source.Enabled = true;
        foreach (var tappable in SoundMatchingTappables)
            tappable.Enabled = false;
    }

    public void DisableInput() => _inputService.InputEnabled = false;

    public void EnableInput() => _inputService.InputEnabled = true;

    public void RaiseCorrectEvent() => CorrectTappedAction.Invoke();

    protected override void OnStart()
    {
        SimonSaysController.OnCorrectAction.SubscribeBlind(RaiseCorrectEvent, Lifetime);
        SimonSaysController.OnCorrectSoundInSequence.SubscribeBlind(() => RightTapAsync(Lifetime).Forget(), Lifetime);
        SimonSaysController.OnWrongAction.SubscribeBlind(() => WrongTapAsync(Lifetime).Forget(), Lifetime);
        SimonSaysController.OnSequenceCompleted.SubscribeBlind(() => EndStageAsync(Lifetime).Forget(), Lifetime);
    }

    private async Task RightTapAsync(CancellationToken token)
    {
        if (SimonSaysController.SequenceIsCompleted)
            return;
        CurrentIndex++;
        var roundIsWon = CurrentIndex >= CurrentSequenceLength;
        if (roundIsWon)
        {
            // A tap while the bar fills would already count for the longer round, before it has been played.
            IsChildsTurn = false;
            DisableInput();
        }
        await ProgressBarController.IncreaseNumberOfCompletionsAsync(token);
        if (!roundIsWon)
            return;

        CurrentIndex = 0;
        CurrentSequenceLength++;
        SimonSaysController.SetSequenceLength(CurrentSequenceLength);
        ProgressBarController.ActivateMaxNumberOfHandles(CurrentSequenceLength);
        await ProgressBarController.ResetNumberOfCompletionsAsync(token);
        if (LongerPlayer is { } longer)
            await longer.PlayRandomAudioAsync(token);
        await PlayCurrentSequence(token);
        EnableInput();
    }

    private async Task WrongTapAsync(CancellationToken token)
    {
        IsChildsTurn = false;
        DisableInput();
        WrongTappedAction.Invoke();
        CurrentIndex = 0;
        await ProgressBarController.ResetNumberOfCompletionsAsync(token);
        DisableInput();
        SimonSaysController.SetSequenceLength(CurrentSequenceLength);
        if (AgainPlayer is { } again)
            await again.PlayRandomAudioAsync(token);
        await PlayCurrentSequence(token);
        EnableInput();
    }

    private async Task EndStageAsync(CancellationToken token)
    {
        IsChildsTurn = false;
        DisableInput();
        await ProgressBarController.IncreaseNumberOfCompletionsAsync(token);
        FinishButton?.SetActive(false);
        EndSimonSaysStage.StopStep();
    }
}
