namespace Korvani.Episodes.E13.AnimalMaker;

/// <summary>Brings the finished creature's halves to the middle of the stage for its show, and makes it hop.</summary>
public sealed class AnimalMakerOutroTransition : Behaviour
{
    public required SceneObject LeftAnimalPart { get; set; }

    public required SceneObject RightAnimalPart { get; set; }

    public required Animator Animator { get; set; }

    public string TwoFrameAnimationName { get; set; } = AnimalMakerGame.Dance;

    public required Transform AnimalAnchor { get; set; }

    /// <summary>Each half keeps its own scale, which gives it its width, so that the two still meet at the cut.</summary>
    public void TransitionToOutro()
    {
        foreach (var half in new[] { LeftAnimalPart, RightAnimalPart })
        {
            half.Transform.SetParent(AnimalAnchor, keepWorldPlacement: false);
            half.Transform.LocalPosition = Vector3.Zero;
        }
    }

    public void PlayTwoFrameAnimation() => Animator.SetTrigger(TwoFrameAnimationName);
}
