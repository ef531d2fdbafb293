using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E13.General.Animals;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Episodes.E13.AnimalSounds;

/// <summary>
/// The first stage of the animal sounds: one animal's call is heard, and the child taps the animal that makes it. A right tap is
/// cheered with the call again and the animal's name; a wrong one lets the tapped animal sound its own call, so that the child hears
/// the difference. The first right tap of a play is the tutorial's.
/// </summary>
public sealed class AnimalSoundsAnimalFactTappingController : BaseBehaviour
{
    private EngineRandomNumberGenerator _random = null!;
    [Inject] private InputService _inputService = null!;
    private bool _isCurrentAnimalFound;

    public EngineEvent CorrectAnimalTappedInTutorial { get; } = new();

    /// <summary>A right animal was found: its call belongs in the travel guide.</summary>
    public EngineEvent<AnimalConfig> OnAnimalFound { get; } = new();

    public required List<AnimalSoundsAnimalController> AllAnimalsToTap { get; set; }

    public required GameStep WaitForInputGameStep { get; set; }

    public required GameStep SelectAnimalGameStep { get; set; }

    /// <summary>Holds what is said about the current animal once it is found.</summary>
    public required AudioPlayer AnimalFactAudioPlayer { get; set; }

    public required AudioPlayer PositiveReactionAudioPlayer { get; set; }

    public required AudioPlayer NegativeReactionAudioPlayer { get; set; }

    public required AudioPlayer SoundMatchingHelp { get; set; }

    public required StylusClickHelp AnimalClickHelp { get; set; }

    public EngineEvent PositiveReactionEvent { get; } = new();

    public EngineEvent NegativeReactionEvent { get; } = new();

    public AnimalSoundsAnimalController? CurrentAnimalToTap { get; private set; }

    public bool HasFoundFirstCorrectAnimal { get; private set; }

    public int AnimalsLeft => AllAnimalsToTap.Count;

    public void SelectAnimalToTap(bool withAudio)
    {
        if (AllAnimalsToTap.Count == 0)
        {
            SelectAnimalGameStep.StopStep();
            return;
        }

        CurrentAnimalToTap = AllAnimalsToTap[0];
        _isCurrentAnimalFound = false;
        AllAnimalsToTap.RemoveAt(0);
        AnimalFactAudioPlayer.AudioClips = CurrentAnimalToTap.AnimalFactAudioPlayer.AudioClips;
        if (withAudio)
            PlayCurrentlySelectedAnimalAudio();
        SelectAnimalGameStep.StopStep();
    }

    public void PlayCurrentlySelectedAnimalAudio() => PlayAnimalSoundAsync(Lifetime).Forget();

    /// <summary>
    /// The current animal's call; the child may tap once it has been heard, unless the child found the animal while it called: a second
    /// tap then cheered it all over again, over its name and the praise of the first.
    /// </summary>
    public async Task PlayAnimalSoundAsync(CancellationToken token)
    {
        if (CurrentAnimalToTap is { } current)
            await current.PlayAnimalSound(token);
        if (!_isCurrentAnimalFound)
            _inputService.InputEnabled = true;
    }

    public void CheckIfCorrectAnimalTapped(AnimalSoundsAnimalController tapped) => CheckAsync(tapped, Lifetime).Forget();

    /// <summary>The help lasts as long as its question and then the current animal's call, which it plays.</summary>
    public void SetSoundMatchingHelpDuration(HelpStepDurationDto dto) =>
        dto.Duration = SoundMatchingHelp.GetAudioClipDuration(0) + (CurrentAnimalToTap?.Animal?.AnimalSound.Length ?? 0);

    /// <summary>The question again, then the call again.</summary>
    public void PlaySoundMatchingHelp() => PlaySoundMatchingHelpAsync(Lifetime).Forget();

    /// <summary>Shows with the pen which animal is calling.</summary>
    public void TapCurrentAnimal()
    {
        if (CurrentAnimalToTap is not { } current)
            return;
        AnimalClickHelp.PerformClickAnimationOn(current.Transform);
    }

    /// <summary>The tutorial round passed over: later wrong taps are judged as in any round.</summary>
    public void SetFirstAnimalFound() => HasFoundFirstCorrectAnimal = true;

    protected override void OnStart()
    {
        foreach (var animal in AllAnimalsToTap)
            animal.AnimalTapped.AddListener(CheckIfCorrectAnimalTapped, Lifetime);
        _random = new EngineRandomNumberGenerator();
        AllAnimalsToTap.FisherYatesShuffle(_random);
    }

    private async Task CheckAsync(AnimalSoundsAnimalController tapped, CancellationToken token)
    {
        _inputService.InputEnabled = false;
        if (tapped == CurrentAnimalToTap)
        {
            _isCurrentAnimalFound = true;
            if (!HasFoundFirstCorrectAnimal)
            {
                PositiveReactionEvent.Invoke();
                HasFoundFirstCorrectAnimal = true;
                await PositiveReactionAsync(token);
                CorrectAnimalTappedInTutorial.Invoke();
                WaitForInputGameStep.StopStep();
            }
            else if (WaitForInputGameStep.StepActive)
            {
                await PositiveReactionAsync(token);
                WaitForInputGameStep.StopStep();
            }
        }
        else if (WaitForInputGameStep.StepActive || !HasFoundFirstCorrectAnimal)
        {
            await NegativeReactionAsync(tapped, token);
        }
    }

    private async Task PositiveReactionAsync(CancellationToken token)
    {
        PositiveReactionEvent.Invoke();
        if (CurrentAnimalToTap is not { } current)
            return;
        if (current.Animal is { } animal)
            OnAnimalFound.Invoke(animal);
        await current.PlayAnimalSound(token);
        current.PlayPositiveVfx();
        await AnimalFactAudioPlayer.PlayRandomAudioAsync(token);
        await PositiveReactionAudioPlayer.PlayRandomAudioAsync(token);
    }

    private async Task NegativeReactionAsync(AnimalSoundsAnimalController tapped, CancellationToken token)
    {
        NegativeReactionEvent.Invoke();
        await tapped.PlayAnimalSound(token);
        tapped.PlayNegativeVfx();
        await NegativeReactionAudioPlayer.PlayRandomAudioAsync(token);
        _inputService.InputEnabled = true;
    }

    private async Task PlaySoundMatchingHelpAsync(CancellationToken token)
    {
        _inputService.InputEnabled = false;
        await SoundMatchingHelp.PlayRandomAudioAsync(token);
        await PlayAnimalSoundAsync(token);
    }
}
