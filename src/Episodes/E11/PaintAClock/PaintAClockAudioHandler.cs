using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.PaintAClock;

/// <summary>The spoken hints of the painting: each plays when asked, without waiting, except the hints on the tick and the arrow, which a sequence awaits.</summary>
public sealed class PaintAClockAudioHandler : Behaviour
{
    public required AudioPlayer TemplateSelected { get; set; }
    public required AudioPlayer BrushTutorial { get; set; }
    public required AudioPlayer ColorTutorial { get; set; }
    public required AudioPlayer ConfirmTutorial { get; set; }
    public required AudioPlayer UndoTutorial { get; set; }
    public required AudioPlayer ResetDeleteTutorial { get; set; }

    public void PlayTemplateSelected() => TemplateSelected.PlayRandomAudio();

    public void PlayBrushTutorialAudio() => BrushTutorial.PlayRandomAudio();

    public void PlayColorTutorialAudio() => ColorTutorial.PlayRandomAudio();

    public Task PlayConfirmTutorialAudioAsync(CancellationToken token) => ConfirmTutorial.PlayRandomAudioAsync(token);

    public void PlayResetTutorialAudio() => ResetDeleteTutorial.PlayRandomAudio();

    public Task PlayUndoTutorialAudioAsync(CancellationToken token) => UndoTutorial.PlayRandomAudioAsync(token);
}
