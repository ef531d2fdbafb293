namespace Korvani.Engine.Timelines;

/// <summary>Plays one track for one run of a director, from its first frame until it stops.</summary>
public abstract class TrackMixer
{
    /// <summary>Shows the track at a time. Time may jump either way, and a run that ends by itself is last shown at its very end.</summary>
    public abstract void Process(EngineObject? binding, float time);

    /// <summary>The director paused or jumped, or the track was muted; <see cref="Process"/> follows when it goes on.</summary>
    public virtual void Interrupt()
    {
    }

    public virtual void Stop() => Interrupt();
}
