/*
 * Plays the search's voice lines through one player for each kind of line. Methods that return a
 * task let the caller wait for the line to end, while the void ones start it and go on, bound to
 * this object's Lifetime. A counter picks the praise, and three flags keep the reminders from
 * being repeated once they have been heard. GameController must be set before the last tutorial
 * line or a tap on the top bar needs it.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.WhereIsVuvu;

/// <summary>Every voice of the search: the start, Vuvu found, each round's thing, the praise, the reminders and the end.</summary>
public sealed class WhereIsVuvuAudioController : Behaviour
{
    /// <summary>
    /// Which find gets the longer praise, counted from 1.
    /// </summary>
    private const int FindWithFeedback = 3;

    private int _numOfTimesPositiveVoicelinePlayed;
    private bool _hasVuvuInactivityAudioPlayed;
    private bool _hasGeneralInactivityAudioPlayed;

    public required AudioPlayer FinalTutorialStepAudioPlayer { get; set; }

    public required AudioPlayer SkipTutorialAudioPlayer { get; set; }

    public required AudioPlayer VuvuFoundAudioPlayer { get; set; }

    public required AudioPlayer ItemAudioPlayer { get; set; }

    public required AudioPlayer RoundStartAudioPlayer { get; set; }

    public required AudioPlayer GameEndAudioPlayerPlayer { get; set; }

    public required AudioPlayer ZizivPositiveReactionAudioPlayer { get; set; }

    public required AudioPlayer ZizivPositiveFeedbackAudioPlayer { get; set; }

    public required AudioPlayer VuvuInactivityTimerAudioPlayer { get; set; }

    public required AudioPlayer GeneralInactivityTimerAudioPlayer { get; set; }

    public required AudioPlayer ThreeIncorrectItemsInARowAudioPlayer { get; set; }

    public WhereIsVuvuGameController GameController { get; set; } = null!;

    /// <summary>
    /// Nothing in this class clears the two private flags, but this one can be set from outside, so
    /// its line can be allowed again.
    /// </summary>
    public bool HasThreeIncorrectItemsInARowAudioPlayed { get; set; }

    public async Task PlayFinalTutorialStepAudioAsync(CancellationToken token)
    {
        await FinalTutorialStepAudioPlayer.PlayRandomAudioAsync(token);
        // The timers start only after the line has ended, so the time it takes to say is not
        // counted as inactivity. If the wait is cancelled with an exception, they do not start
        // here.
        GameController.StartVuvuTimers();
    }

    public void PlayTutorialSkipAudio() => SkipTutorialAudioPlayer.PlayRandomAudioAsync(Lifetime).Forget();

    public Task PlayVuvuFoundAudio(CancellationToken token) => VuvuFoundAudioPlayer.PlayRandomAudioAsync(token);

    public Task PlayRoundStartAudio(CancellationToken token) => RoundStartAudioPlayer.PlayRandomAudioAsync(token);

    public Task PlayGameEndAudio(CancellationToken token) => GameEndAudioPlayerPlayer.PlayRandomAudioAsync(token);

    /// <summary>Says a thing's name, after its article if asked; a name asked for while another is being said is dropped.</summary>
    public async Task PlayItemAudioAsync(AudioClip? article, AudioClip item, bool withArticle, CancellationToken token)
    {
        // A dropped call completes at once, so whoever awaits it goes on without waiting for the
        // name already being said.
        if (ItemAudioPlayer.IsPlaying)
            return;
        // An article that is asked for but missing is passed over, and the name is still said.
        if (withArticle && article is not null)
            await ItemAudioPlayer.PlayAudioClipAsync(article, token);
        await ItemAudioPlayer.PlayAudioClipAsync(item, token);
    }

    public void PlayTopUIBarItemAudio()
    {
        // Silent while Vuvu is being looked for, and when there is no current thing to name.
        if (!GameController.IsGameInVuvuStage && GameController.CurrentItem?.Item is { } item)
            PlayItemAudioAsync(null, item.ItemAudioClip, withArticle: false, Lifetime).Forget();
    }

    public void PlayBottomUIBarItemAudio(WhereIsVuvuBottomUIBarItem slot)
    {
        // A place holds no item until UnlockItem fills it, so a tap on an empty one says nothing.
        if (slot.Item is { } item)
            PlayItemAudioAsync(null, item.ItemAudioClip, withArticle: false, Lifetime).Forget();
    }

    /// <summary>Ziziv praises every find; the third time he says a little more.</summary>
    public Task PlayZizivPositiveReactionOrFeedbackAudio(CancellationToken token)
    {
        // Counted before the comparison, so the third call sees 3 and gets the feedback line; the
        // first, second, fourth and later calls get the plain reaction.
        _numOfTimesPositiveVoicelinePlayed++;
        var player = _numOfTimesPositiveVoicelinePlayed == FindWithFeedback ? ZizivPositiveFeedbackAudioPlayer
            : ZizivPositiveReactionAudioPlayer;
        return player.PlayRandomAudioAsync(token);
    }

    public void PlayVuvuInactivityTimerAudio() => PlayVuvuInactivityTimerAudioAsync(Lifetime).Forget();

    public void PlayGeneralInactivityTimerAudio() => PlayGeneralInactivityTimerAudioAsync(Lifetime).Forget();

    public async Task PlayThreeIncorrectItemsInARowAudio(CancellationToken token)
    {
        if (HasThreeIncorrectItemsInARowAudioPlayed)
            return;
        await ThreeIncorrectItemsInARowAudioPlayer.PlayRandomAudioAsync(token);
        // Set after the wait, so a line cut short by a cancellation exception does not count as
        // heard.
        HasThreeIncorrectItemsInARowAudioPlayed = true;
    }

    private async Task PlayVuvuInactivityTimerAudioAsync(CancellationToken token)
    {
        if (_hasVuvuInactivityAudioPlayed)
            return;
        // Stops the mixer group of the found line before the reminder begins. The order matters:
        // if the reminder's player belongs to the same group, a later stop would silence it too.
        VuvuFoundAudioPlayer.StopMixerGroup();
        await VuvuInactivityTimerAudioPlayer.PlayRandomAudioAsync(token);
        _hasVuvuInactivityAudioPlayed = true;
    }

    private async Task PlayGeneralInactivityTimerAudioAsync(CancellationToken token)
    {
        // This reminder has a flag of its own, so having heard the one about Vuvu does not use it
        // up.
        if (_hasGeneralInactivityAudioPlayed)
            return;
        VuvuFoundAudioPlayer.StopMixerGroup();
        await GeneralInactivityTimerAudioPlayer.PlayRandomAudioAsync(token);
        _hasGeneralInactivityAudioPlayed = true;
    }
}
