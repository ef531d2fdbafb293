using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E11.SequenceScramble;

/// <summary>
/// A thought bubble that waits for one picture of the story. It takes only its icon; a wrong one shows in it for a moment and fades,
/// and the right one stays in it.
/// </summary>
public sealed class SequenceScrambleBubble : Behaviour
{
    public const string SpriteResolverCategory = "thoughts";

    private CancellationTokenSource? _wrongIconCts;

    public required DraggableGoalBox GoalBox { get; set; }

    public required Collider Collider2D { get; set; }

    /// <summary>Shows an icon's picture in the bubble.</summary>
    public required SpriteRenderer SpriteResolver { get; set; }

    public float WrongIconShownDuration { get; set; } = 1.2f;

    /// <summary>Where the pen's demonstration ends.</summary>
    public required Transform StylusDragPoint { get; set; }

    public SequenceScrambleIcon? CorrectIcon
    {
        get;
        set
        {
            field = value;
            GoalBox.ClearScoringColliders();
            if (value is not null)
                GoalBox.AddScoringCollider(value.Collider);
        }
    }

    public bool IsCollected { get; private set; }

    /// <summary>Waits empty and hidden.</summary>
    public void Disable()
    {
        IsCollected = false;
        Collider2D.Enabled = false;
        GoalBox.DeactivateGoal();
        SpriteResolver.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }

    /// <summary>Shows itself and takes drops.</summary>
    public void Enable()
    {
        CancelWrongIcon();
        SceneObject.SetActive(true);
        if (IsCollected)
            return;
        Collider2D.Enabled = true;
        GoalBox.ActivateGoal();
    }

    /// <summary>Holds its icon for good.</summary>
    public void Complete()
    {
        CancelWrongIcon();
        IsCollected = true;
        GoalBox.DeactivateGoal();
        Collider2D.Enabled = false;
        Show(CorrectIcon!.IconName, wrong: false);
    }

    /// <summary>Shows the wrong icon for a while; a later one or the right one ends that sooner.</summary>
    public void ShowWrongIcon(SequenceScrambleIcon icon)
    {
        CancelWrongIcon();
        _wrongIconCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        Show(icon.IconName, wrong: true);
        HideWrongIconLater(_wrongIconCts.Token).Forget();
    }

    private async Task HideWrongIconLater(CancellationToken token)
    {
        await Wait.Seconds(WrongIconShownDuration, token);
        SpriteResolver.SceneObject.SetActive(false);
    }

    private void Show(string label, bool wrong)
    {
        SpriteResolver.Sprite = Sprite.Stock(label).WithWidth(1.75f);
        SpriteResolver.Color = wrong ? new Color(1, 1, 1, 0.55f) : Color.White;
        SpriteResolver.SceneObject.SetActive(true);
    }

    private void CancelWrongIcon()
    {
        AsyncTaskHelper.CancelAndDispose(ref _wrongIconCts);
    }

    protected override void OnDestroy() => CancelWrongIcon();
}
