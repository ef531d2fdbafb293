/*
 * Keeps the desk's volume and its mute, and passes the level to apply on through SetVolumeAction.
 * EnableVolumeController sets the starting state; after that, steps change Volume and the mute
 * sends 0 in its place without forgetting it.
 */
namespace Korvani.Episodes.E5.Soundcheck;

/// <summary>The master volume buttons, their display and the mute.</summary>
public sealed class VolumeController : Behaviour
{
    private bool _isEnabled;

    public float StartVolume { get; set; } = 0.6f;

    public float VolumeChangeStep { get; set; } = 0.2f;

    /// <summary>Shows the volume: its width follows it.</summary>
    public Transform? Display { get; set; }

    /// <summary>Carries the volume to apply, from 0 to 1.</summary>
    public EngineEvent<float> SetVolumeAction { get; } = new();

    public EngineEvent OnMuteAction { get; } = new();

    public EngineEvent OnUnMuteAction { get; } = new();

    public bool IsMuted { get; private set; }

    public float Volume { get; private set; }

    public void EnableVolumeController()
    {
        Volume = StartVolume;
        Show();
        SetVolumeAction.Invoke(Volume);
        IsMuted = false;
        _isEnabled = true;
    }

    public void DisableVolumeController() => _isEnabled = false;

    /// <summary>
    /// With the default step, 0.6 rises to 0.8 and then to 1, where the clamp holds it.
    /// </summary>
    public void ChangeVolumeByStep(bool isPositive)
    {
        Volume = Math.Clamp(Volume + (isPositive ? VolumeChangeStep : -VolumeChangeStep), 0, 1);
        Show();
        // While muted, a step moves only the number and the bar; SetMute(false) sends the new
        // level later.
        if (!IsMuted)
            SetVolumeAction.Invoke(Volume);
    }

    public void SetMute(bool isMuted)
    {
        if (!_isEnabled)
            return;

        IsMuted = isMuted;
        SetVolumeAction.Invoke(isMuted ? 0 : Volume);
        (isMuted ? OnMuteAction : OnUnMuteAction).Invoke();
    }

    /// <summary>
    /// The lower limit keeps a sliver of the bar visible at volume 0.
    /// </summary>
    private void Show() => Display?.LocalScale = new Vector3(Math.Max(Volume, 0.02f), 1, 1);
}
