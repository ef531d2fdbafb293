using Korvani.Engine.Timelines;

namespace Korvani.Toolkit;

/// <summary>The common ways to play a timeline and wait for it.</summary>
public static class TimelineDirectorExtensions
{
    extension(TimelineDirector director)
    {
        /// <summary>
        /// Plays and waits the director's duration, whatever the director does meanwhile. Cancelling stops it at once, so that a play
        /// started right after the cancel is not stopped by this one's end.
        /// </summary>
        public Task PlayAsync(CancellationToken token = default) => director.PlayAsyncWithTimeScale(ignoreTimeScale: false, token);

        public async Task PlayAsyncWithTimeScale(bool ignoreTimeScale, CancellationToken token = default)
        {
            if (token.IsCancellationRequested)
            {
                director.Stop();
                token.ThrowIfCancellationRequested();
            }

            director.Play();
            var seconds = director.Duration;
            using (token.Register(static state => ((TimelineDirector)state!).StopUnlessDestroyed(), director))
                await (ignoreTimeScale ? Wait.RealSeconds(seconds, token) : Wait.Seconds(seconds, token)).SuppressCancellation();

            token.ThrowIfCancellationRequested();
        }

        public async Task PlayWithoutAudio(CancellationToken token = default)
        {
            var audible = director.Timeline?.Tracks.OfType<SoundTrack>().Where(track => !track.Muted).ToList() ?? [];
            audible.ForEach(track => track.Muted = true);
            try
            {
                await director.PlayAsync(token);
            }
            finally
            {
                audible.ForEach(track => track.Muted = false);
            }
        }

        /// <summary>Starts the director, a frame late if the scene has only just loaded. It does not wait for the end.</summary>
        public async Task PlayDirectorSafely(CancellationToken token = default)
        {
            if (Time.SinceSceneLoad == 0)
                await Wait.NextFrame(token);
            director.Play();
        }

        /// <summary>Jumps to the end, so that the next frame applies the end states and fires the remaining signals.</summary>
        public void StopDirectorAndTriggerSignals(bool checkPlayState = true)
        {
            if (checkPlayState && !director.IsPlaying)
                return;

            director.Pause();
            director.Time = director.Duration;
            director.Play();
        }
    }

    private static void StopUnlessDestroyed(this TimelineDirector director)
    {
        if (director != null)
            director.Stop();
    }
}
