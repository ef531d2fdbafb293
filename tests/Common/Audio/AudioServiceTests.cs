/*
 * Checks what can be heard from the audio service and the components built on it: pausing,
 * stopping, scene changes, ducking, distance and scene mixers. A test starts an AudioHost, plays
 * generated tones or named clips, lets time pass through Listen, Advance or Step, and then reads
 * the level of a frequency or the state of a source. Tones differ in frequency so that LevelAt can
 * tell them apart within one mix. The figure 0.4 recurs as the level of a tone that nothing has
 * turned down.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.Services.Audio.Timelines;
using Korvani.Engine.Audio;
using Korvani.Engine.Timelines;
using static Korvani.Common.Tests.Audio.AudioHost;

namespace Korvani.Common.Tests.Audio;

public sealed class AudioServiceTests
{
    /// <summary>
    /// The second pause meets one source that is already paused and one that is playing. A single
    /// resume must bring back both, so pauses are not counted, and the second must not forget what
    /// the first one held.
    /// </summary>
    [Fact]
    public void EverythingPausedByTwoPausesResumes()
    {
        using var app = new AudioHost();
        app.Audio.PlayInPlace(TestEar.Tone(300, 5), MixerGroups.Voicelines);
        app.Audio.PauseAllPlayingSources();
        app.Audio.StartLoopTrack(TestEar.Tone(500, 1), MixerGroups.Foley);
        app.Audio.PauseAllPlayingSources();
        Assert.Equal(0, app.Ear.Listen(0.5).Peak);

        app.Audio.ResumeAllPausedSources();
        var heard = app.Ear.Listen(1);
        Assert.All([heard.LevelAt(300), heard.LevelAt(500)], level => Assert.Equal(0.4, level, 0.02));
    }

    /// <summary>
    /// Both clips are stopped before any time passes. StopAll also drops the pending completion of
    /// "Dropped", whereas stopping by group leaves that of "Kept" pending, and it arrives within
    /// the two seconds.
    /// </summary>
    [Fact]
    public void OnlyStoppingEverythingCallsOffCompletionSignals()
    {
        using var app = new AudioHost();
        List<string> completed = [];
        app.Resolve<AudioCompletedModel>().AudioClipCompletedEvent.Subscribe(data => completed.Add(data.AudioClipName));

        app.Audio.PlayOneShot(Clip("Dropped"), MixerGroups.Foley);
        app.Audio.StopAll();
        app.Audio.PlayOneShot(Clip("Kept"), MixerGroups.Foley);
        app.Audio.StopAllFromMixerGroup(MixerGroups.Foley);
        app.Advance(2);

        Assert.Equal(["Kept"], completed);
    }

    /// <summary>
    /// The group comes from a mixer made on the spot, which the service does not know. The error
    /// has to be announced before the call that reports it, and the sound still plays, on the
    /// master source.
    /// </summary>
    [Fact]
    public void AnUnknownGroupIsReportedAndPlaysOnTheMaster()
    {
        using var app = new AudioHost();
        app.ExpectError("Invalid MixerGroup was set");
        app.Audio.PlayInPlace(Clip("A"), new AudioMixer("Other").Master);
        Assert.True(app.Audio.MasterSource.IsPlaying);
    }

    [Fact]
    public void ASceneChangeSilencesEverythingAndBringsTheNewAmbience()
    {
        using var app = new AudioHost();
        app.OpenScene(_ => Add(new AtmoAudio { AtmoClip = TestEar.Tone(200, 1) }), name: "Meadow");
        app.Audio.StartContinuousTrack(TestEar.Tone(300, 1), MixerGroups.Foley, loop: true);
        // The line lasts 20 seconds, so it is still running when the scene changes after about
        // 1.5. Its callback fails the test, because a line cut by a scene change must not lead on
        // to what was to follow it.
        var speaking = app.Resolve<VoiceoverAudioService>().PlayVoiceLines([TestEar.Tone(400, 20)], () => Assert.Fail("Went on"));
        app.Ear.Listen(1);
        Assert.Equal(0.2, app.Ear.Listen(0.5).LevelAt(200), 0.01);

        app.OpenScene(_ => Add(new AtmoAudio { AtmoClip = TestEar.Tone(600, 1) }), name: "Cave");
        app.Ear.Listen(1.2);
        var heard = app.Ear.Listen(0.5);

        Assert.Equal(0.2, heard.LevelAt(600), 0.01);
        // The peak covers the whole mix. It equals the level of the new 600 Hz ambience only if
        // the old ambience, the looping track and the voice have gone silent.
        Assert.Equal(0.2, heard.Peak, 0.01);
        Assert.True(speaking.IsCanceled);
    }

    /// <summary>
    /// Pitch 2 moves the 300 Hz tone to 600 Hz, which is why that frequency is measured. The clips
    /// last one and two seconds: the track stays at 0.4 * 0.25 = 0.1 while either plays, and
    /// returns to 0.4 in the third second. Ducking that ended with the first speaker would give 0.4
    /// already in the second.
    /// </summary>
    [Fact]
    public void AContinuousTrackIsDuckedWhileAnyoneSpeaksAndFollowsItsPitch()
    {
        using var app = new AudioHost();
        var music = Add(new ContinuousAudioPlayer { AudioClip = TestEar.Tone(300, 1), MixerGroup = MixerGroups.Foley });
        AudioPlayer[] speakers = [Player(Clip("Short", 1)), Player(Clip("Long", 2))];
        speakers[0].MixerGroup = MixerGroups.Feedback;
        Add(new ContinuousAudioPlayerDucker { PlayerToControl = music, PlayersToDuck = speakers, DuckingVolume = 0.25f });
        music.ResumeOrStartContinuous();
        music.SetContinuousTrackPitch(2);

        Array.ForEach(speakers, speaker => speaker.PlayRandomAudio());
        double[] levels = [.. Enumerable.Range(0, 3).Select(_ => Math.Round(app.Ear.Listen(1).LevelAt(600), 1))];

        Assert.Equal([0.1, 0.1, 0.4], levels);
    }

    /// <summary>
    /// The song lasts 4 seconds. Playing for 1 gives 0.25, a pause keeps it, and 2 more give 0.75.
    /// The fifth toggle plays past the end, so progress falls to 0. The sixth still yields 0, and
    /// only the seventh plays again from the start, reaching 0.25.
    /// </summary>
    [Fact]
    public void AContinuousTrackResumesWhereItPausedAndRestartsAfterItsEnd()
    {
        using var app = new AudioHost();
        var track = Add(new ContinuousAudioPlayer { AudioClip = Clip("Song", 4), MixerGroup = MixerGroups.Foley, IsLooping = false });
        double ProgressAfterToggling(double seconds)
        {
            track.PauseOrResumeContinuous();
            app.Advance(seconds);
            return Math.Round(track.GetProgress(), 2);
        }

        Assert.Equal([0.25, 0.25, 0.75, 0.75, 0, 0, 0.25], ((double[])[1, 1, 2, 1, 2, 1, 1]).Select(ProgressAfterToggling));
    }

    /// <summary>
    /// The listener stands at the origin. Depth does not count for volume: (3, 4, 100) is 5 away in
    /// the plane and plays in full, while 20 away is silent. Pan fits the share of x in the full
    /// distance, 3 / 100.1 = 0.03. In the last row both stand on the same spot, and pan must be 0
    /// rather than an undefined direction.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 100, 1, 0.03)]
    [InlineData(-12.5f, 0, 0, 0.5, -1)]
    [InlineData(0, 20, 0, 0, 0)]
    [InlineData(0, 0, 0, 1, 0)]
    public void DistanceSetsVolumeAndPan(float x, float y, float z, double volume, double pan)
    {
        using var app = new AudioHost();
        var hum = Add(new ContinuousDistanceBasedAudioPlayer
        {
            AudioClip = Clip("Hum"),
            MixerGroup = MixerGroups.Foley,
            ConsiderStereoPan = true,
            Falloff = { TransformB = new SceneObject("Listener").Transform },
        });
        hum.Transform.Position = new Vector3(x, y, z);
        hum.ResumeOrStartContinuous();
        app.Step();

        Assert.True(app.Audio.TryGetContinuousAudioSource(hum.AudioClip, out var source));
        Assert.Equal((volume, pan), (Math.Round(source.Volume, 2), Math.Round(source.StereoPan, 2)));
    }

    [Fact]
    public void ASceneMixerCarriesItsOwnGroupsAndATimelineTrack()
    {
        using var app = new AudioHost();
        var mixer = new AudioMixer("Band");
        var drums = mixer.AddGroup("Drums");
        var board = app.OpenScene(_ =>
            Add(new SceneAudioMixerController { SceneAudioMixer = mixer, BaseSnapShot = mixer.AddSnapshot("Base") }));
        // The names differ only in case. The binder lists "Beat", so the track "beat" must keep no
        // binding, which the last assertion checks.
        var (bound, unbound) = (new SoundTrack("Beat"), new SoundTrack("beat"));
        bound.Add(new SoundClip(TestEar.Tone(300, 5)));
        var director = Add(new TimelineDirector { Timeline = new Timeline("Song", bound, unbound) });
        director.SceneObject.Add(new AudioTrackToMixerBinder { TrackNames = ["Beat"], MixerGroup = drums });
        app.Step();

        board.SetVolume(0.1f, drums);
        board.SetPitch(1.5f, drums);
        director.Play();

        // Pitch 1.5 turns 300 Hz into 450 Hz. A volume of 0.1 is expected to act as -17.75 dB, a
        // gain of about 0.13, so the tone is heard at about 0.052.
        Assert.Equal(0.4 * Decibels.ToGain(-17.75f), app.Ear.Listen(2).LevelAt(450), 0.003);
        Assert.Null(director.GetBinding(unbound));
    }
}
