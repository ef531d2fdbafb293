/*
 * Connects the voiceline, foley and interface-sound streams of MapAudioModel to one player each
 * for as long as the view lives; the model chooses the clips, and this view only passes them on.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.General.Map.Older.Views;

/// <summary>Plays the three channels of the older map.</summary>
public sealed class MapAudioView : BaseBehaviour
{
    [Inject] private MapAudioModel _model = null!;

    public required AudioPlayer VoicelineAudioPlayer { get; set; }
    public required AudioPlayer FoleyAudioPlayer { get; set; }
    public required AudioPlayer UifxAudioPlayer { get; set; }

    protected override void OnStart()
    {
        _model.OnPlayVoiceline.Subscribe(VoicelineAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayFoley.Subscribe(FoleyAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayUifx.Subscribe(UifxAudioPlayer.PlayAudioClip, Lifetime);
    }
}
