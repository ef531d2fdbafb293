namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>A tray of the bank, shown only in the rounds that lay dominoes of its kind aside; what hangs on the wall
/// there shows instead.</summary>
public sealed class DominoShapesTray : Behaviour
{
    public required SceneObject Look { get; set; }

    public required IReadOnlyList<DominoShapesLevelSlot> Slots { get; set; }

    public SceneObject? Instead { get; set; }

    public void Follow()
    {
        var shown = Slots.Any(static slot => slot.SceneObject.ActiveSelf);
        Look.SetActive(shown);
        Instead?.SetActive(!shown);
    }
}
