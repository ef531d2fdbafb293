/*
 * Sends the base class's start and stop calls to an Animator through
 * SpeakingParameters.SetSpeaking, which picks the bool or the triggers and skips inactive
 * animators.
 */
using Korvani.Common.Services.Audio;
using Korvani.Engine.Animation;
using Korvani.Engine.Audio;

namespace Korvani.Common.Utility.Speaking;

/// <summary>Moves a character's mouth through its animator, by default the one beside it.</summary>
public sealed class SpeakingAnimationController : AbstractSpeakingAnimationController
{
    /// <summary>
    /// Looked up at the first read and then kept; while none is found or set, each read looks
    /// again.
    /// </summary>
    public Animator? CharacterAnimator { get => field ??= Get<Animator>(); set; }

    protected override void OnStart()
    {
        if (CharacterAnimator == null)
            Log.Warning("Missing Animator", SceneObject);
    }

    protected override void StartSpeakingAnimation(AudioPlayer? player = null, AudioClip? clip = null) => UpdateCharacterAnimation(true);

    protected override void StopSpeakingAnimation() => UpdateCharacterAnimation(false);

    /// <summary>
    /// Without an animator this does nothing; OnStart has warned of it.
    /// </summary>
    private void UpdateCharacterAnimation(bool shouldSpeak) => CharacterAnimator?.SetSpeaking(shouldSpeak);
}
