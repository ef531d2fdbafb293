namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>The column or floating platform under one or more slots. Its layout follows from its height.</summary>
public sealed class TimelineRunnerBlock : Behaviour
{
    public required TimelineRunnerGameController TimelineRunnerGameController { get; set; }

    /// <summary>Whether <see cref="ApplyLayout"/> may rearrange the block.</summary>
    public bool AllowAutomaticManipulation { get; set; } = true;

    /// <summary>Column height, in height units.</summary>
    public int HeightIndex { get; set; }

    public bool IsFloating { get; set; }

    /// <summary>Platform thickness, in height units.</summary>
    public float FloatingSize { get; set; } = 1;

    public bool RoundCornerRight { get; set; }

    public bool RoundCornerLeft { get; set; }

    public float FloatingSizeReductionFactor { get; set; } = 0.6f;

    /// <summary>World units per height unit; the same on every block of a scene.</summary>
    public float HeightMultiplier { get; set; } = 2.5f;

    public float TopBarHeight { get; set; } = 0.3f;

    /// <summary>How far above the top bar the slots are.</summary>
    public float TimelineSlotVerticalOffset { get; set; } = 1.3f;

    public Transform? Container { get; set; }

    public Transform? TopBar { get; set; }

    public Transform? BodyPart { get; set; }

    public Transform? BottomPart { get; set; }

    public Transform? TimelineSlotsParent { get; set; }

    public SpriteRenderer? RightCorner { get; set; }

    public SpriteRenderer? LeftCorner { get; set; }

    public SpriteRenderer? Obstacle { get; set; }

    public Collider? NormalCollider { get; set; }

    public Collider? FloatingCollider { get; set; }

    public int BlockHeightIndex => HeightIndex;

    public void PlayObjectPlacementAudio() => TimelineRunnerGameController.PlayObjectPlacementAudio();

    /// <summary>Lays the block out from its settings, as its author sees it; the scene calls it once it has set them.</summary>
    public void ApplyLayout()
    {
        if (!AllowAutomaticManipulation)
            return;

        var (m, h, t, o) = (HeightMultiplier, HeightIndex, TopBarHeight, TimelineSlotVerticalOffset);
        var topBarY = m * h + t / 2;
        Container?.LocalPosition = Vector3.Zero;
        TopBar?.LocalPosition = new Vector3(0, topBarY, 0);
        TimelineSlotsParent?.LocalPosition = new Vector3(0, topBarY + o, 0);
        if (IsFloating)
        {
            var (f, r) = (FloatingSize, FloatingSizeReductionFactor);
            var thickness = m * f * r;
            var middle = m * h / 2 + m * (h - r * f) / 2;
            Stretch(BodyPart, thickness, middle);
            BottomPart?.LocalPosition = new Vector3(0, middle - thickness / 2, 0);
        }
        else
        {
            Stretch(BodyPart, m * h, m * h / 2);
        }

        RightCorner?.Enabled = !RoundCornerRight;
        LeftCorner?.Enabled = !RoundCornerLeft;
        Obstacle?.SceneObject.SetActive(IsFloating);
        NormalCollider?.Enabled = !IsFloating;
        FloatingCollider?.Enabled = IsFloating;
    }

    private static void Stretch(Transform? part, float height, float y)
    {
        if (part is null)
            return;

        part.LocalScale = part.LocalScale with { Y = height };
        part.LocalPosition = new Vector3(0, y, 0);
    }
}
