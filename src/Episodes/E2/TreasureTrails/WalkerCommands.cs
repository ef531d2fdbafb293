using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Services.Input;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E2.TreasureTrails;

/// <summary>What both treasure maps ask of their walker.</summary>
public static class WalkerCommands
{
    /// <summary>A shorter stroke is no way to walk.</summary>
    public const float PathLengthThreshold = 1;

    extension(FollowerCreatureModel walker)
    {
        public void WalkEachStroke(InputService input, CancellationToken lifetime)
        {
            walker.WalkingAnimationHash = Animator.Hash(PuppetMoves.Walking);
            walker.CollisionAnimationHash = Animator.Hash(TrailProps.Hit);
            input.OnMouseUpEvent.Where(_ => input.StrokeLength >= PathLengthThreshold).SubscribeBlind(walker.StartMoving, lifetime);
        }

        public void React(bool isHappy) => walker.TriggerAnimation(
            new AnimationTriggerDto(Animator.Hash(isHappy ? AnimatorHelper.PositiveReaction : AnimatorHelper.NegativeReaction)));

        public void GoHome()
        {
            walker.StopMoving();
            walker.Reset();
        }
    }
}
