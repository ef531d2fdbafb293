namespace Korvani.Episodes.MiniGames.Maze;

/// <summary>One maze: its layout, the places of the items, the basket, and the dotted trails with which the tutorial
/// and help show the way.</summary>
public sealed class MazeMap : Behaviour
{
    public required MazeLayout Layout { get; set; }

    public required Transform[] Placeholders { get; set; }

    public required MazeTargetItem Basket { get; set; }

    public required Transform CreatureStart { get; set; }

    /// <summary>The tutorial's trail; hidden until it is shown.</summary>
    public required LineRenderer TutorialTrail { get; set; }

    /// <summary>The help's trail; hidden until it is shown.</summary>
    public required LineRenderer HelpTrail { get; set; }

    public Transform FirstPlaceholder => Placeholders[0];

    public void PlayTutorialToItem() => Show(TutorialTrail, CreatureStart.Position, FirstPlaceholder.Position);

    public void PlayTutorialToBasket() => Show(TutorialTrail, FirstPlaceholder.Position, Basket.Transform.Position);

    public void FinishTutorial()
    {
        TutorialTrail.Enabled = false;
        HelpTrail.Enabled = false;
    }

    public void ShowHelpTrail(Vector3 from, Vector3 to, IEnumerable<Vector3>? avoiding = null) => Show(HelpTrail, from, to, avoiding);

    public void HideHelpTrail() => HelpTrail.Enabled = false;

    /// <summary>The centres of the cells on the shortest way between the two places, around the others where it can.</summary>
    public IReadOnlyList<Vector2> Way(Vector3 from, Vector3 to, IEnumerable<Vector3>? avoiding = null) =>
        Layout.Way(from.XY(), to.XY(), avoiding?.Select(place => place.XY()));

    private void Show(LineRenderer trail, Vector3 from, Vector3 to, IEnumerable<Vector3>? avoiding = null)
    {
        trail.SetPositions(Way(from, to, avoiding).Select(point => point.ToVector3(trail.Transform.Position.Z)));
        trail.Enabled = true;
    }
}
