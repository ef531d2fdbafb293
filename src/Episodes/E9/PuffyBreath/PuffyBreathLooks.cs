namespace Korvani.Episodes.E9.PuffyBreath;

/// <summary>
/// Puffy as his animator says: he puffs up as the child breathes in and shrinks as they breathe out, glows red with his anger, frowns
/// while he is angry, softens as he calms down and beams once he is calm.
/// </summary>
public sealed class PuffyFigure : Behaviour
{
    // The glow of his anger brightens and fades in steps too small to see, between which it is not painted again.
    private const float GlowStep = 0.02f;

    public required Animator Animator { get; set; }
    public required Puppet Puppet { get; set; }
    public required SpriteRenderer AngerGlow { get; set; }

    /// <summary>How much bigger he is with his lungs full.</summary>
    public float Puffing { get; set; } = 0.22f;

    private Vector3 _scale = Vector3.One;

    protected override void OnStart() => _scale = Puppet.Transform.LocalScale;

    protected override void OnUpdate()
    {
        var puff = MathF.Max(Animator.GetFloat(PuffyBreathGameController.Inhale), 1 - Animator.GetFloat(PuffyBreathGameController.Exhale));
        var anger = Animator.GetFloat(PuffyBreathGameController.GetAngry);
        Puppet.Transform.LocalScale = _scale * (1 + (Puffing * Math.Clamp(puff, 0, 1)));
        AngerGlow.Color = AngerGlow.Color.WithAlpha(Waves.Stepped(0.75f * anger, GlowStep));
        Puppet.Feeling = anger switch
        {
            <= PuffyBreathGameController.WinningAnger => Feeling.Happy,
            > 0.5f => Feeling.Angry,
            _ => Feeling.Content,
        };
    }
}

/// <summary>A strand of seaweed that stretches and sways with the breath, taking a new pose a few times a second.</summary>
public sealed class SeaweedSway : Behaviour
{
    // The strands move slowly: between poses they keep their places and are not painted again.
    private const float PosesPerSecond = 6;

    private int _pose = -1;

    public required Animator Animator { get; set; }
    public float Phase { get; set; }

    protected override void OnUpdate()
    {
        var pose = (int)(Time.Elapsed * PosesPerSecond);
        if (pose == _pose)
            return;

        _pose = pose;
        var breath = Animator.GetFloat(PuffyBreathGameController.Breath);
        Transform.LocalScale = new Vector3(1, 0.85f + (0.3f * (1 - breath)), 1);
        Transform.LocalRotation = Rotations.AroundZ(6 * MathF.Sin((pose / PosesPerSecond * 0.8f) + Phase));
    }
}

/// <summary>The anger bar: its fill is the anger, and it glows while the anger falls.</summary>
public sealed class AngerBar : Behaviour
{
    public required Animator Animator { get; set; }
    public required Transform Fill { get; set; }
    public required SceneObject Glow { get; set; }

    protected override void OnUpdate()
    {
        var progress = Math.Clamp(Animator.GetFloat(AnimatorHelper.AnimationProgress), 0, 1);
        Fill.LocalScale = new Vector3(progress, 1, 1);
        Glow.SetActive(Animator.GetBool(PuffyBreathGameController.IsGlowing));
    }
}

/// <summary>A mean fish fades out while its animator says so, and is whole again afterwards.</summary>
public sealed class FishFade : Behaviour
{
    public required Animator Animator { get; set; }
    public required SpriteRenderer Body { get; set; }
    public float Seconds { get; set; } = 0.6f;

    protected override void OnUpdate()
    {
        var fading = Animator.GetBool(PuffyBreathMeanFishController.FadesAway);
        var alpha = fading ? MathF.Max(0, Body.Color.A - (Time.DeltaTime / Seconds)) : 1;
        Body.Color = Body.Color.WithAlpha(alpha);
    }
}
