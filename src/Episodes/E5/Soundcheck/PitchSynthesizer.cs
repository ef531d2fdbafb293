using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.Soundcheck;

/// <summary>
/// The touch strip: while a finger rests on it, one held note sounds, higher the further along the strip the finger is. The pitch is
/// written every frame to the note's own mixer group.
/// </summary>
public sealed class PitchSynthesizer : PoweredSoundcheckComponent
{
    [Inject] private InputService _inputService = null!;

    private MixerGroup _mixerGroup = null!;
    private bool _isPlayingAudio;

    public required Collider Collider { get; set; }

    /// <summary>Shows how far along the strip the finger is.</summary>
    public Transform? Fill { get; set; }

    /// <summary>The pitch at the start point (x) and at the end point (y).</summary>
    public Vector2 PitchRange { get; set; } = new(0.5f, 2);

    public required Transform StartPoint { get; set; }

    public required Transform EndPoint { get; set; }

    public required ContinuousAudioPlayer AudioPlayer { get; set; }

    public EngineEvent StopAudioAction { get; } = new();

    /// <summary>Measures the finger along one world axis only, the one along which the ends lie furthest apart, instead
    /// of along the strip.</summary>
    public bool UseOnlyMainAxis { get; set; }

    /// <summary>0 for x, 1 for y; chosen when the strip awakes.</summary>
    public int MainAxisIndex { get; private set; }

    /// <summary>Where along the strip the finger is, from 0 at the start to 1 at the end.</summary>
    public float Position(Vector3 pointer)
    {
        var (start, end) = (StartPoint.Position, EndPoint.Position);
        if (UseOnlyMainAxis)
        {
            var (from, to, at) = MainAxisIndex == 1 ? (start.Y, end.Y, pointer.Y) : (start.X, end.X, pointer.X);
            return from == to ? 0 : Math.Clamp((at - from) / (to - from), 0, 1);
        }

        var along = end - start;
        return along.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(pointer - start, along) / along.LengthSquared(), 0, 1) : 0;
    }

    public bool IsPlayingAudio => _isPlayingAudio;

    /// <summary>The pitch last written.</summary>
    public float Pitch => _mixerGroup.Mixer.GetParameter(_mixerGroup.Name + "-Pitch") ?? 1;

    protected override void OnCreate()
    {
        _mixerGroup = AudioPlayer.MixerGroup ?? throw new InvalidOperationException($"{Name} plays on no mixer group.");
        var span = EndPoint.Position - StartPoint.Position;
        MainAxisIndex = Math.Abs(span.X) < Math.Abs(span.Y) ? 1 : 0;
    }

    protected override void OnStart()
    {
        _inputService.ObjectsUnder.ObserveAdd().Subscribe(added =>
        {
            if (added.Value.SceneObject == Collider.SceneObject)
                StartSound();
        }, Lifetime);
        _inputService.ObjectsUnder.ObserveRemove().Subscribe(removed =>
        {
            if (removed.Value.SceneObject == Collider.SceneObject)
                StopSound();
        }, Lifetime);
        _inputService.ObjectsUnder.ObserveReset().SubscribeBlind(StopSound, Lifetime);
    }

    private void StartSound()
    {
        if (_isPlayingAudio)
            return;

        if (!HasPower)
        {
            NoPowerActions.Invoke();
            return;
        }

        HasPowerActions.Invoke();
        _isPlayingAudio = true;
        AudioPlayer.ResumeOrStartContinuous();
        FollowFingerAsync().Forget();
    }

    private void StopSound()
    {
        if (!_isPlayingAudio)
            return;

        _isPlayingAudio = false;
        StopAudioAction.Invoke();
        AudioPlayer.PauseContinuousTrack();
    }

    private async Task FollowFingerAsync()
    {
        while (_isPlayingAudio)
        {
            await Wait.NextFrame(Lifetime);
            var t = Position(_inputService.MouseWorldPosition.Value);
            Fill?.LocalScale = new Vector3(t, 1, 1);
            _mixerGroup.Mixer.SetParameter(_mixerGroup.Name + "-Pitch", PitchRange.X + t * (PitchRange.Y - PitchRange.X));
        }
    }
}
