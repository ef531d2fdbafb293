using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.BurpingStickers;

/// <summary>
/// The gargoyle's requests and counts and the robin's numbers. A line cut short by another sound counts as said, and the gargoyle is
/// never left speaking: so input and feeding always come back.
/// </summary>
public sealed class BurpingStickersAudio : BaseBehaviour
{
    private CancellationTokenSource? _tickleCts;

    public required BurpingStickersGameController Controller { get; set; }

    public required BurpingStickersGargoyle Gargoyle { get; set; }

    public required AudioPlayer GargoylePlayer { get; set; }

    public required AudioPlayer RobinPlayer { get; set; }

    public required AudioPlayer VoicePlayer { get; set; }

    /// <summary>The tickle's track: it plays while a finger tickles, and once the gargoyle has been tickled enough, to its end.</summary>
    public required ContinuousAudioPlayer ContinuousTickleAudio { get; set; }

    public bool IsRequestPlaying { get; private set; }

    /// <summary>The request alone: "Gib mir bitte drei Sterne!", as the first round and a tap on the request card say it.</summary>
    public Task PlayGargoyleRequestAsync(CancellationToken token) => Speak([Controller.RequestLine()], token);

    /// <summary>
    /// A later round's request, opened as the gargoyle goes on eating: "Mmh, ich habe noch Hunger! Gib mir bitte drei Sterne!", and
    /// before the last one "Ein letztes Mal!".
    /// </summary>
    public Task PlayGargoyleRequestExtended(CancellationToken token)
    {
        var opening = Controller.IsLastRound ? BurpingStickersLines.LastRound : BurpingStickersLines.StillHungry.GetRandom();
        return Speak([opening, Controller.RequestLine()], token);
    }

    /// <summary>
    /// After a skipped tutorial the robin says what to do, and the gargoyle what its difficulty asks: on Medium after its request, on
    /// Easy and Pro before it. The gargoyle eats once all has been said, and a tap on the request card meanwhile asks nothing more.
    /// </summary>
    public void PlayTutSkipped() => PlayTutSkippedAsync(Lifetime).Forget();

    public async Task PlayTutSkippedAsync(CancellationToken token)
    {
        IsRequestPlaying = true;
        Gargoyle.HoldFeeding(true);
        try
        {
            await VoicePlayer.PlayAudioClipAsync(BurpingStickersLines.RobinInstruction, token);
        }
        finally
        {
            Gargoyle.HoldFeeding(false);
            IsRequestPlaying = false;
        }

        if (token.IsCancellationRequested)
            return;
        var task = Controller.Difficulty.Choose(
            BurpingStickersLines.TaskEasy, BurpingStickersLines.TaskMedium, BurpingStickersLines.TaskPro);
        await Speak(Controller.Difficulty == DifficultyLevel.Medium ? [Controller.RequestLine(), task] : [task, Controller.RequestLine()],
            token);
    }

    public void PlayGargoyleRequest()
    {
        if (!IsRequestPlaying)
            PlayGargoyleRequestAsync(Lifetime).Forget();
    }

    /// <summary>The gargoyle counts: "ein Stern", "zwei Sterne"; on Pro the number alone.</summary>
    public Task PlayGargoyleRequestCustomAmount(int amount, CancellationToken token) => Speak([Controller.CountLine(amount)], token);

    public Task PlayRobinNumber(int number, CancellationToken token) =>
        RobinPlayer.PlayAudioClipAsync(BurpingStickersLines.RobinNumber(number), token);

    public Task PlayLineAsync(AudioClip line, CancellationToken token) => VoicePlayer.PlayAudioClipAsync(line, token);

    public void PlayDragStoppedEarly() => GargoylePlayer.PlayAudioClip(BurpingStickersLines.IntoMyMouth);

    public void PlayTickleStoppedEarly()
    {
        if (!Gargoyle.IsSpeaking)
            Speak([BurpingStickersLines.TickleAgain], Lifetime).Forget();
    }

    /// <summary>Resumes the tickle, or begins it again once it has ended.</summary>
    public void ResumeTickleSfx()
    {
        ContinuousTickleAudio.ResumeOrStartContinuous();
        ResetTickleSfx(AsyncTaskHelper.RefreshTokenSource(ref _tickleCts, Lifetime));
    }

    /// <summary>
    /// Stops the tickle once what is left of it now has had its time, whether it is playing or paused then, unless it is resumed before:
    /// a tickle left off for long begins anew.
    /// </summary>
    public void ResetTickleSfx(CancellationToken token) =>
        Wait.Then(ContinuousTickleAudio.GetRemainingDuration(), ContinuousTickleAudio.StopContinuousTrack, token);

    public void PauseTickleSfx() => ContinuousTickleAudio.PauseContinuousTrack();

    public void StopAllVoiceoverAudio()
    {
        GargoylePlayer.StopAudio();
        VoicePlayer.StopAudio();
    }

    /// <summary>Says the lines one after another; a line cut short by another sound ends what is still to come.</summary>
    private async Task Speak(IReadOnlyList<AudioClip> lines, CancellationToken token)
    {
        IsRequestPlaying = true;
        Gargoyle.SetSpeaking(true);
        try
        {
            await GargoylePlayer.PlayAudioQueue(lines, token);
        }
        finally
        {
            Gargoyle.SetSpeaking(false);
            IsRequestPlaying = false;
        }
    }
}
