using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.HungryFish;

/// <summary>What is said in the hungry-fish game: a bubble's letter, a fish's full tummy, the end, corrections and the letter help.</summary>
public sealed class HungryFishAudios : Behaviour
{
    public required HungryFishController GameController { get; set; }

    public required AudioPlayer GameBeginAudioPlayer { get; set; }

    public required AudioPlayer LetterAudioPlayer { get; set; }

    public required AudioPlayer EndOfRoundAudioPlayer { get; set; }

    public required AudioPlayer EndOfGameAudioPlayer { get; set; }

    /// <summary>Two variants, clips 0 and 1 or 2 and 3, around the wrong letter; it also speaks the letter in both mistake lines.</summary>
    public required AudioPlayer SecondMistakeAudioPlayer { get; set; }

    /// <summary>Clips 0 and 1, around the fish's own letter.</summary>
    public required AudioPlayer ForthMistakeAudioPlayer { get; set; }

    /// <summary>Three variants around the fish's letter: clips 0 and 1, 2 and 3, 4 and 5.</summary>
    public required AudioPlayer HelpAudioPlayer { get; set; }

    public required AudioPlayer InActivityFishSelection { get; set; }

    /// <summary>Clip 0 while the tutorial runs, clip 1 after it.</summary>
    public required AudioPlayer InActivitySwimming { get; set; }

    public required AudioPlayer NegativeReaction { get; set; }

    private int _sayingTheFishsLetter;

    /// <summary>
    /// Whether the reminder or the help is saying the letter that the fish eats, the one the child must hear: a wrong bubble met
    /// meanwhile does not say its own letter over it, and with it cut off the rest of that sentence.
    /// </summary>
    public bool IsSayingTheFishsLetter => _sayingTheFishsLetter > 0;

    /// <summary>The variant of the next letter help; each help draws the one after.</summary>
    public int HelpIndexMultiplier { get; set; }

    public void PlayGameBeginAudio() => GameBeginAudioPlayer.PlayRandomAudio();

    public Task PlayLetterAudio(AudioClip? audioClip, CancellationToken token) => LetterAudioPlayer.PlayAudioClipAsync(audioClip, token);

    public Task PlayEndOfRoundAudio(CancellationToken token) => EndOfRoundAudioPlayer.PlayRandomAudioAsync(token);

    public Task PlayEndOfGameAudio(CancellationToken token) => EndOfGameAudioPlayer.PlayRandomAudioAsync(token);

    public async Task PlayOnSecondMistake(AudioClip? letterAudio, CancellationToken token)
    {
        var variant = Rng.Value >= 0.5f ? 0 : 1;
        await SecondMistakeAudioPlayer.PlayAudioByIndexAsync(2 * variant, token);
        await SecondMistakeAudioPlayer.PlayAudioClipAsync(letterAudio, token);
        await SecondMistakeAudioPlayer.PlayAudioByIndexAsync(2 * variant + 1, token);
    }

    public async Task PlayOnForthMistake(AudioClip? letterAudio, CancellationToken token)
    {
        _sayingTheFishsLetter++;
        try
        {
            await ForthMistakeAudioPlayer.PlayAudioByIndexAsync(0, token);
            await SecondMistakeAudioPlayer.PlayAudioClipAsync(letterAudio, token);
            await ForthMistakeAudioPlayer.PlayAudioByIndexAsync(1, token);
        }
        finally
        {
            _sayingTheFishsLetter--;
        }
    }

    public void PlayLetterHelp() => PlayLetterHelpAsync(Lifetime).Forget();

    public void GetHelpLength(HelpStepDurationDto durationDto) => durationDto.Duration =
        HelpAudioPlayer.GetAudioClipDuration(2 * HelpIndexMultiplier) + FishLetterLength + HelpAudioPlayer.GetAudioClipDuration(2 * HelpIndexMultiplier + 1);

    public void PlayFishSelectionInActivityHelp() => InActivityFishSelection.PlayRandomAudio();

    public void PlaySwimmingInActivityHelp(int index) => InActivitySwimming.PlayAudioByIndex(index);

    public void PlayNegativeReaction() => NegativeReaction.PlayRandomAudio();

    private float FishLetterLength => GameController.CurrentFish?.AudioClip?.Length ?? 0;

    private async Task PlayLetterHelpAsync(CancellationToken token)
    {
        var variant = HelpIndexMultiplier;
        _sayingTheFishsLetter++;
        try
        {
            await HelpAudioPlayer.PlayAudioByIndexAsync(2 * variant, token);
            await HelpAudioPlayer.PlayAudioClipAsync(GameController.CurrentFish?.AudioClip, token);
            await HelpAudioPlayer.PlayAudioByIndexAsync(2 * variant + 1, token);
        }
        finally
        {
            _sayingTheFishsLetter--;
        }

        HelpIndexMultiplier = Rng.Range(0, 3);
    }
}
