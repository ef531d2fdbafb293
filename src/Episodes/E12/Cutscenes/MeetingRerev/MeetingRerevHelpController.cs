namespace Korvani.Episodes.E12.Cutscenes.MeetingRerev;

/// <summary>The pen points at each visitor that is still about, for a moment each, while it stands still; then the
/// help puts itself away.</summary>
public sealed class MeetingRerevHelpController : Behaviour
{
    private const int ClickDuration = 2;

    public required IReadOnlyList<MeetingRerevVisitorController> Visitors { get; set; }

    /// <summary>The pointing pen.</summary>
    public required SceneObject ClickHelp { get; set; }

    public Vector3 PenOffset { get; set; } = new(0.4f, 1.6f, 0);

    public async Task TapVisitors(CancellationToken token)
    {
        foreach (var visitor in Visitors.Where(visitor => !visitor.HasBeenClicked))
        {
            visitor.CancelRandomMovement();
            ClickHelp.Transform.Position = visitor.Transform.Position + PenOffset;
            await Wait.Seconds(ClickDuration, token);

            // One tapped meanwhile is on its way home and stays so.
            visitor.StartRandomMovement();
        }

        SceneObject.SetActive(false);
    }

    protected override void OnEnable() => TapVisitors(Lifetime).Forget();
}
