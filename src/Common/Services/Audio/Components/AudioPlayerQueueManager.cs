namespace Korvani.Common.Services.Audio.Components;

/// <summary>Stops all the queues on and below its object at once.</summary>
public sealed class AudioPlayerQueueManager : Behaviour
{
    public void StopAll()
    {
        foreach (var queue in GetAllInChildren<AudioPlayerQueue>(includeInactive: true))
            queue.Stop();
    }
}
