/*
 * Attaches one scene object to the track of a director's timeline that bears TrackName. Bind
 * checks the director and its timeline, picks the first track of that name and compares its
 * binding type with the one that ExpectedTypes lists for TrackType. Only on a match does it pass
 * on the object that ObjectToBind selects, so TrackType governs both the check and the choice of
 * property.
 */
using Korvani.Engine.Animation;
using Korvani.Engine.Audio;
using Korvani.Engine.Timelines;

namespace Korvani.Toolkit.Timeline;

/// <summary>Binds one named track to an object of the scene, so that a timeline can be reused with other objects.</summary>
public sealed class PlayableBinder : Behaviour
{
    public enum PlayableTrackType
    {
        /// <summary>
        /// Has to stay at zero: GetEnumTypeFromRuntimeType returns the default key when no entry
        /// fits.
        /// </summary>
        Unknown,
        ActivationTrack,
        AnimationTrack,
        AudioTrack,
        SignalTrack,
        ControlTrack,
        PlayableTrack,
        CameraRigTrack,
        RecorderTrack,
    }

    public static IReadOnlyDictionary<PlayableTrackType, Type> ExpectedTypes { get; } = new Dictionary<PlayableTrackType, Type>
    {
        [PlayableTrackType.ActivationTrack] = typeof(SceneObject),
        [PlayableTrackType.AnimationTrack] = typeof(Animator),
        [PlayableTrackType.AudioTrack] = typeof(AudioSource),
        [PlayableTrackType.SignalTrack] = typeof(SignalListener),
    };

    public TimelineDirector? TimelineDirector { get; set; }
    public Animator? AnimatorToBind { get; set; }
    public SceneObject? SceneObjectToBind { get; set; }
    public AudioSource? AudioSourceToBind { get; set; }
    public SignalListener? SignalReceiverToBind { get; set; }
    public string TrackName { get; set; } = "";
    public PlayableTrackType TrackType { get; set; }

    /// <summary>
    /// The last arm also takes the types that ExpectedTypes leaves out.
    /// </summary>
    private EngineObject? ObjectToBind => TrackType switch
    {
        PlayableTrackType.ActivationTrack => SceneObjectToBind,
        PlayableTrackType.AnimationTrack => AnimatorToBind,
        PlayableTrackType.AudioTrack => AudioSourceToBind,
        _ => SignalReceiverToBind,
    };

    /// <summary>
    /// Compares exact types, so a track bound to a subclass of the listed type does not match.
    /// </summary>
    public static bool TypeMatch(PlayableTrackType enumType, Type runtimeType) => ExpectedTypes.GetValueOrDefault(enumType) == runtimeType;

    public static PlayableTrackType GetEnumTypeFromRuntimeType(Type runtimeType) =>
        ExpectedTypes.FirstOrDefault(expected => expected.Value == runtimeType).Key;

    public void Bind()
    {
        if (TimelineDirector == null)
        {
            Log.Error("TimelineDirector is null (not assigned or destroyed)", this);
            return;
        }

        if (TimelineDirector.Timeline == null)
        {
            Log.Error("TimelineDirector does not have a Timeline asset assigned (or it was destroyed)", this);
            return;
        }

        var track = TimelineDirector.Timeline.Tracks.FirstOrDefault(other => other.Name == TrackName);
        // A missing name or a mismatched type ends the call without a log entry.
        if (track is not null && TypeMatch(TrackType, track.BindingType))
            TimelineDirector.Bind(track, ObjectToBind);
    }
}
