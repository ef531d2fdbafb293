using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.DrawingRocket;

/// <summary>A pupil that looks towards the finger: it stays at a fixed distance from the middle of its eye, in
/// the screen's plane.</summary>
public sealed class MouseFollowerEye : BaseBehaviour
{
    private const float AtTheCentre = 0.00001f;

    [Inject] private InputService _inputService = null!;

    private Vector3 _centerPosition;

    public float CenterDistance { get; set; } = 0.2f;

    protected override void OnStart()
    {
        _centerPosition = Transform.Position;
        _inputService.MouseWorldPosition.Subscribe(Follow, Lifetime);
    }

    private void Follow(Vector3 pointer)
    {
        var direction = (pointer - _centerPosition) with { Z = 0 };
        Transform.LocalPosition = direction.Length() < AtTheCentre ? Vector3.Zero : Vector3.Normalize(direction) * CenterDistance;
    }
}
