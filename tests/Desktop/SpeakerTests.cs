using SDL;
using static SDL.SDL3;

namespace Korvani.Desktop.Tests;

public sealed class SpeakerTests
{
    /// <summary>
    /// A device whose buffer is not a round number of frames, as many are, is given what it asks for and no more: a frame mixed beyond
    /// that would wait in the stream, and every sound after it would be heard that much later.
    /// </summary>
    [Fact]
    public void TheDeviceIsGivenWhatItAsksForAndNothingWaitsAhead()
    {
        Assert.True(SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy") && SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "1000"));
        try
        {
            using var speaker = Speaker.TryOpen(out var failure);
            Assert.True(speaker is not null, failure);
            var ahead = new List<int>();
            for (var look = 0; look < 20; look++)
            {
                Thread.Sleep(13);
                ahead.Add(speaker.FramesAhead);
            }

            Assert.All(ahead, frames => Assert.Equal(0, frames));
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }
}
