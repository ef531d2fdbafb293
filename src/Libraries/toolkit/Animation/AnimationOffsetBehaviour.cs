using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>Gives a float parameter of the animator beside it a random value, so that copies do not move in step.</summary>
public sealed class AnimationOffsetBehaviour : Behaviour
{
    public Vector2 OffsetRange { get; set; } = new(0, 1);
    public required AnimatorParameter FloatParameter { get; set; }
    public bool RandomizeOnAwake { get; set; } = true;

    public void RandomizeOffset()
    {
        if (FloatParameter.ParameterType == AnimatorParameterType.Float)
            Get<Animator>()!.SetFloat(FloatParameter, Rng.Range(OffsetRange.X, OffsetRange.Y));
        else
            Log.Error($"{FloatParameter.ParameterName} is not a float parameter.", SceneObject);
    }

    protected override void OnCreate()
    {
        if (RandomizeOnAwake)
            RandomizeOffset();
    }
}
