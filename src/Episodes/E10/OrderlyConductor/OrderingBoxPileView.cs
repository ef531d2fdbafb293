/*
 * Refills one group for each loaded row, by index, when OrderingConductorGameController has won
 * and is about to play the outro.
 */
namespace Korvani.Episodes.E10.OrderlyConductor;

/// <summary>The pile of every row loaded, shown at the end.</summary>
public sealed class OrderingBoxPileView : Behaviour
{
    public const string TooManyRows = "Setup called with more setup data items than OrderingBoxViewGroups available.";

    public required IReadOnlyList<OrderingBoxViewGroup> OrderingBoxViewGroups { get; set; }

    public void Setup(IReadOnlyList<OrderingBoxViewSetupData> rows)
    {
        SceneObject.SetActive(true);
        foreach (var (index, row) in rows.Index())
        {
            // Rows beyond the last group are skipped with a warning each; groups beyond the last
            // row are left as they were.
            if (index < OrderingBoxViewGroups.Count)
                OrderingBoxViewGroups[index].Setup(row.Sprites, row.StartValue, row.IsOrdered);
            else
                Log.Warning(TooManyRows, this);
        }
    }
}
