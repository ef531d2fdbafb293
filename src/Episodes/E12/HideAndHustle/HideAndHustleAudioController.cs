using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.HideAndHustle;

/// <summary>The voice of the game: it answers a search a moment after its sparkle or puff, and announces the rounds.</summary>
public sealed class HideAndHustleAudioController : Behaviour
{
    private int _roundAnnouncementCounter;

    public required HideAndHustleGameController Game { get; set; }

    public required AudioPlayer EmptyHidingSpotAudio { get; set; }

    public required AudioPlayer WrongHidingSpotAudio { get; set; }

    public required AudioPlayer CorrectHidingSpotAudio { get; set; }

    public required AudioPlayer PositiveFeedback { get; set; }

    public required AudioPlayer FirstRoundAnnouncementAudio { get; set; }

    public required AudioPlayer SubsequentRoundsAnnouncementAudio { get; set; }

    /// <summary>"Look out, now everyone's hiding!", which the tutorial says itself.</summary>
    public required AudioPlayer HidingAudio { get; set; }

    /// <summary>How long a line waits behind its effect.</summary>
    public float VfxDelay { get; set; } = 2;

    public bool TutorialMode { get; set; }

    public void PlayEmptyHidingSpotAudio() => PlayLater(EmptyHidingSpotAudio);

    public void PlayWrongHidingSpotAudio() => PlayLater(WrongHidingSpotAudio);

    public void PlayCorrectHidingSpotAudio()
    {
        if (Game.CurrentGameState != HideAndHustleGameState.Outro)
            PlayLater(TutorialMode ? CorrectHidingSpotAudio : PositiveFeedback);
    }

    public void PlayRoundAnnouncementAudio()
    {
        AnnounceAfterThePraise(_roundAnnouncementCounter == 0 ? FirstRoundAnnouncementAudio : SubsequentRoundsAnnouncementAudio).Forget();
        _roundAnnouncementCounter++;
    }

    public void PlayHidingAudio()
    {
        if (!TutorialMode)
            HidingAudio.PlayRandomAudio();
    }

    public void IncrementRoundAnnouncementCounter() => _roundAnnouncementCounter++;

    /// <summary>A new round waits for the praise of the last find, which it cut off as it began.</summary>
    private async Task AnnounceAfterThePraise(AudioPlayer player)
    {
        await VoiceTurns.Quiet(Lifetime);
        await player.PlayRandomAudioAsync(Lifetime);
    }

    private void PlayLater(AudioPlayer player) => AsyncTaskHelper.WaitAndDoAction(VfxDelay, player.PlayRandomAudio, Lifetime).Forget();
}
