using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.InternetForce;

/// <summary>Shows the goal on the heart meter: the filling grows from empty at 0 to full at 1, and the heart beats when it rises.</summary>
public sealed class InternetForceMeter : Behaviour
{
    private float _shown;
    private float _last;

    public required FloatVariable Goal { get; set; }
    public required Transform Fill { get; set; }
    public required Transform Heart { get; set; }

    protected override void OnUpdate()
    {
        var goal = Math.Clamp(Goal.RuntimeValue, 0, 1);
        if (goal > _last)
            Heart.PunchScale(new Vector3(0.25f, 0.25f, 0), 0.4f);
        _last = goal;
        _shown = Maths.MoveTowards(_shown, goal, Time.DeltaTime * 1.5f);
        Fill.LocalScale = new Vector3(MathF.Max(_shown, 0.001f), 1, 1);
    }
}
