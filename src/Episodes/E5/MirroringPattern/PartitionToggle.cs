/*
 * Reports taps together with whether its axis is allowed, and shows the chosen and greyed looks
 * that the controller sets.
 */
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E5.MirroringPattern;

/// <summary>The switch of one mirror axis, or of all four. A switch that the shape does not allow is greyed and only explains.</summary>
public sealed class PartitionToggle : Behaviour
{
    private readonly EventStream<bool> _onPartitionToggleClicked = new();

    public MirrorDirection Direction { get; set; }
    public required SceneObject SelectedVisualization { get; set; }
    public required SceneObject NonInteractableVisualization { get; set; }
    public AudioPlayer? EnableAudioPlayer { get; set; }
    public bool IsInteractive { get; private set; } = true;

    public Observable<bool> OnPartitionToggleClicked => _onPartitionToggleClicked;

    /// <summary>
    /// Publishes even when greyed, so that the listener can explain why nothing is switched on.
    /// </summary>
    public void ClickOnButton() => _onPartitionToggleClicked.OnNext(IsInteractive);

    public void UpdateIsInteractive(bool isInteractive)
    {
        IsInteractive = isInteractive;
        NonInteractableVisualization.SetActive(!isInteractive);
    }

    public void SetToggle(bool isOn)
    {
        // A greyed switch ignores the refresh after another switch's tap, so neither its look nor
        // the sound changes.
        if (!IsInteractive)
            return;
        SelectedVisualization.SetActive(isOn);
        if (isOn)
            EnableAudioPlayer?.PlayRandomAudio();
    }

    protected override void OnDestroy() => _onPartitionToggleClicked.Dispose();
}
