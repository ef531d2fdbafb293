using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.EmotionEcho;

/// <summary>
/// A voice: tapped, it says its clip while its bar fills; dragged onto the speech bubble, it is the child's answer. Its index is its
/// identity, wherever it stands in the row.
/// </summary>
public sealed class EmotionEchoVoiceLine : Behaviour
{
    /// <summary>A press that moves less than this is a tap.</summary>
    private const float TapReach = 0.35f;

    private CancellationTokenSource? _token;
    private Vector3 _localStartPosition;
    private Vector3 _pressedAt;
    private bool _currentlyPlayingAudio;
    private bool _startedWithDrag;

    public required AudioPlayer VoiceLinePlayer { get; set; }
    public required EmotionEchoController Controller { get; set; }
    public required AudioPlayerProgressVisualizer Visualizer { get; set; }
    public required DraggableEventProvider Provider { get; set; }
    public int Index { get; set; }
    public AudioClip? AudioClip { get; set; }

    /// <summary>Whether its clip is playing: the voice is switched on.</summary>
    public bool IsOn { get; private set; }

    /// <summary>Whether it takes taps and drags.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPlaying => _currentlyPlayingAudio;

    public void ResetPosition() => Transform.LocalPosition = _localStartPosition;

    /// <summary>A new home in the row, which a drop returns it to.</summary>
    public void ResetPositionTo(Vector3 localPosition)
    {
        _localStartPosition = localPosition;
        Transform.LocalPosition = localPosition;
    }

    /// <summary>Switches the voice on (it speaks) or off (it falls silent and its bar empties).</summary>
    public void OnValueChangedListener(bool on)
    {
        if (!Controller.IsInputEnabled || !Interactable || (on && _currentlyPlayingAudio))
            return;

        IsOn = on;
        var token = AsyncTaskHelper.RefreshTokenSource(ref _token, Lifetime);
        if (on)
        {
            Controller.VoiceLineBoxController.SwitchOffAllBut(this);
            TurnedOnAsync(token).Forget();
        }
        else
        {
            _currentlyPlayingAudio = false;
            VoiceLinePlayer.StopAudio();
            Visualizer.ShowAudioProgress(false, token).Forget();
        }
    }

    protected override void OnCreate()
    {
        _localStartPosition = Transform.LocalPosition;
        Provider.OnDragStart.AddListener(DragStartListener, Lifetime);
        Provider.OnDragEnd.AddListener(() => DragEndListener().Forget(), Lifetime);
    }

    private void DragStartListener()
    {
        _startedWithDrag = true;
        _pressedAt = Transform.Position;
    }

    private async Task DragEndListener()
    {
        if (!_startedWithDrag)
            return;

        _startedWithDrag = false;
        if (Vector3.Distance(Transform.Position, _pressedAt) < TapReach)
        {
            ResetPosition();
            OnValueChangedListener(!_currentlyPlayingAudio);
            return;
        }

        Controller.Check(this, Lifetime).Forget();
        await Wait.NextFrame(Lifetime);
    }

    private async Task TurnedOnAsync(CancellationToken token)
    {
        PlayAudio(token).Forget();
        if (!Controller.PlayTutorial || Controller.ClickStepDone)
        {
            await Visualizer.ShowAudioProgress(true, token);
            IsOn = false;
            return;
        }

        Controller.EnableControls(false);
        await Visualizer.ShowAudioProgress(true, token);
        Controller.EnableControls(true);
        IsOn = false;
        Controller.ClickedOnFirstVoiceLine();
    }

    private async Task PlayAudio(CancellationToken token)
    {
        VoiceLinePlayer.AudioClips = AudioClip is null ? [] : [AudioClip];
        _currentlyPlayingAudio = true;
        try
        {
            await VoiceLinePlayer.PlayAudioClipAsync(AudioClip, token);
        }
        finally
        {
            _currentlyPlayingAudio = false;
        }
    }
}
