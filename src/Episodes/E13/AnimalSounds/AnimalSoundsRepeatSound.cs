using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Episodes.E13.AnimalSounds;

/// <summary>
/// The button that plays again what the child is to answer: the round's calls in the second stage, the current animal's call in the
/// first. It cannot be pressed again while it replays.
/// </summary>
public sealed class AnimalSoundsRepeatSound : Behaviour
{
    public required GameStep SimonSaysStep { get; set; }

    public required GameStep SoundMatchingStep { get; set; }

    public required AnimalSoundsAnimalFactTappingController SoundMatchingController { get; set; }

    public required AnimalSoundsSimonSaysController SimonSaysController { get; set; }

    public required Button Button { get; set; }

    public void RepeatSound() => RepeatSoundAsync(Lifetime).Forget();

    public async Task RepeatSoundAsync(CancellationToken token)
    {
        Button.Interactable = false;
        try
        {
            if (SimonSaysStep.StepActive)
                await SimonSaysController.ReplayRound(token);
            if (SoundMatchingStep.StepActive)
                await SoundMatchingController.PlayAnimalSoundAsync(token);
        }
        finally
        {
            Button.Interactable = true;
        }
    }
}
