namespace Korvani.Episodes.E12.SortingChaos;

/// <summary>
/// Draws a creature over those that stand behind it, higher up on the floor, and over all of them while it is carried: the creatures
/// walk about among each other, and in the order in which they were made one that stood behind another was drawn over it, its hat
/// over the nearer one's head.
/// </summary>
public sealed class SortingChaosDepth : Behaviour
{
    /// <summary>How far up the floor reaches at most, above which nothing stands.</summary>
    private const float Top = 6;

    private const int StepsPerUnit = 10;

    /// <summary>Added while the creature is carried, above any creature on the floor.</summary>
    private const int Lifted = 200;

    /// <summary>The order of a creature standing at the top of the floor; those nearer have higher ones.</summary>
    public int Order { get; set; }

    public required SortingGroup Group { get; set; }

    public required SortingChaosCreatureController Creature { get; set; }

    /// <summary>The drawing order of a creature standing at that height on the floor, or carried.</summary>
    public int OrderAt(float y, bool isCarried) => Order + (isCarried ? Lifted : (int)MathF.Round(MathF.Max(0, Top - y) * StepsPerUnit));

    protected override void OnLateUpdate()
    {
        var order = OrderAt(Transform.Position.Y, Creature.IsCarried);
        if (Group.SortingOrder != order)
            Group.SortingOrder = order;
    }
}
