using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.MiniGames.PenguinHuddle;

/// <summary>A marked place for a piece of the ramp bar, and the movement element that a piece dropped there switches on.</summary>
public sealed record PenguinHuddleGhostBoxMovementElementParentPair(SceneObject GhostBox, SceneObject MovementElementParent);

/// <summary>
/// A piece in the ramp bar: dragged, it shows the free places it can go; dropped, it goes back to the bar and switches on the movement
/// element of every place that lies under it. A place that holds its element already is never offered again. Its place in the bar is
/// kept relative to the bar, which follows the view.
/// </summary>
public sealed class PenguinHuddleDraggable : Behaviour
{
    private Vector3 _startPos;

    public required IReadOnlyList<PenguinHuddleGhostBoxMovementElementParentPair> GhostBoxMovementElement { get; set; }

    public required Collider DraggableCollider { get; set; }

    public EngineEvent OnPlaced { get; } = new();

    public void CacheStartPos() => _startPos = Transform.LocalPosition;

    public void StartDragging(Transform newPosition) => Transform.Position = newPosition.Position.WithZ(Transform.Position.Z);

    public void ToggleGhostBoxes(bool input)
    {
        foreach (var pair in GhostBoxMovementElement)
            pair.GhostBox.SetActive(input && !pair.MovementElementParent.ActiveInHierarchy);
    }

    public void CheckIfInCorrectGhostBoxCollider()
    {
        var bounds = DraggableCollider.Bounds;
        Transform.LocalPosition = _startPos;
        var placed = false;
        foreach (var pair in GhostBoxMovementElement.Where(pair => Contains(bounds, pair.GhostBox.Transform.Position)))
        {
            pair.MovementElementParent.SetActive(true);
            placed = true;
        }

        ToggleGhostBoxes(false);
        if (placed)
            OnPlaced.Invoke();
    }

    private static bool Contains(Bounds bounds, Vector3 point) => point.X >= bounds.Min.X && point.X <= bounds.Max.X
        && point.Y >= bounds.Min.Y && point.Y <= bounds.Max.Y;
}

/// <summary>An obstacle that the child taps away: each tap shows its next stage, and the tap after the last removes it.</summary>
public sealed class PenguinHuddleDestroyableObstacle : Behaviour
{
    private int _currentStage = -1;

    public required IReadOnlyList<SceneObject> Stages { get; set; }

    public int CurrentStage => _currentStage;

    public void IncreaseStage()
    {
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
            return;
        _currentStage++;
        if (_currentStage >= Stages.Count)
        {
            SceneObject.Destroy();
            return;
        }

        for (var i = 0; i < Stages.Count; i++)
            Stages[i].SetActive(i == _currentStage);
    }
}

/// <summary>Shows one of the level layouts each play, never the one shown last time when there is another.</summary>
public sealed class PenguinHuddleLevelActivator : Behaviour
{
    public required IReadOnlyList<SceneObject> LevelsToActivate { get; set; }

    public required IntVariable PreviouslyPlayedLevel { get; set; }

    public int Chosen { get; private set; } = -1;

    /// <summary>The layout to show: any but the previous one; the only one when there is just one.</summary>
    public static int Choose(int count, int previous) =>
        count <= 1 ? 0 : RandomExtensions.RandomExclusive(0, count, previous >= 0 && previous < count ? [previous] : []);

    protected override void OnStart()
    {
        foreach (var level in LevelsToActivate)
            level.SetActive(false);
        Chosen = Choose(LevelsToActivate.Count, PreviouslyPlayedLevel.RuntimeValue);
        LevelsToActivate[Chosen].SetActive(true);
        PreviouslyPlayedLevel.RuntimeValue = Chosen;
    }
}
