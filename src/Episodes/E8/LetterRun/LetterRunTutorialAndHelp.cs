using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.Services.Help;

namespace Korvani.Episodes.E8.LetterRun;

/// <summary>
/// Lets the spoken announcements and the help name the word and the letter wanted next, which change with every play: one player per
/// letter sound and word, handed to an announcement in place of its placeholder; and a ring round the wanted letter of the word box.
/// </summary>
public sealed class LetterRunTutorialAndHelp : BaseBehaviour
{
    private readonly List<AudioPlayer> _audioPlayers = [];
    private readonly Dictionary<AudioPlayer, AudioClip> _clips = [];
    private readonly HashSet<AudioPlayerQueue> _waiting = [];

    public required LetterRunGameController GameController { get; set; }

    public required SceneObject MagicCircle { get; set; }

    public required Transform NextLetterText { get; set; }

    public required MixerGroup LetterMixerGroup { get; set; }

    /// <summary>Who says the letters and words.</summary>
    public required Voice Voice { get; set; }

    /// <summary>Set from the scene when the word's first letter has been collected.</summary>
    public bool FirstLetterCollected { get; set; }

    public IReadOnlyList<AudioPlayer> AudioPlayers => _audioPlayers;

    public void GetNextLetterAnnouncementDto(AudioPlayerQueueDto dto)
    {
        if (dto.Index != dto.NumSteps - 1 || GameController.NextLetter.Length == 0)
            return;
        if (GameController.NextSound is { } line && PlayerOf(line.By(Voice)) is { } player)
            dto.AudioPlayer = player;
    }

    public void GetWordAnnouncementDto(AudioPlayerQueueDto dto)
    {
        if (dto.Index == dto.NumSteps - 1 && PlayerOf(GameController.Word.Word.AudioClip.By(Voice)) is { } player)
            dto.AudioPlayer = player;
    }

    public void DetermineFirstLetterHelpDto(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !FirstLetterCollected;

    public void DetermineSubsequentLettersHelpDto(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = FirstLetterCollected;

    public void ShowMagicCircleOnNextLetter()
    {
        MagicCircle.Transform.Position = NextLetterText.Position;
        MagicCircle.SetActive(true);
    }

    public void HideMagicCircleOnNextLetter() => MagicCircle.SetActive(false);

    /// <summary>
    /// Says an announcement in its turn, unless the word is spelled by then. One asked for again before it begins is said once: the
    /// letter that it names is the one wanted when it is said.
    /// </summary>
    public void Announce(AudioPlayerQueue announcement)
    {
        if (!_waiting.Add(announcement))
            return;

        GameController.Voice.Say(token =>
        {
            _waiting.Remove(announcement);
            return GameController.IsEnding ? Task.CompletedTask : announcement.Play(token);
        }).Forget();
    }

    /// <summary>The word to spell, and then the sound wanted first, unless the child has caught it while the word was said.</summary>
    public void AnnounceWord(AudioPlayerQueue word, AudioPlayerQueue firstLetter) => GameController.Voice.Say(async token =>
    {
        await word.Play(token);
        if (!FirstLetterCollected)
            await firstLetter.Play(token);
    }).Forget();

    /// <summary>
    /// The help before the first catch: how a letter is caught, and then the sound wanted first, in its turn. A letter caught as the
    /// help was said named its sound between the two, and the help's next clip cut it off; once the first letter is caught, the help
    /// says nothing more of it.
    /// </summary>
    public void HelpWithFirstLetter(AudioPlayerQueue firstLetter, AudioPlayer howTo) => GameController.Voice.Say(async token =>
    {
        if (FirstLetterCollected || GameController.IsEnding)
            return;
        await howTo.PlayRandomAudioAsync(token);
        if (!FirstLetterCollected && !GameController.IsEnding)
            await firstLetter.Play(token);
    }).Forget();

    /// <summary>Says that the word is whole, and the word, after whatever is still being said; then the game is won.</summary>
    public void CelebrateWord() => CelebrateWordAsync().Forget();

    private async Task CelebrateWordAsync()
    {
        // "We have the whole word:" and the word, one sentence.
        await GameController.Voice.Say(token => AudioService.Sentence(async () =>
        {
            await GameController.LetterAudioPlayer.PlayAudioClipAsync(LetterRunLines.Whole, token);
            if (PlayerOf(GameController.Word.Word.AudioClip.By(Voice)) is { } word)
                await word.PlayRandomAudioAsync(token);
        }));
        GameController.Win();
    }

    /// <summary>How long an announcement of the wanted letter lasts: its opening and the letter's sound.</summary>
    public float NextLetterAnnouncementLength(Line opening) =>
        opening.Length + (GameController.NextSound?.By(Voice).Length ?? 0);

    protected override void OnStart()
    {
        foreach (var word in GameController.Words)
        {
            foreach (var letter in word.E8Letters)
                CreateAndAddAudioPlayer(letter.AudioClip.By(Voice));
            for (var piece = 0; piece < word.Letters.Length; piece++)
                CreateAndAddAudioPlayer(word.SoundOfPiece(piece).By(Voice));
            CreateAndAddAudioPlayer(word.Word.AudioClip.By(Voice));
        }
    }

    private AudioPlayer? PlayerOf(AudioClip clip) => _audioPlayers.Find(player => _clips[player].Name == clip.Name);

    private void CreateAndAddAudioPlayer(AudioClip clip)
    {
        if (PlayerOf(clip) is not null)
            return;
        var player = SceneObject.Child(clip.Name)
            .Add(new AudioPlayer { MixerGroup = LetterMixerGroup, PlayInPlace = true, AudioClips = [clip] });
        _clips[player] = clip;
        _audioPlayers.Add(player);
    }
}
