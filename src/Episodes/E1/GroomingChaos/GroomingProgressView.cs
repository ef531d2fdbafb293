namespace Korvani.Episodes.E1.GroomingChaos;

/// <summary>Lets the child see the work go on: teeth whiten, mud runs off, drops dry, and each step's badge fills.</summary>
public sealed class GroomingProgressView : BaseBehaviour
{
    private const float BrushStroke = 0.25f;
    private const float BrushSpeed = 22;

    [Inject] private GroomingChaosModel _model = null!;

    public required SpriteRenderer Grin { get; set; }
    public required SpriteRenderer Plaque { get; set; }
    public required SpriteRenderer Mud { get; set; }
    public required SpriteRenderer Drops { get; set; }
    public required Transform Toothbrush { get; set; }
    public required ParticleEmitter Foam { get; set; }
    /// <summary>The last drops that the towel rubs off, while it rubs.</summary>
    public required ParticleEmitter Wrung { get; set; }
    public required ParticleEmitter Sparkles { get; set; }

    /// <summary>What grows in the badges of the three steps.</summary>
    public required Transform[] Fills { get; set; }

    protected override void OnStart() => _model.OnCurrentActionDone.Subscribe(_ => Sparkles.Play(), Lifetime);

    protected override void OnLateUpdate()
    {
        var step = _model.GroomingState.Value;
        var showered = _model.ProgressOf(GroomingStep.Showering);
        Plaque.Alpha = 1 - _model.ProgressOf(GroomingStep.BrushingTeeth);
        Grin.SceneObject.SetActive(Plaque.Alpha > 0);
        Mud.Alpha = 1 - showered;
        Drops.Alpha = showered - _model.ProgressOf(GroomingStep.Drying);
        Foam.EmissionEnabled = step == GroomingStep.BrushingTeeth && _model.ActionHasBegun;
        Wrung.EmissionEnabled = step == GroomingStep.Drying && _model.ActionHasBegun;

        Toothbrush.SceneObject.SetActive(Foam.EmissionEnabled);
        Toothbrush.Position = _model.MousePosition.Value + Vector3.UnitX * BrushStroke * MathF.Sin(Time.Elapsed * BrushSpeed);
        foreach (var (index, fill) in Fills.Index())
            fill.LocalScale = new Vector3(MathF.Sqrt(_model.ProgressOf(GroomingStep.BrushingTeeth + index)));
    }
}
