namespace Korvani.Episodes.E7.WhatchaX;

/// <summary>One box of the row at the top, which a found picture fills.</summary>
public sealed class WhatchaTargetContainer : Behaviour
{
    public required TimelineDirector FillDirector { get; init; }

    public required SpriteRenderer Icon { get; init; }

    public bool IsFilled => Icon.SceneObject.ActiveInHierarchy;

    public Task Fill(WhatchaItem item, CancellationToken token)
    {
        Icon.Sprite = item.Icon;
        return FillDirector.PlayAsync(token);
    }
}
