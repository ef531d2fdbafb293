using Korvani.Engine.Animation;

namespace Korvani.Toolkit;

/// <summary>The animator parameters that several games share. One that only a single game has is named in that game.</summary>
public static class AnimatorHelper
{
    public const string AnimationProgress = nameof(AnimationProgress);
    public const string Appear = nameof(Appear);
    public const string Despawn = nameof(Despawn);
    public const string Disappear = nameof(Disappear);
    public const string Eat = nameof(Eat);
    public const string Esc = nameof(Esc);
    public const string HappyEnd = nameof(HappyEnd);
    public const string Hit = nameof(Hit);
    public const string IsRevealed = nameof(IsRevealed);
    public const string Jump = nameof(Jump);
    public const string Moving = nameof(Moving);
    public const string NegativeReaction = nameof(NegativeReaction);
    public const string Pause = nameof(Pause);
    public const string PositiveReaction = nameof(PositiveReaction);
    public const string PositiveReactionMuted = nameof(PositiveReactionMuted);
    public const string Respawn = nameof(Respawn);
    public const string Spawn = nameof(Spawn);
    public const string Speaking = nameof(Speaking);
    public const string Spinning = nameof(Spinning);
    public const string StartSpeaking = nameof(StartSpeaking);
    public const string StopSpeaking = nameof(StopSpeaking);
    public const string Tap = nameof(Tap);
    public const string Walking = nameof(Walking);
    public const string Waving = nameof(Waving);

    /// <summary>Whether the animator starts and stops speaking by triggers, since it has no bool for it.</summary>
    public static bool UseLegacyAnimationParameters(this Animator animator) => !animator.HasParameter(Speaking, AnimatorParameterType.Bool);

    /// <summary>Sets a bool, and after a while its opposite.</summary>
    public static async Task ToggleBoolean(
        this Animator animator, NameId parameter, bool startingValue, float durationInSeconds, CancellationToken token)
    {
        animator.SetBool(parameter, startingValue);
        await Wait.Seconds(durationInSeconds, token);
        animator.SetBool(parameter, !startingValue);
    }
}
