using Korvani.Common.Gameplay.SliderGrid.Models;
using Korvani.Common.Services.Input;
using Korvani.Engine.Particles;

namespace Korvani.Common.Gameplay.SliderGrid;

/// <summary>Lets a slider follow the finger along its line. Its object needs a collider.</summary>
public sealed class GridSliderController : Behaviour
{
    private readonly EventStream _onTapped = new();
    private BoardController _board = null!;
    private Vector3 _axis;
    private bool _isSliderMoving;
    private Vector3 _mouseEnterStartPosition;
    private Vector3 _mouseLastPosition;
    private Vector3 _sliderStartOffset;

    public ParticleEmitter[] ParticleSystems { get; set; } = [];

    /// <summary>The travel below which a release is a tap.</summary>
    public float MouseTapTravelThreshold { get; set; } = 0.1f;

    public char SliderModelId { get; private set; }

    public Observable<Unit> OnTapped => _onTapped;

    internal void InitializeComponent(BoardController board, SliderModel slider, InputService input)
    {
        (_board, SliderModelId) = (board, slider.Id);
        _axis = slider.Orientation == SliderOrientation.Horizontal ? Vector3.UnitX : Vector3.UnitY;
        input.ObjectsUnder.ObserveAdd()
            .Where(added => added.Value.SceneObject == SceneObject)
            .Subscribe(_ => SliderMoveStart(input.MouseWorldPosition.Value), Lifetime);
        input.MouseWorldPosition.Where(_ => _isSliderMoving).Subscribe(SliderMovement, Lifetime);
        input.OnMouseUpEvent.Where(_ => _isSliderMoving).Subscribe(_ => SliderMovementEnd(), Lifetime);
        OnTapped.Where(_ => slider.IsTarget).Subscribe(_ => PlayParticles(), Lifetime);
    }

    internal void Remove()
    {
        _isSliderMoving = false;
        SceneObject.Destroy();
    }

    private void SliderMoveStart(Vector3 mouseWorldPosition)
    {
        if (_board == null || _board.IsAnySliderAlreadyMoving)
            return;

        _mouseEnterStartPosition = _mouseLastPosition = mouseWorldPosition;
        _sliderStartOffset = Transform.Position - _board.Transform.Position;
        _isSliderMoving = _board.IsAnySliderAlreadyMoving = true;
    }

    /// <summary>
    /// The slider keeps to the finger as far as there is room, and waits against what stops it: a quick swipe towards a wall takes
    /// it all the way there, and a finger that went on past the wall finds the slider under it again when it comes back. Where it
    /// started is kept on the board, which may be sliding in.
    /// </summary>
    private void SliderMovement(Vector3 mousePosition)
    {
        var (min, max) = _board.GetSliderMovementTransformPositions(SliderModelId);
        var start = _board.Transform.Position + _sliderStartOffset;
        var wanted = Vector3.Dot(start + (mousePosition - _mouseEnterStartPosition) * _axis, _axis);
        var along = Math.Clamp(wanted, Vector3.Dot(min, _axis), Vector3.Dot(max, _axis));
        Transform.Position += (along - Vector3.Dot(Transform.Position, _axis)) * _axis;
        _mouseLastPosition = mousePosition;
        PlayParticles();
    }

    private void SliderMovementEnd()
    {
        _isSliderMoving = _board.IsAnySliderAlreadyMoving = false;
        _board.AcknowledgeSliderMovement(SliderModelId, Transform.Position).Forget();
        if (MathF.Abs(Vector3.Dot(_mouseLastPosition - _mouseEnterStartPosition, _axis)) < MouseTapTravelThreshold)
            _onTapped.OnNext();
    }

    private void PlayParticles()
    {
        foreach (var particles in ParticleSystems)
        {
            particles.SceneObject.SetActive(true);
            particles.Play();
        }
    }
}
