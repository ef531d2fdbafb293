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
    /// The clock writes its seconds as the game's language does, whatever the desktop's culture: from 3 it counts down to zero, rings
    /// once and stops. Stopping it before it rang tells nothing; after it rang, every stop ends the ringing again.
    /// </summary>
    [Theory]
    [InlineData("de", "comma", "0,00")]
    [InlineData("en", "point", "0.00")]
    public void TheClockCountsDownInTheGamesLanguageAndRingsOnce(string language, string separator, string last)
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
            await child.Until(() => !clock.IsRunning);
            shown.Add(clock.Text.Text);
            await child.Wait(0.5f);
            var written = shown[0] is [>= '0' and <= '3', var mark, _, _] ? mark switch { ',' => "comma", '.' => "point", _ => $"{mark}" }
                : shown[0];
            seen.Add($"{written} to {shown[1]}, rang {rang}");
            clock.StopButton();
            clock.StopButton();
            seen.Add($"stop told {stopped}");
        });

        Assert.Equal(["stopped early: rang 0, stop told 0", $"{separator} to {last}, rang 1", "stop told 2"], seen);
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
