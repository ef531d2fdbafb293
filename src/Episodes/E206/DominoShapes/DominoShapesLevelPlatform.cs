/*
 * Keeps the state and the shape of one platform and tells listeners about changes through events.
 * The board sets the state once for each level and the shape after each change of the dominoes; it
 * reads the shape back to judge whether a domino fits.
 */
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Common.Configs.DominoShapes.DominoShapesLevelData;

namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>One of the board's sixteen platforms: what it is (start, finish, blocked, a cup or plain) and the shape the domino
/// half touching it shows.</summary>
public sealed class DominoShapesLevelPlatform : Behaviour
{
    public int GridIndex { get; set; }

    /// <summary>
    /// Carries the new shape, or NO_PLATFORM_SHAPE when it is cleared; raised on every update, even
    /// if the value stays the same.
    /// </summary>
    public GenericKorEvent<int> PlatformShapeChanged { get; } = new();
    public KorEvent OnPlatformStateChangedToEmpty { get; } = new();
    public KorEvent OnPlatformStateChangedToPlayerStart { get; } = new();
    public KorEvent OnPlatformStateChangedToFinish { get; } = new();
    public KorEvent OnPlatformStateChangedToBlocked { get; } = new();
    public KorEvent OnPlatformStateChangedToGoldenCup { get; } = new();
    public KorEvent OnTriggerChaosEffect { get; } = new();

    public int ShapeState { get; private set; } = NO_PLATFORM_SHAPE;

    public PlatformState PlatformState { get; private set; }

    public bool IsShapeStateValid => ShapeState > NO_PLATFORM_SHAPE;

    /// <summary>
    /// Leaves the shape as it is, so a new level also needs ResetShape.
    /// </summary>
    public void Initialize(PlatformState newState) => UpdatePlatformState(newState);

    public void UpdatePlatformState(PlatformState state)
    {
        // Stored before the event, because listeners read PlatformState back from the platform.
        PlatformState = state;
        KorEvent? raised = state switch
        {
            PlatformState.Empty => OnPlatformStateChangedToEmpty,
            PlatformState.PlayerStart => OnPlatformStateChangedToPlayerStart,
            PlatformState.Finish => OnPlatformStateChangedToFinish,
            PlatformState.Blocked => OnPlatformStateChangedToBlocked,
            PlatformState.GoldenCup => OnPlatformStateChangedToGoldenCup,
            _ => null,
        };
        raised?.Invoke();
    }

    public void UpdateShapeState(int shape)
    {
        ShapeState = shape;
        PlatformShapeChanged.Invoke(shape);
    }

    public void ResetShape() => UpdateShapeState(NO_PLATFORM_SHAPE);

    public void TriggerPlatformChaosEffect() => OnTriggerChaosEffect.Invoke();

    public Vector3 GetPlatformPlayerPosition() => Transform.Position;
}
