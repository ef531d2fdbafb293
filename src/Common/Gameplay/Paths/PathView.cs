/*
 * Adds each new point of the stroke to the line and keeps the scribbling sound going until no
 * point has come for ScribbleAudioDelay. The line and the sound end together in Wipe, when the
 * points are reset or the model asks for it.
 */
using Korvani.Common.Services.Audio;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Paths;

/// <summary>Draws the child's stroke, with a scribbling sound while it grows.</summary>
public sealed class PathView : BaseBehaviour
{
    private const string Scribble = "Scribble";

    [Inject] private PathModel _model = null!;
    [Inject] private MiniGameSfxService _miniGameSfxService = null!;

    private CancellationTokenSource? _scribbleAudioCts;

    public required LineRenderer Path { get; set; }
    public Vector3 PathOffset { get; set; }
    public float PathWidth { get; set; }
    public float ScribbleAudioDelay { get; set; } = 0.5f;

    protected override void OnStart()
    {
        Path.Width = PathWidth;
        _model.Path.ObserveReset().Merge(_model.OnResetPath).Subscribe(_ => Wipe(), CancellationToken);
        _model.Path.ObserveAdd().Subscribe(added => Extend(added.Value), CancellationToken);
    }

    private void Wipe()
    {
        // Stops the sound outright, where a mere rest of the finger only pauses it for the next
        // point to resume.
        _miniGameSfxService.StopContinuous(Scribble);
        Path.PositionCount = 0;
    }

    private void Extend(Vector3 point)
    {
        Path.Positions.Add(point + PathOffset);
        _miniGameSfxService.ResumeOrStartContinuous(Scribble, loop: true);
        // Renewing the token calls off the pause still waiting from the point before: with a delay
        // of 0.5, points at 0 and 0.3 seconds bring the pause at 0.8.
        var token = AsyncTaskHelper.RefreshTokenSource(ref _scribbleAudioCts, CancellationToken);
        Wait.Then(ScribbleAudioDelay, () => _miniGameSfxService.PauseContinuous(Scribble), token);
    }
}
