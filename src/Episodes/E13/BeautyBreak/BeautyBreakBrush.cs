using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E13.BeautyBreak;

/// <summary>The toothbrush in the child's hand: while a finger is down it stands with its bristles at the
/// finger, else in its cup.</summary>
public sealed class BeautyBreakBrush : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private Vector3 _rest;

    protected override void OnStart() => _rest = Transform.Position;

    protected override void OnUpdate()
    {
        var held = InjectionComplete && _inputService.IsMouseDown.Value && !_inputService.IsOverUIElement();
        Transform.Position = held ? _inputService.MouseWorldPosition.Value.WithZ(_rest.Z) : _rest;
    }
}
