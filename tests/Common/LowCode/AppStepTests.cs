/*
 * Tests two time-driven pieces by advancing the host's clock and looking at the state in between.
 * One is a game flow whose steps wait for a sound, for touches and for the win. The other is a
 * beat event that writes its rhythm into a string.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.LowCodeExtensions.SoFlow.Events;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Input;
using Korvani.Common.Tests.Audio;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Drawing;
using Korvani.Engine.Input;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Common.Tests.LowCode;

public sealed class AppStepTests
{
    [Fact]
    public void AFlowSpeaksWithInputOffThenWaitsForTwoFingersAndWins()
    {
        using var app = new AppHost();
        var flow = app.OpenScene(
            context =>
            {
                Camera.CreateMain();
                context.Add<MinigameMonoInstaller>();
                var steps = new SceneObject("Flow").Add(new GameFlow { AutoStart = true });
                steps.AddNewStep(
                    "Intro", new AudioGSC { AudioPlayer = AudioHost.Player(AudioHost.Clip("Hello", 2)) },
                        new InputGSC { EnableOnStart = false });
                steps.AddNewStep("Touch", new TouchCountGSC { MinTouchCount = 2 });
                steps.AddNewStep("Win", new WinGSC());
                return steps;
            },
            TestContent.Game());
        var input = app.Resolve<InputService>();
        // Multi-touch is off beforehand, yet the touch step must count two fingers, and the
        // setting must be off again once the flow has won.
        TouchInput.MultiTouchEnabled = false;

        // The clip lasts 2 seconds: at 1.5 the intro still runs with input off, and at 3 the flow
        // has moved on and input is back.
        app.Advance(1.5);
        Assert.Equal(("Intro", false), (flow.CurrentGameStep?.Name, input.InputEnabled));
        app.Advance(1.5);
        app.Run(() => new Finger().Down(new Vector2(300, 300)));
        app.Advance(0.5);
        Assert.Equal(("Touch", true), (flow.CurrentGameStep?.Name, input.InputEnabled));

        app.Run(() => new Finger().Down(new Vector2(600, 300)));
        app.RunUntil(() => app.Resolve<ScoreModel>().HasWon);
        Assert.False(TouchInput.MultiTouchEnabled);
    }

    [Fact]
    public void ABeatKeepsItsRhythmAndFollowsANewTempo()
    {
        using var host = new TestHost();
        var heard = "";
        var beat = new SceneObject().Add(
            new BeatEvent { BeatsPerMinute = 140, BeatStructures = [new() { BeatsPerBar = 3, BeatPattern = [true] }] });
        beat.OnTrueBeat.AddListener(() => heard += "X");
        beat.OnFalseBeat.AddListener(() => heard += ".");

        beat.StartInvoking();
        // At 140 beats a minute a beat comes every 0.43 seconds, so 3.1 seconds hold eight,
        // counting the one at the start. Beats of the bar beyond the pattern's single entry count
        // as false.
        host.Advance(3.1);
        Assert.Equal("X..X..X.", heard);

        beat.SetBPM(30);
        // At 30 beats a minute the gap is 2 seconds, which leaves room for three beats. They carry
        // on from the bar's third beat instead of starting a new bar.
        host.Advance(4.5);
        beat.StopInvoking();
        host.Advance(5);
        Assert.Equal("X..X..X..X.", heard);
    }
}
