/*
 * Ties the spoken lines to the course of the game. OnStart subscribes to the controller, the help,
 * the tutorial step and the announcement button, and everything else runs from those events. Round
 * sentences are picked at random and share two placeholder words, which have to be filled from the
 * current round before a sentence starts.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;

namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>
/// What is said: an intro once, the passengers' wish with the right article, praise after a right card, a word of comfort after a wrong
/// one, and a closing line. The article and the vehicle are words that every round sentence shares.
/// </summary>
public sealed class VehicleSelectionVoiceovers : BaseBehaviour
{
    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    private readonly EngineRandomNumberGenerator _random = new();
    /// <summary>
    /// Stays true for the life of this object, so later rounds skip the intro.
    /// </summary>
    private bool _hasSpokenIntro;

    public required AudioPlayer IntroVoiceline { get; init; }

    public required AudioPlayer OutroSentence { get; init; }

    public required VoiceoverWord ArticlePlaceholder { get; init; }

    public required VoiceoverWord VehiclePlaceholder { get; init; }

    public required VoiceoverSentence[] SetupSentences { get; init; }

    public required VoiceoverSentence[] SuccessSentences { get; init; }

    public required AudioPlayer FailVoiceline { get; init; }

    public required AudioClip IndirectArticleBeforeVowel { get; init; }

    public required AudioClip IndirectArticleBeforeConsonant { get; init; }

    public required VehicleSelectionGameController Controller { get; init; }

    public required VehicleSelectionAnnouncementButton AnnouncementButton { get; init; }

    public required VehicleSelectionHelp Help { get; init; }

    public required VehicleSelectionTutorialInputStep TutorialInputStep { get; init; }

    protected override void OnStart()
    {
        // The click reads the button's vehicle at that moment, so it speaks whatever the button
        // currently holds, in the tutorial as in a round.
        AnnouncementButton.OnButtonClicked.SubscribeBlind(PlayCorrectVehicle, Lifetime);
        Controller.Directors.OnSetupDirectorPlayed.AddSubscriber(PlayRoundSetup);
        Controller.RoundSetup.Where(round => round is not null).SubscribeBlind(() => PlayIntro(Lifetime).Forget(), Lifetime);
        Controller.OnRoundWon.AddSubscriber(PlaySuccess);
        Controller.OnWon.AddSubscriber(OutroSentence.PlayRandomAudioAsync);
        Help.OnFailedWithinHelpThreshold.SubscribeBlind(FailVoiceline.PlayRandomAudio, Lifetime);
        // Tutorial mistakes come from the input step and round mistakes from the help, yet both
        // play the same comfort line. A tutorial success has no line here.
        TutorialInputStep.OnFailed.SubscribeBlind(FailVoiceline.PlayRandomAudio, Lifetime);
    }

    public void PlayCorrectVehicle()
    {
        if (AnnouncementButton.Vehicle is { } vehicle)
            _voiceoverAudioService.PlaySpokenWord(vehicle.Announcement, Lifetime).Forget();
    }

    public async Task PlayIntro(CancellationToken token)
    {
        if (_hasSpokenIntro)
            return;

        // Set before the await, so a round that arrives while the intro is still playing cannot
        // start it again.
        _hasSpokenIntro = true;
        await IntroVoiceline.PlayRandomAudioAsync(token);
    }

    public Task PlayRoundSetup(CancellationToken token)
    {
        // Must come before the sentence plays, or it would speak the article and vehicle of an
        // earlier round. The sentence array needs at least one entry, since an empty one makes the
        // indexing throw.
        UpdatePlaceholderWords();
        return SetupSentences[_random.GetInt(SetupSentences.Length)].PlaySentenceAsync(token);
    }

    public Task PlaySuccess(CancellationToken token)
    {
        UpdatePlaceholderWords();
        return SuccessSentences[_random.GetInt(SuccessSentences.Length)].PlaySentenceAsync(token);
    }

    /// <summary>"a" or "an" by the first letter of the wanted vehicle's name, and its word.</summary>
    public void UpdatePlaceholderWords()
    {
        // Without a round or a vehicle both placeholders keep their earlier clips.
        if (Controller.RoundSetup.Value?.CorrectOption.Vehicle is not { } vehicle)
            return;

        // The written name decides, not the recording: "bus" takes the consonant clip. Name and
        // announcement in the config therefore have to be the same word.
        ArticlePlaceholder.SetClip(vehicle.VehicleName.StartsWithVowel() ? IndirectArticleBeforeVowel : IndirectArticleBeforeConsonant);
        VehiclePlaceholder.SetClip(vehicle.Announcement);
    }
}
