using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>
/// One domino: two halves with a shape each, lying across or up and down. Its grid index is its board slot, or below zero its place in
/// the bank.
/// </summary>
public sealed class DominoShapesLevelConnection : Behaviour
{
    public GenericKorEvent<int> FirstShapeChanged { get; } = new();
    public GenericKorEvent<int> SecondShapeChanged { get; } = new();
    public KorEvent OnGridIndexChanged { get; } = new();
    public KorEvent OnTriggerChaosEffect { get; } = new();

    public int GridIndex { get; private set; }

    public int FirstShapeState { get; private set; }

    private int _secondShapeState;

    public int SecondsShapeState => _secondShapeState;

    public bool IsHorizontalShape { get; private set; }

    public bool IsVerticalShape => !IsHorizontalShape;

    public bool IsInBank => GridIndex <= Common.Configs.DominoShapes.DominoShapesLevelData.BANK_CONNECTION;

    public void Initialize(int gridIndex, Vector2Int newShapeState, bool isHorizontalConnection)
    {
        GridIndex = gridIndex;
        (FirstShapeState, _secondShapeState) = (newShapeState.X, newShapeState.Y);
        IsHorizontalShape = isHorizontalConnection;
        FirstShapeChanged.Invoke(FirstShapeState);
        SecondShapeChanged.Invoke(SecondsShapeState);
        OnGridIndexChanged.Invoke();
    }

    public void UpdateGridIndex(int newGridIndex)
    {
        GridIndex = newGridIndex;
        OnGridIndexChanged.Invoke();
    }

    public void TriggerChaosEffect() => OnTriggerChaosEffect.Invoke();
}
