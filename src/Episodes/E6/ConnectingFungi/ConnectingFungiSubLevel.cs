namespace Korvani.Episodes.E6.ConnectingFungi;

/// <summary>One hand-made stretch of soil: its stones and roots, and the way round them that the pen shows.</summary>
public sealed class ConnectingFungiSubLevel : Behaviour
{
    /// <summary>The tutorial's are -1, then Easy, Medium and Pro; taken from the place of the sub-level's group
    /// when it first shows.</summary>
    public int DifficultyIndex { get; set; }

    public required Transform ObstaclesParent { get; set; }
    public required Transform HelpPointsParent { get; set; }

    public IReadOnlyList<SceneObject> Obstacles => [.. ObstaclesParent.Children.Select(child => child.SceneObject)];

    public IReadOnlyList<Vector3> HelpPoints => [.. HelpPointsParent.Children.Select(child => child.Position)];

    public void ActivateSubLevel() => SceneObject.SetActive(true);

    public void DeactivateSubLevel() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        if (Transform.Parent is { } group && group.Parent is { } levels)
            DifficultyIndex = levels.Children.ToList().IndexOf(group) - 1;
    }
}
