using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.HungryFish;

/// <summary>What is said in the hungry-fish game: a bubble's letter, a fish's full tummy, the end, corrections
/// and the letter help.</summary>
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

    /// <summary>
    /// Longest that the letter of a bubble just eaten waits for what is being said to end. Later, it would no longer name the bubble
    /// that the child saw the fish eat, and is left out.
    /// </summary>
    public const float LetterWaitsAtMost = 1;

    private readonly List<object> _lettersWaiting = [];
    private int _sentences;

    /// <summary>
    /// Whether the game is saying something: a line, or one of its sentences of clips around a letter (a correction, the reminder, a
    /// help), also between two of its clips. A wrong bubble met meanwhile does not say its own letter over it, which would cut off
    /// the rest of what the child is being told.
    /// </summary>
    public bool IsSpeaking => IsSpeakingBesides(null);

    /// <summary>Whether the game is saying something other than the clip, a letter just said.</summary>
    public bool IsSpeakingBesides(AudioClip? clip) =>
        _sentences > 0 || _lettersWaiting.Count > 0 || AudioSource.IsAnyPlaying(other => other is Line && other != clip);

    /// <summary>The variant of the next letter help; each help draws the one after.</summary>
    public int HelpIndexMultiplier { get; set; }

    public void PlayGameBeginAudio() => GameBeginAudioPlayer.PlayRandomAudio();

    public Task PlayLetterAudio(AudioClip? audioClip, CancellationToken token) => LetterAudioPlayer.PlayAudioClipAsync(audioClip, token);

    /// <summary>
    /// Says the letter of a bubble just eaten once nothing else is being said, an "Ouch!", another bubble's letter or a sentence, so
    /// that it cuts none of them off; letters eaten one after another are said in turn. While it waits the game counts as speaking, so
    /// that nothing begins meanwhile, neither an "Ouch!" nor the correction for a wrong bubble whose letter it waited for. A letter
    /// that cannot begin within <see cref="LetterWaitsAtMost"/> of the bite, as while a correction or a help is said, is left out,
    /// and what is being said is heard whole. Ends once the letter has been said or left out.
    /// </summary>
    public async Task SayLetterOfABite(AudioClip? audioClip, CancellationToken token)
    {
        var turn = new object();
        var latest = Time.UnscaledElapsed + LetterWaitsAtMost;
        _lettersWaiting.Add(turn);
        try
        {
            if (!MayBegin(turn))
                await Wait.Until(() => MayBegin(turn) || Time.UnscaledElapsed > latest, token);
            if (!MayBegin(turn))
                return;
        }
        finally
        {
            _lettersWaiting.Remove(turn);
        }

        await PlayLetterAudio(audioClip, token);
    }

    /// <summary>Once what is being said has ended: a full fish's praise waits for a correction said as it ate its last bubble.</summary>
    public async Task PlayEndOfRoundAudio(CancellationToken token)
    {
        if (IsSpeaking)
            await Wait.While(() => IsSpeaking, token);
        await EndOfRoundAudioPlayer.PlayRandomAudioAsync(token);
    }

    /// <inheritdoc cref="PlayEndOfRoundAudio"/>
    public async Task PlayEndOfGameAudio(CancellationToken token)
    {
        if (IsSpeaking)
            await Wait.While(() => IsSpeaking, token);
        await EndOfGameAudioPlayer.PlayRandomAudioAsync(token);
    }

    public Task PlayOnSecondMistake(AudioClip? letterAudio, CancellationToken token)
    {
        var variant = Rng.Value >= 0.5f ? 0 : 1;
        return Say(async () =>
        {
            await SecondMistakeAudioPlayer.PlayAudioByIndexAsync(2 * variant, token);
            await SecondMistakeAudioPlayer.PlayAudioClipAsync(letterAudio, token);
            await SecondMistakeAudioPlayer.PlayAudioByIndexAsync(2 * variant + 1, token);
        });
    }

    public Task PlayOnForthMistake(AudioClip? letterAudio, CancellationToken token) => Say(async () =>
    {
        await ForthMistakeAudioPlayer.PlayAudioByIndexAsync(0, token);
        await SecondMistakeAudioPlayer.PlayAudioClipAsync(letterAudio, token);
        await ForthMistakeAudioPlayer.PlayAudioByIndexAsync(1, token);
    });

    /// <summary>Says a sentence of clips, the game speaking until its last clip has ended; cut off, it is cut off whole.</summary>
    public async Task Say(Func<Task> sentence)
    {
        _sentences++;
        try
        {
            await AudioService.Sentence(sentence);
        }
        finally
        {
            _sentences--;
        }
    }

    public void PlayLetterHelp() => PlayLetterHelpAsync(Lifetime).Forget();

    public void GetHelpLength(HelpStepDurationDto durationDto) => durationDto.Duration =
        HelpAudioPlayer.GetAudioClipDuration(2 * HelpIndexMultiplier) + FishLetterLength
            + HelpAudioPlayer.GetAudioClipDuration(2 * HelpIndexMultiplier + 1);

    public void PlayFishSelectionInActivityHelp() => InActivityFishSelection.PlayRandomAudio();

    public void PlaySwimmingInActivityHelp(int index) => InActivitySwimming.PlayAudioByIndex(index);

    /// <summary>"Ouch!" at an obstacle, unless something else is being said, which it would cut off.</summary>
    public void PlayNegativeReaction()
    {
        if (!IsSpeaking)
            NegativeReaction.PlayRandomAudio();
    }

    private bool MayBegin(object turn) =>
        _sentences == 0 && _lettersWaiting[0] == turn && !AudioSource.IsAnyPlaying(static clip => clip is Line);

    private float FishLetterLength => GameController.CurrentFish?.AudioClip?.Length ?? 0;

    private async Task PlayLetterHelpAsync(CancellationToken token)
    {
        var variant = HelpIndexMultiplier;
        await Say(async () =>
        {
            await HelpAudioPlayer.PlayAudioByIndexAsync(2 * variant, token);
            await HelpAudioPlayer.PlayAudioClipAsync(GameController.CurrentFish?.AudioClip, token);
            await HelpAudioPlayer.PlayAudioByIndexAsync(2 * variant + 1, token);
        });
        HelpIndexMultiplier = Rng.Range(0, 3);
    }
}
