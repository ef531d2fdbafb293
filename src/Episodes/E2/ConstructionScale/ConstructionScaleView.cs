using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E2.ConstructionScale;

public sealed class ConstructionScaleView : BaseBehaviour
{
    public const string Round = nameof(Round);

    private const int MaxRoundCounter = 5;

    [Inject] private ConstructionScaleModel _model = null!;
    private int _roundCounter;

    public required Animator CharacterAnimator { get; set; }
    public required Animator BackgroundAnimator { get; set; }
    public required ParticleEmitter[] PositiveParticles { get; set; }
    public required ParticleEmitter[] NegativeParticles { get; set; }
    public required AudioPlayer SingleWordAudioPlayer { get; set; }
    public required AudioPlayer VoicelineAudioPlayer { get; set; }

    protected override void OnStart()
    {
        _model.OnSpeakingAnimation.Subscribe(isSpeaking => CharacterAnimator.SetBool(AnimatorHelper.Speaking, isSpeaking), Lifetime);
        _model.OnCharacterReaction.Subscribe(React, Lifetime);
        _model.OnRoundCompleted.SubscribeBlind(BuildOn, Lifetime);
        _model.OnPlaySingleWord.Subscribe(SingleWordAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayVoiceline.Subscribe(VoicelineAudioPlayer.PlayAudioClip, Lifetime);
    }

    private void React(bool isRight)
    {
        CharacterAnimator.SetTrigger(isRight ? AnimatorHelper.PositiveReaction : AnimatorHelper.NegativeReaction);
        Array.ForEach(isRight ? NegativeParticles : PositiveParticles, particles => particles.Stop());
        Array.ForEach(isRight ? PositiveParticles : NegativeParticles, particles => particles.Play());
    }

    private void BuildOn()
    {
        _roundCounter = (_roundCounter + 1) % (MaxRoundCounter + 1);
        BackgroundAnimator.SetInteger(Round, _roundCounter);
    }
}
