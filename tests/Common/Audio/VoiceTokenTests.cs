/*
 * Checks how waiting for a spoken line ends and what is restored afterwards. A VoiceToken is tied
 * to the lifetime of its owner: Renew cuts the current line but lets the waiting code go on,
 * whereas destroying the owner ends that code too. The tests start a flow without awaiting it, let
 * some time pass, interfere, and then look at the input service, the collider or the tutorial
 * step.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Tests.Help;
using Korvani.Engine.Physics;
using static Korvani.Common.Tests.Audio.AudioHost;

namespace Korvani.Common.Tests.Audio;

/// <summary>A cut line ends the wait for it, and never what follows it: input, colliders, the end of a round, a tutorial step.</summary>
public sealed class VoiceTokenTests
{
    public enum Ending { Heard, Cut, OwnerGone }

    /// <summary>
    /// The line lasts 2 seconds and is interrupted after 0.5; the 3 seconds that follow outlast it
    /// in any case. When the owner is gone, the journal stays empty: neither the result of the line
    /// nor the end of the round is written.
    /// </summary>
    [Theory]
    [InlineData(Ending.Heard, "heard, round ends")]
    [InlineData(Ending.Cut, "cut, round ends")]
    [InlineData(Ending.OwnerGone, "")]
    public void TheRoundEndsAfterItsLineWhateverHappensToTheLineAndInputAndCollidersComeBack(Ending ending, string expected)
    {
        using var app = new AudioHost();
        var owner = new SceneObject("Game");
        var (player, collider) = (HelpScenes.Voice(owner), owner.Add(new BoxCollider()));
        var (voice, input) = (new VoiceToken(owner.Lifetime), app.Resolve<InputService>());
        List<string> journal = [];

        Flow().Forget();
        app.Advance(0.5);
        Assert.False(input.InputEnabled || collider.Enabled);
        if (ending == Ending.Cut)
            voice.Renew();
        if (ending == Ending.OwnerGone)
            owner.Destroy();
        app.Advance(3);

        Assert.Equal(expected, string.Join(", ", journal));
        Assert.True(input.InputEnabled);
        // With the owner destroyed its collider is gone as well, so its state is left open there.
        // Input outlives the owner and has to be back in all three cases.
        Assert.True(collider.Enabled || ending == Ending.OwnerGone);

        async Task Flow()
        {
            // Both suspensions end when this block is left, by whichever way, and therefore before
            // "round ends" is written. Moving that entry inside the block would end the round with
            // input still off.
            using (input.Suspend())
            using (SwitchedOff.While(collider))
                journal.Add(await voice.Hear(token => player.PlayAudioClipAsync(Clip("Praise", 2), token)) ? "heard" : "cut");
            journal.Add("round ends");
        }
    }

    /// <summary>
    /// Input returns only when no suspension is left, and disposing the same one twice counts once.
    /// A reset drops the open ones, so a suspension from before it must not release one taken after
    /// it.
    /// </summary>
    [Fact]
    public void InputComesBackWhenTheLastSuspensionEndsOrANewSceneBegins()
    {
        using var app = new AudioHost();
        var input = app.Resolve<InputService>();
        var (first, second) = (input.Suspend(), input.Suspend());

        first.Dispose();
        first.Dispose();
        Assert.False(input.InputEnabled);
        second.Dispose();
        Assert.True(input.InputEnabled);

        var stale = input.Suspend();
        input.ResetInputState();
        var current = input.Suspend();
        stale.Dispose();
        Assert.False(input.InputEnabled);
        current.Dispose();
        Assert.True(input.InputEnabled);
    }

    [Fact]
    public void ATutorialStepWhoseLineIsCutStillCompletes()
    {
        using var app = new AudioHost();
        VoiceToken? voice = null;
        AudioPlayer? player = null;
        var tutorial = app.OpenScene(context =>
        {
            var tutorial = HelpScenes.Tutorial(context);
            player = HelpScenes.Voice(tutorial.SceneObject);
            // The token follows the tutorial's lifetime, so it has to be made here, where the
            // tutorial exists. The captured variables carry it and the player out to the test.
            voice = new VoiceToken(tutorial.Lifetime);
            foreach (var name in new[] { "Announce", "Try" })
                tutorial.TutorialSteps.Add(tutorial.SceneObject.Child(name).Add(new TutorialStepData { Trigger = TutorialTrigger.Event }));
            return tutorial;
        }, HelpScenes.Game());
        var announce = tutorial.TutorialSteps[0];

        voice!.Teach(announce, token => player!.PlayAudioClipAsync(Clip("Announcement", 5), token)).Forget();
        app.Advance(1);
        // The line would run for 5 seconds and is cut after 1. The step must complete all the
        // same, or the tutorial would stay on its first step.
        voice!.Renew();
        app.Step();

        Assert.Equal(tutorial.TutorialSteps[1], tutorial.CurrentStep);
    }
}
