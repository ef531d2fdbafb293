namespace Korvani.Episodes.E202.BuildASandcastle;

/// <summary>At the end Leo's hands fetch three decorations one after the other and put each on the castle.</summary>
public sealed class BuildASandcastleLeoAnimationHelper : Behaviour
{
    private int _stepNumber;

    public required IReadOnlyList<SceneObject> DecorationDestinationPositions { get; set; }

    public required IReadOnlyList<SceneObject> DecorationSceneObjects { get; set; }

    public required IReadOnlyList<SceneObject> DecorationSourcePositions { get; set; }

    public required SceneObject Sandcastle { get; set; }

    public float StepDuration { get; set; } = 0.5f;

    public Vector3 FinalPosition { get; set; }

    /// <summary>Seven moves of a step each: to a decoration and onto the castle, three times, and away.</summary>
    public float Duration => 7 * StepDuration;

    public void PlayDecorationAnimation()
    {
        var sequence = Tweens.Sequence(this);
        for (var decoration = 0; decoration < 3; decoration++)
        {
            var index = decoration;
            sequence.Append(Transform.TweenPosition(DecorationSourcePositions[index].Transform.Position, StepDuration))
                .AppendCallback(() => DecorationSceneObjects[_stepNumber].SetActive(true))
                .Append(Transform.TweenPosition(DecorationDestinationPositions[index].Transform.Position, StepDuration))
                .AppendCallback(() => DecorationSceneObjects[_stepNumber].Transform.SetParent(Sandcastle.Transform));
            if (index < 2)
                sequence.AppendCallback(() => _stepNumber++);
        }

        sequence.Append(Transform.TweenPosition(FinalPosition, StepDuration));
    }
}
