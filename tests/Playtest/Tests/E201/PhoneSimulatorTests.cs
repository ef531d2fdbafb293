using Korvani.App;
using Korvani.Episodes.E201.PhoneSimulator;

namespace Korvani.Playtest.Tests.E201;

public sealed class PhoneSimulatorTests
{
    private static async Task<PhoneSimulatorHome> Playing(Child child)
    {
        var home = child.The<PhoneSimulatorHome>();
        await child.Until(() => home.IsPlaying && child.IsInputOn);
        return home;
    }

    /// <summary>
    /// The clock reads as a phone's timer does in either language, minutes and whole seconds: from 3 it counts down "0:03" to "0:00",
    /// rings once and stops. It wrote seconds with hundredths, "2,95" and "9.60", which a child reads as a time that no clock shows.
    /// Stopping it before it rang tells nothing; after it rang, every stop ends the ringing again.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("en")]
    public void TheClockCountsDownInMinutesAndSecondsAndRingsOnce(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhoneSimulator", Language = language });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var home = await Playing(child);
            home.Open(1);
            var clock = child.The<ClockAppController>();
            var (rang, stopped) = (0, 0);
            clock.OnTimerEnd.AddListener(() => rang++);
            clock.StopRinging.AddListener(() => stopped++);
            clock.StartTime = 3;
            clock.StartButton();
            await child.Wait(0.05f);
            clock.StopButton();
            seen.Add($"stopped early: rang {rang}, stop told {stopped}");

            clock.StartButton();
            await child.Wait(0.05f);
            var shown = new List<string> { clock.Text.Text };
            await child.Until(() => clock.Text.Text != shown[0]);
            shown.Add(clock.Text.Text);
            await child.Until(() => !clock.IsRunning);
            shown.Add(clock.Text.Text);
            await child.Wait(0.5f);
            seen.Add($"{string.Join(" ", shown)}, rang {rang}");
            clock.StopButton();
            clock.StopButton();
            seen.Add($"stop told {stopped}");
        });

        Assert.Equal(["stopped early: rang 0, stop told 0", "0:03 0:02 0:00, rang 1", "stop told 2"], seen);
        Assert.Equal(["0:10", "0:09", "1:00", "1:01"], new[] { 10f, 8.2f, 59.5f, 60.4f }.Select(ClockAppController.Shown));
    }

    /// <summary>The chat keeps its ten newest messages: the eleventh takes the first away.</summary>
    [Fact]
    public void TheChatKeepsItsNewestMessages()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhoneSimulator", Language = "en" });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var home = await Playing(child);
            home.Open(0);
            var chat = child.The<ChatApp>();
            chat.MaxMessages = 10;
            await child.Wait(2);
            while (chat.ChatMessages.Count < 10)
                chat.PressedSend();
            var oldest = chat.ChatMessages[0];
            chat.PressedSend();
            await child.Wait(0.1f);
            seen.Add($"{chat.ChatMessages.Count} kept, oldest gone {oldest.IsDestroyed}");
            for (var send = 0; send < 5; send++)
                chat.PressedSend();
            await child.Wait(3);
            seen.Add($"{chat.ChatMessages.Count} kept");
        });

        Assert.Equal(["10 kept, oldest gone True", "10 kept"], seen);
    }

    /// <summary>With four tracks, next from the last goes to the first and previous from the first to the last;
    /// a new track starts.</summary>
    [Fact]
    public void TheTracksGoRound()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PhoneSimulator", Language = "en" });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var home = await Playing(child);
            home.Open(2);
            var music = child.The<MusicPlayer>();
            music.CurrentTrack.RuntimeValue = 3;
            music.NextTrack();
            seen.Add($"next {music.CurrentTrack.RuntimeValue}, playing {music.IsPlaying}, clip " +
                $"{music.AudioPlayer.AudioClip == music.MusicTracks[0]}");
            music.PreviousTrack();
            seen.Add($"previous {music.CurrentTrack.RuntimeValue}, clip {music.AudioPlayer.AudioClip == music.MusicTracks[3]}");
            music.StopMusic();
            seen.Add($"stopped: playing {music.IsPlaying}, play shown {music.PlayButton.ActiveSelf}");
            await child.Wait(0.1f);
        });

        Assert.Equal(["next 0, playing True, clip True", "previous 3, clip True", "stopped: playing False, play shown True"], seen);
    }
}
