using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Episodes.E12.WaterStreams;

/// <summary>A stone in the stream that cracks a little with every tap and breaks open on the fourth; the stone
/// whole is the shut gate.</summary>
public sealed class WaterStreamsStoneBlocker : PipeGameGateBlocker
{
    public const float BreakAt = 0.9f;
    public const string BreakParameter = "Break";

    [Inject] private InputService _inputService = null!;

    private float _progress;

    public required StylusClickHelp StylusClickHelp { get; set; }

    public int DelayBeforeStylusAnimation { get; set; } = 500;

    public int DelayBeforeStylusAnimFirstTime { get; set; } = 1000;

    public required AudioPlayer GeneralHelpAudioPlayer { get; set; }

    public AudioPlayer? FirstTimeHelpAudioPlayer { get; set; }

    /// <summary>Shows the cracks: its float goes from 0 (whole) to 1 (broken).</summary>
    public required Animator Break { get; set; }

    public float ProgressPerTap { get; set; } = 0.25f;

    public required AudioPlayer StoneBreakSFX { get; set; }

    public float Progress => _progress;

    public void TapOnStone()
    {
        if (!IsClosed)
            return;
        _progress += ProgressPerTap;
        Break.SetFloat(BreakParameter, _progress);
        StoneBreakSFX.PlayRandomAudio();
        if (_progress >= BreakAt)
            IsClosed = false;
    }

    public override void StopBlockerHelp()
    {
        if (IsShowingHelp)
            StylusClickHelp.StopHelpAnimation();
    }

    /// <summary>The child cannot tap while the pen shows the taps; the input comes back however the help ends.</summary>
    protected override async Task BlockerHelpAsync(CancellationToken token, bool isFirstTime)
    {
        IsShowingHelp = true;
        _inputService.DisableInput(shouldForceMouseUp: true);
        try
        {
            var voice = (isFirstTime ? FirstTimeHelpAudioPlayer : null) ?? GeneralHelpAudioPlayer;
            var speaking = voice.PlayRandomAudioAsync(token);
            await Wait.Milliseconds(isFirstTime ? DelayBeforeStylusAnimFirstTime : DelayBeforeStylusAnimation, token);
            var tapping = StylusClickHelp.PerformClickAnimationAsync(token);
            await Task.WhenAll(speaking, tapping);
        }
        finally
        {
            _inputService.EnableInput();
            IsShowingHelp = false;
        }
    }
}
