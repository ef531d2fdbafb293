namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>A tray of the bank, shown only in the rounds that lay dominoes of its kind aside.</summary>
public sealed class DominoShapesTray : Behaviour
{
    public required SceneObject Look { get; set; }

    public required IReadOnlyList<DominoShapesLevelSlot> Slots { get; set; }

    public void Follow() => Look.SetActive(Slots.Any(static slot => slot.SceneObject.ActiveSelf));
}
