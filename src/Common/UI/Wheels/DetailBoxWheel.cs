namespace Korvani.Common.UI.Wheels;

/// <summary>A wheel of decorations.</summary>
public class DetailBoxWheel : SelectionWheel<DetailBoxButton, DetailComponent>
{
    public required IReadOnlyList<DetailBoxButton> AllButtons { get; set; }

    public override List<DetailBoxButton> WheelButtons => [.. AllButtons];

    protected override void SetActiveButton(SelectionWheelButton wheelButton, DetailComponent buttonItem)
    {
        // A decoration is taken away, so no button stays chosen.
    }
}
