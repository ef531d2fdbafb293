/*
 * Gives the telephone game one method per voice cue, each forwarding to an audio player assigned
 * from outside. The void methods start a random clip and return at once, while those that take a
 * token return a task the caller can await. The spoken digits are the exception to the random
 * choice, as they are picked by index.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.TelephoneTerror;

/// <summary>The game's voice lines; each call plays a random clip of its player.</summary>
public sealed class TelephoneTerrorAudio : Behaviour
{
    /// <summary>
    /// Shared by PlayPositiveFeedback and PlayRepairCompleteAfterFirst, so a change to its clips is
    /// heard in both.
    /// </summary>
    public required AudioPlayer PositiveFeedback { get; set; }

    public required AudioPlayer NegativeFeedback { get; set; }

    public required AudioPlayer ButtonZeroJammed { get; set; }

    public required AudioPlayer ButtonZeroUnjammed { get; set; }

    public required AudioPlayer RepairIncomplete { get; set; }

    public required AudioPlayer ButtonNotWorking { get; set; }

    public required AudioPlayer InitCallNonFirst { get; set; }

    /// <summary>Clip d says the digit d.</summary>
    public required AudioPlayer NumbersRobin { get; set; }

    public required AudioPlayer PhoneBreakFeedback { get; set; }

    public required AudioPlayer PhoneShutdown { get; set; }

    /// <summary>
    /// Hands back no task, so the caller can neither wait for the line nor cancel it through this
    /// method.
    /// </summary>
    public void PlayPositiveFeedback() => PositiveFeedback.PlayRandomAudio();

    public void PlayNegativeFeedback() => NegativeFeedback.PlayRandomAudio();

    public void PlayButtonZeroJammed() => ButtonZeroJammed.PlayRandomAudio();

    public void PlayButtonZeroUnjammed() => ButtonZeroUnjammed.PlayRandomAudio();

    public void PlayRepairIncomplete() => RepairIncomplete.PlayRandomAudio();

    public void PlayButtonNotWorking() => ButtonNotWorking.PlayRandomAudio();

    public void PlayPhoneBreakFeedback() => PhoneBreakFeedback.PlayRandomAudio();

    public void PlayPhoneShutdown() => PhoneShutdown.PlayRandomAudio();

    public async Task PlayRepairCompleteAfterFirst(CancellationToken token)
    {
        await PositiveFeedback.PlayRandomAudioAsync(token);
        // Starts only after the praise has been awaited; if that await throws, for instance on
        // cancellation, this line is not played.
        await InitCallNonFirst.PlayRandomAudioAsync(token);
    }

    /// <summary>
    /// The digit is the clip index, so the clips must stay in order from zero: 4 plays the fifth
    /// clip.
    /// </summary>
    public Task PlayRobinNumberAsync(int number, CancellationToken token) => NumbersRobin.PlayAudioByIndexAsync(number, token);
}
