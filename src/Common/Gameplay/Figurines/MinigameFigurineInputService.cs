using Korvani.Common.Services.Input;
using Korvani.Engine.Input;
using Korvani.FigurineDetection;

namespace Korvani.Common.Gameplay.Figurines;

/// <summary>The figurine as a game's input device. On the object of the scene's installer it is bound for injection.</summary>
public sealed class MinigameFigurineInputService : BaseBehaviour
{
    private readonly FigurineContact _contact = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isFigurineInput = new();
    private readonly DistinctAsyncReactiveProperty<Vector2> _figurinePosition = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isOnLeftSide = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isOnLowerSide = new();
    private bool _fingerStandsIn;

    [Inject(Optional = true)] private MultiTouchInputModel? _multiTouch = null;

    public int MinimumTouchPoints { get; set; } = FigurineContact.Feet;

    /// <summary>
    /// A lone finger, or the mouse, that rests this long counts as the figurine until it is lifted: only for a game that nothing but a
    /// figurine plays. By default a resting finger stays a finger.
    /// </summary>
    public float? StandInSeconds { get; set; }

    public IReadOnlyAsyncReactiveProperty<bool> IsFigurineInput => _isFigurineInput;

    /// <summary>In screen pixels. Like the two sides, it keeps its value when the figurine is lifted.</summary>
    public IReadOnlyAsyncReactiveProperty<Vector2> FigurinePosition => _figurinePosition;

    public IReadOnlyAsyncReactiveProperty<bool> IsOnLeftSide => _isOnLeftSide;
    public IReadOnlyAsyncReactiveProperty<bool> IsOnLowerSide => _isOnLowerSide;

    /// <summary>The feet of a figurine are several touches; the scene's own setting returns with the next scene.</summary>
    protected override void OnStart()
    {
        if (_multiTouch is null)
            TouchInput.MultiTouchEnabled = true;
        else
            _multiTouch.IsMultiTouchEnabled = true;
    }

    protected override void OnUpdate()
    {
        _contact.Update();
        var touches = _contact.TouchPositions.Length;
        _fingerStandsIn = touches == 1 && (_fingerStandsIn || _contact.RestingSeconds >= StandInSeconds);
        var isPresent = _fingerStandsIn || touches >= Math.Max(MinimumTouchPoints, 1);
        if (isPresent)
        {
            _figurinePosition.Value = _contact.Centroid;
            _isOnLeftSide.Value = _contact.Centroid.X < Screen.Size.X / 2;
            _isOnLowerSide.Value = _contact.Centroid.Y < Screen.Size.Y / 2;
        }

        _isFigurineInput.Value = isPresent;
    }
}
