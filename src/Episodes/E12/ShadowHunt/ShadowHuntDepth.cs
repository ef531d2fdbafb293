namespace Korvani.Episodes.E12.ShadowHunt;

/// <summary>
/// Draws what stands on the stage's floor over what stands behind it, further up: a visitor walking along the lane between the rows
/// was drawn over the front row's shadows, its feet over their legs, though it stood behind them.
/// </summary>
public sealed class ShadowHuntDepth : Behaviour
{
    private const int StepsPerUnit = 10;

    /// <summary>How deep the floor is at most, from its back to its front edge.</summary>
    private const int Deep = 4;

    /// <summary>How far back the floor reaches, behind which nothing stands.</summary>
    public const float Back = -1.8f;

    /// <summary>The orders from the back of the floor to its front edge, and one more for a visitor standing on its own shadow.</summary>
    public const int Span = 2 * Deep * StepsPerUnit + 1;

    /// <summary>The order of what stands at the back of the floor; nearer, higher ones.</summary>
    public required int Order { get; set; }

    /// <summary>Whether it is drawn over what stands at the same depth: a visitor over the shadow it steps onto.</summary>
    public bool IsOnTop { get; set; }

    public required SortingGroup Group { get; set; }

    /// <summary>The drawing order at that height on the floor.</summary>
    public int OrderAt(float y) => Order + 2 * (int)MathF.Round(Math.Clamp(Back - y, 0, Deep) * StepsPerUnit) + (IsOnTop ? 1 : 0);

    protected override void OnLateUpdate()
    {
        var order = OrderAt(Transform.Position.Y);
        if (Group.SortingOrder != order)
            Group.SortingOrder = order;
    }
}
