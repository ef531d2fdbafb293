namespace Korvani.Episodes.E11.SequenceScramble;

/// <summary>The tray along the bottom, which lays the round's icons side by side in the order given.</summary>
public sealed class IconTray : Behaviour
{
    public float Spacing { get; set; } = 2.2f;

    public void Lay(IReadOnlyList<SequenceScrambleIcon> icons)
    {
        for (var index = 0; index < icons.Count; index++)
        {
            var icon = icons[index];
            icon.Transform.SetParent(Transform, keepWorldPlacement: false);
            icon.Transform.LocalPosition = new Vector3(Places.FromMiddle(index, icons.Count) * Spacing, 0, 0);
            icon.ScoreDraggableComponent.SetInitialPosition();
        }
    }
}
