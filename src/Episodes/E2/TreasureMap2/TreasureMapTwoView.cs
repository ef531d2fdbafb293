namespace Korvani.Episodes.E2.TreasureMap2;

/// <summary>One map: where its shapes lie, and the landmarks that jump when it is finished.</summary>
public sealed class TreasureMapTwoView : Behaviour
{
    public required Transform[] ShapePlaceholders { get; set; }

    public required Animator[] Animations { get; set; }

    public void PlayEndAnimations() => Array.ForEach(Animations, landmark => landmark.SetTrigger(AnimatorHelper.PositiveReaction));
}
