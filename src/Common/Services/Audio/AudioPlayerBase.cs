/*
 * Keeps the mixer group, volume and injected audio service for the players built on it. A player
 * asks IsAudioServiceReady before it touches Service; the answer is false until instantiation has
 * completed with a service, and again after destruction.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

/// <summary>What the players share: a mixer group, and the audio service, which they may be asked to use before they have it.</summary>
public abstract class AudioPlayerBase : BaseBehaviour
{
    [Inject(Optional = true)] private AudioService? _audioService = null;
    private bool _audioServiceInjected;

    public MixerGroup? MixerGroup { get; set; }
    public bool UseCustomVolume { get; set; }
    public float Volume { get; set; } = AudioService.DEFAULT_VOLUME;
    public Description Description { get; set; } = new();

    /// <summary>Only to be used once <see cref="IsAudioServiceReady"/>.</summary>
    protected AudioService Service => _audioService!;

    protected string SceneObjectName => IsDestroyed ? Name + " (Destroyed)" : Name;

    public bool IsAudioServiceReady()
    {
        if (_audioServiceInjected && !IsDestroyed)
            return true;

        if (WhyNotReady() is { } reason)
            KorLogger.LogWarning(this, reason, category: GetType().Name);
        return false;
    }

    /// <summary>
    /// Decided once, at this point: a service counts as present only from here on, and the flag
    /// stays false if none was injected.
    /// </summary>
    protected override void OnInstatiationComplete() => _audioServiceInjected = _audioService != null;

    protected void Warn(string message) => KorLogger.LogWarning(this, message);

    /// <summary>
    /// The first match wins, so the order runs from the particular cause to the general: a disabled
    /// component would also match the last pattern. Null means that no state explains the refusal,
    /// and nothing is logged.
    /// </summary>
    private string? WhyNotReady() => this switch
    {
        { IsDestroyed: true } => "Trying to use a destroyed component",
        { Enabled: false } => "Trying to use a disabled BaseBehaviour: " + Name,
        { SceneObject.ActiveSelf: false } => "Trying to use a BaseBehaviour on a deactivated SceneObject: " + Name,
        { SceneObject.ActiveInHierarchy: false } =>
            "Trying to use a BaseBehaviour on a SceneObject where a parent in hierarchy is deactivated: " + Name,
        { IsActiveAndEnabled: false } => "Trying to use a BaseBehaviour too early (before injection) on " + Name,
        _ => null,
    };
}
