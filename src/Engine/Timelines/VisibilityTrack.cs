namespace Korvani.Engine.Timelines;

/// <summary>From its start on the bound object is active, or inactive.</summary>
public sealed class VisibilityClip : TrackClip
{
    public bool IsActive { get; init; } = true;
}

/// <summary>
/// Activates and deactivates a scene object, which stays as the last clip left it. An object that the track is going to show is
/// hidden until then.
/// </summary>
public sealed class VisibilityTrack(string name) : Track<SceneObject, VisibilityClip>(name)
{
    public override TrackMixer CreateMixer(TimelineDirector director) => new Mixer([.. Clips]);

    private sealed class Mixer(VisibilityClip[] clips) : TrackMixer
    {
        private bool? _shown;

        public override void Process(EngineObject? binding, float time)
        {
            bool? wanted = clips is [{ IsActive: true }, ..] ? false : null;
            for (var i = 0; i < clips.Length && clips[i].Start <= time; i++)
                wanted = clips[i].IsActive;

            if (binding is not SceneObject target || wanted is not { } isActive || _shown == isActive)
                return;

            _shown = isActive;
            target.SetActive(isActive);
        }
    }
}
