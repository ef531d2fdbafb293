using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E2.WhackAShape;

public sealed class WhackAShapeView : BaseBehaviour
{
    [Inject] private WhackAShapeModel _model = null!;

    public required Transform[] HoleTransforms { get; set; }

    public required AudioPlayer VoicelineAudioPlayer { get; set; }

    public required AudioPlayer WordAudioPlayer { get; set; }

    protected override void OnStart()
    {
        _model.Positions = Array.ConvertAll(HoleTransforms, hole => hole.Position);
        _model.OnPlaySingleWord.Subscribe(WordAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayVoiceline.Subscribe(VoicelineAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnStopAudio.SubscribeBlind(VoicelineAudioPlayer.StopMixerGroup, Lifetime);
        _model.OnStopAudio.SubscribeBlind(WordAudioPlayer.StopMixerGroup, Lifetime);
    }
}
