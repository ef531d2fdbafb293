using Korvani.Engine.Audio;

namespace Korvani.Engine.Timelines;

/// <summary>Plays a sound to its end, or repeats or cuts it to fill a given duration.</summary>
public sealed class SoundClip(AudioClip audio, float? duration = null) : TrackClip
{
    public AudioClip Audio => audio;
    public override float Duration => duration ?? audio.Length;
}

/// <summary>Plays sounds through the bound audio source. They pause and stop with the timeline, and skipped ones stay silent.</summary>
public sealed class SoundTrack(string name) : Track<AudioSource, SoundClip>(name)
{
    public override TrackMixer CreateMixer(TimelineDirector director) => new Mixer(director, [.. Clips]);

    private sealed class Mixer(TimelineDirector director, SoundClip[] clips) : TrackMixer
    {
        // A clip entered this near its start is played whole: cutting a frame off would clip its first consonant.
        private const float LateStart = 0.1f;

        private readonly List<SoundClip> _sounding = [];
        private AudioSource? _source;
        private float _lastTime = -1;

        public override void Process(EngineObject? binding, float time)
        {
            var isStanding = !director.IsPlaying || time == _lastTime;
            _lastTime = time;
            if (isStanding || !ReferenceEquals(binding, _source))
                Interrupt();
            _source = binding as AudioSource;
            if (isStanding || _source is null)
                return;

            foreach (var clip in clips)
            {
                if (time >= clip.End)
                    End(clip, _source);
                else if (time >= clip.Start && !_sounding.Contains(clip))
                    Begin(clip, _source, time - clip.Start);
            }
        }

        public override void Interrupt()
        {
            if (_sounding.Count > 0 && _source != null)
                _source.Stop();
            _sounding.Clear();
        }

        private void Begin(SoundClip clip, AudioSource source, float offset)
        {
            _sounding.Add(clip);
            if (_sounding.Count > 1)
            {
                source.PlayOneShot(clip.Audio);
                return;
            }

            source.Stop();
            source.Clip = clip.Audio;
            source.Loop = clip.Duration > clip.Audio.Length;
            source.PlaybackTime = offset <= LateStart || clip.Audio.Length <= 0 ? 0 : offset % clip.Audio.Length;
            source.Play();
        }

        private void End(SoundClip clip, AudioSource source)
        {
            if (_sounding.Remove(clip) && clip.Duration != clip.Audio.Length && ReferenceEquals(source.Clip, clip.Audio))
                source.Clip = null;
        }
    }
}
