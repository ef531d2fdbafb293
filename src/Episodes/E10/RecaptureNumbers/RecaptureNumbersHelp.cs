/*
 * Shows the child how to catch a figure: the game controller picks a random uncaught figure of the
 * asked number, a concave hull is laid round its points, and the stylus traces that hull.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Utility.CloudPoint;

namespace Korvani.Episodes.E10.RecaptureNumbers;

/// <summary>The pen draws a loop round one of the asked numbers that is still free.</summary>
public sealed class RecaptureNumbersHelp : BaseBehaviour
{
    private const double Concavity = 0.5;
    private const int ScaleFactor = 10;
    private const float OutlineZ = -1;

    [Inject] private InputService _inputService = null!;
    private bool _helpActive;

    public required RecaptureNumbersGameController GameController { get; set; }

    public required AudioPlayer HelpAudio { get; set; }

    public required StylusDrawHelp StylusDrawHelp { get; set; }

    /// <summary>Seconds for the whole loop.</summary>
    public float DrawDuration { get; set; } = 2.4f;

    public void DrawHint()
    {
        // DrawHintAsync runs up to its first await before returning here, so the flag is already
        // set when a second request comes during a drawing, and that request is dropped.
        if (!_helpActive)
            DrawHintAsync(Lifetime).Forget();
    }

    public void PlayHelpVO() => HelpAudio.PlayAudioByIndex(0);

    private async Task DrawHintAsync(CancellationToken token)
    {
        // Null once all asked figures are caught; leaving before the flag is set means there is
        // nothing to undo.
        if (GameController.GetRequiredNumber() is not { } target)
            return;

        _helpActive = true;
        _inputService.ActivityMeasurementEnabled = false;
        try
        {
            var outline = HullGenerator.GetConcaveHullAs3DVectors(target.GetPointsAround(), Concavity, ScaleFactor, OutlineZ);
            await StylusDrawHelp.PerformCustomDrawAnimationAsync([.. outline], DrawDuration, token, canBeClosed: true);
        }
        finally
        {
            // Runs on cancellation or failure too; a flag left set would block later hints.
            _inputService.ActivityMeasurementEnabled = true;
            _helpActive = false;
        }
    }
}
