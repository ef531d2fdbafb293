namespace Korvani.Episodes.E9.JoyJump;

/// <summary>
/// A friend who jumps for joy: on a tap, or again and again by itself on a trampoline. It is in the photo while its face is inside the
/// camera's frame.
/// </summary>
public sealed class JoyJumpCharacter : Behaviour
{
    private SpriteRenderer[] _renderer = [];
    private float _jumpStartedAt;

    public required Animator Animator { get; set; }

    public string JumpTrigger { get; set; } = "JoyJump";

    /// <summary>The animator bool that is set while the friend is in the air.</summary>
    public string HappyParameter { get; set; } = "InTheAir";

    /// <summary>Jumps again by itself after every landing.</summary>
    public bool UseTrampoline { get; set; }

    public string TargetTag { get; set; } = JoyJumpCharacterController.FrameTag;

    /// <summary>Where feedback is shown on the friend.</summary>
    public required Transform CharacterTransform { get; set; }

    /// <summary>The trigger around the face, which goes up and down with it.</summary>
    public required Collider Face { get; set; }

    /// <summary>What goes up and down; the place itself stays.</summary>
    public required Transform JumpingBody { get; set; }

    public float JumpHeight { get; set; } = 4.2f;

    public float JumpSeconds { get; set; } = 2;

    /// <summary>Chooses the set of jump sounds.</summary>
    public bool IsHelper1 { get; set; } = true;

    public EngineEvent<bool> InsideCameraChange { get; } = new();

    public EngineEvent OnJump { get; } = new();

    public bool IsInTheAir => Animator.GetBool(HappyParameter);

    /// <summary>Seconds of game time since the jump began.</summary>
    public float AirTime => IsInTheAir ? Time.Elapsed - _jumpStartedAt : 0;

    public void Jump()
    {
        if (IsInTheAir)
            return;

        Animator.SetTrigger(JumpTrigger);
        Animator.SetBool(HappyParameter, true);
        _jumpStartedAt = Time.Elapsed;
        var half = JumpSeconds / 2;
        _ = Tweens.Sequence(this)
            .Append(JumpingBody.TweenLocalPositionY(JumpHeight, half).WithEase(Easing.OutQuad))
            .Append(JumpingBody.TweenLocalPositionY(0, half).WithEase(Easing.InQuad))
            .OnComplete(Land)
            .KillWith(this);
        OnJump.Invoke();
    }

    public void Land()
    {
        Animator.ResetTrigger(JumpTrigger);
        Animator.SetBool(HappyParameter, false);
        if (UseTrampoline)
            Jump();
    }

    /// <summary>Moves the friend into the photo, keeping where it stood in the frame.</summary>
    public void SetParent(Transform photoFrameTarget, SceneObject photoFrame)
    {
        var offset = Transform.Position - photoFrameTarget.Position;
        Transform.SetParent(photoFrame.Transform);
        Transform.Position = photoFrame.Transform.Position + offset;
    }

    public void SetToOnlyVisableInsideMask()
    {
        foreach (var renderer in _renderer)
            renderer.MaskInteraction = MaskInteraction.VisibleInsideMask;
    }

    /// <summary>Holds the pose it has now, as a photo does.</summary>
    public void Freeze()
    {
        Tweens.Kill(this);
        Animator.Speed = 0;
    }

    private void Tell(Collider other, bool entered)
    {
        if (other.SceneObject.Tag == TargetTag)
            InsideCameraChange.Invoke(entered);
    }

    protected override void OnStart()
    {
        // The friends idle out of step.
        Animator.Play(PuppetMoves.Idle, 0, Rng.Range(0f, 1f));
        Face.OnTriggerEntered.AddListener(other => Tell(other, entered: true));
        Face.OnTriggerExited.AddListener(other => Tell(other, entered: false));
        _renderer = [.. GetAllInChildren<SpriteRenderer>(includeInactive: true)];
        if (UseTrampoline)
            Jump();
    }
}
