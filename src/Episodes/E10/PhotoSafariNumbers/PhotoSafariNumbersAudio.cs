using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;

namespace Korvani.Episodes.E10.PhotoSafariNumbers;

/// <summary>The safari's voice: the numbers' names as the figures give them, the praise for each photo and the lines after
/// a skipped tutorial.</summary>
public sealed class PhotoSafariNumbersAudio : Behaviour
{
    public const int NumberCount = 10;

    private readonly List<AudioClip> _foundNumbers = [];
    private CancellationTokenSource? _cts;
    private VoiceTurns? _turns;

    public float TutorialSkippedDelay { get; set; } = 0.25f;

    public required InactivityActionTimer InactivityTimer { get; set; }

    public required PhotoSafariNumbersHelp Help { get; set; }

    /// <summary>Filled by the figures: slot n - 1 names the number n.</summary>
    public required AudioPlayer NumberNames { get; set; }

    /// <summary>Entry n - 1 praises the photo of the number n.</summary>
    public required AudioPlayer NumberFound { get; set; }

    public AudioPlayer? NumberFoundAgain { get; set; }

    public required AudioPlayer FirstNumberSpotted { get; set; }

    /// <summary>Clip 0 names the task, clip 1 says how to take a photo.</summary>
    public required AudioPlayer TutorialSkipped { get; set; }

    public bool IsPlayingTutorialSkipped { get; private set; }

    public void RegisterNumberAudio(int number, AudioClip clip)
    {
        var clips = NumberNames.AudioClips;
        clips[number - 1] = clip;
        NumberNames.AudioClips = clips;
    }

    public void PlayNumberName(int number) => NumberNames.PlayAudioByIndex(number - 1);

    /// <summary>
    /// Names the photographed number and praises its photo, in turn: a number photographed while another is named or praised, or while
    /// the child is still told how, waits until that has been said. <paramref name="named"/> runs between the name and the praise.
    /// </summary>
    public Task SayFoundAsync(int number, Action named) => Turns.Say(async token =>
    {
        await NumberNames.PlayAudioByIndexAsync(number - 1, token);
        named();
        await PlayNumberFoundFeedbackAsync(number, token);
    });

    /// <summary>The number's own praise the first time, and a general one when that was heard already.</summary>
    private Task PlayNumberFoundFeedbackAsync(int number, CancellationToken token)
    {
        var clip = NumberFound.AudioClips[number - 1];
        if (_foundNumbers.Contains(clip) && NumberFoundAgain is not null)
            return NumberFoundAgain.PlayRandomAudioAsync(token);

        _foundNumbers.Add(clip);
        return NumberFound.PlayAudioClipAsync(clip, token);
    }

    /// <summary>Said once the request to hold the camera still has been heard.</summary>
    public Task PlayFirstNumberSpottedAsync() => Turns.Say(FirstNumberSpotted.PlayRandomAudioAsync);

    public void PlayTutorialSkipped() => PlayTutorialSkippedAsync(AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime)).Forget();

    /// <summary>The child has started moving the lens: the lines after the skip are not needed any more.</summary>
    public void CancelTutorialSkipped()
    {
        if (!IsPlayingTutorialSkipped)
            return;

        IsPlayingTutorialSkipped = false;
        AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime);
        TutorialSkipped.StopAudio();
        Help.CancelTapAndHold();
        InactivityTimer.StartInputServiceInactivityTimerForceReset();
    }

    protected override void OnCreate() => NumberNames.AudioClips = new AudioClip[NumberCount];

    private VoiceTurns Turns => _turns ??= new VoiceTurns(Lifetime);

    private async Task PlayTutorialSkippedAsync(CancellationToken token)
    {
        IsPlayingTutorialSkipped = true;
        try
        {
            await TutorialSkipped.PlayAudioByIndexAsync(0, token);
            await Wait.Seconds(TutorialSkippedDelay, token);
            Help.ShowTapAndHoldHelp();
            await TutorialSkipped.PlayAudioByIndexAsync(1, token);
            InactivityTimer.StartInputServiceInactivityTimerForceReset();
        }
        finally
        {
            IsPlayingTutorialSkipped = false;
        }
    }
}
