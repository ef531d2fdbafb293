using Korvani.Common.Gameplay.SplineSliders;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E201.FootprintHunt;

/// <summary>A candidate owner standing at the end of a line from the phone; sliding the phone along the line to them names them.</summary>
public sealed class FootprintHuntOwner : Behaviour
{
    public required StringVariable Owner { get; set; }

    public required StringVariable RoundOwner { get; set; }

    public required TransformVariable CorrectPhoneOwnerTransform { get; set; }

    /// <summary>Follows the slide, from 0 at the phone to 1 at the candidate.</summary>
    public required AnimatorParameterSetter ProgressAnimatorParameterSetter { get; set; }

    public required SplineSlider Slider { get; set; }

    /// <summary>The phone that the slide carries along this candidate's line.</summary>
    public required SpriteRenderer Phone { get; set; }

    public required SceneObject Line { get; set; }

    public float LineStartingAngle { get; set; }

    public float LineDeltaAngle { get; set; }

    public EngineEvent OnCorrectMatch { get; } = new();

    public EngineEvent OnWrongMatch { get; } = new();

    public bool IsOwner => Owner.RuntimeValue == RoundOwner.RuntimeValue;

    public void Initialize(Transform lineTarget, int index)
    {
        Transform.LocalPosition = Vector3.Zero;
        Line.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ,
            (LineStartingAngle - LineDeltaAngle * index) * MathF.PI / 180);
        if (IsOwner)
            CorrectPhoneOwnerTransform.RuntimeValue = Transform;
    }

    public void UpdateSliderProgress() => ProgressAnimatorParameterSetter.SetFloatParameter(Slider.Value);

    public void OnMatchComplete()
    {
        if (IsOwner)
            OnCorrectMatch.Invoke();
        else
            OnWrongMatch.Invoke();
    }
}
