namespace Korvani.Episodes.E12.FruitTower;

/// <summary>A skewer that the child fills, one box for each fruit of the pattern's stick.</summary>
public sealed class TargetStick : BaseBehaviour
{
    public required IReadOnlyList<TargetBox> TargetBoxes { get; set; }

    public void AssignValue(int positionInArray, int boxIndex, Sprite sprite, string value) =>
        TargetBoxes[boxIndex].AssignValue(positionInArray, boxIndex, sprite, value);
}
