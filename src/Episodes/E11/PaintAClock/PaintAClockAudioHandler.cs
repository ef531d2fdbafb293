using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.PaintAClock;

/// <summary>
/// The spoken hints of the painting, each said in its turn: a child who picks a clock, a brush and a colour one after another cut each
/// hint off with the next. The hints on the tick and the arrow a sequence awaits. Once the painting is finished, a hint still waiting
/// for its turn is left out.
/// </summary>
public sealed class PaintAClockAudioHandler : Behaviour
{
    private VoiceTurns? _turns;
    private bool _isHushed;

    public required AudioPlayer TemplateSelected { get; set; }
    public required AudioPlayer BrushTutorial { get; set; }
    public required AudioPlayer ColorTutorial { get; set; }
    public required AudioPlayer ConfirmTutorial { get; set; }
    public required AudioPlayer UndoTutorial { get; set; }
    public required AudioPlayer ResetDeleteTutorial { get; set; }

    public void PlayTemplateSelected() => InTurn(TemplateSelected, Lifetime).Forget();

    public void PlayBrushTutorialAudio() => InTurn(BrushTutorial, Lifetime).Forget();

    public void PlayColorTutorialAudio() => InTurn(ColorTutorial, Lifetime).Forget();

    public Task PlayConfirmTutorialAudioAsync(CancellationToken token) => InTurn(ConfirmTutorial, token);

    public void PlayResetTutorialAudio() => InTurn(ResetDeleteTutorial, Lifetime).Forget();

    public Task PlayUndoTutorialAudioAsync(CancellationToken token) => InTurn(UndoTutorial, token);

    /// <summary>Leaves out the hints still waiting for their turn: the painting is finished.</summary>
    public void Hush() => _isHushed = true;

    /// <exception cref="OperationCanceledException">When <paramref name="token"/> calls the hint off, as the sequences expect.</exception>
    private async Task InTurn(AudioPlayer hint, CancellationToken token)
    {
        await (_turns ??= new VoiceTurns(Lifetime)).Say(_ => _isHushed || token.IsCancellationRequested ? Task.CompletedTask
            : hint.PlayRandomAudioAsync(token));
        token.ThrowIfCancellationRequested();
    }
}
