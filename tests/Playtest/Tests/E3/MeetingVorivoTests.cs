using Korvani.App;
using Korvani.Common.Gameplay.Interactions;
using Korvani.Episodes.E3.MeetingVorivo;

namespace Korvani.Playtest.Tests.E3;

/// <summary>Vorivo giggles exactly while a finger rests on him, and laughs on once it has rested long enough.</summary>
public sealed class MeetingVorivoTests
{
    [Fact]
    public void TheTickleFollowsTheFingerAndALongHoldCheersVorivoUp()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "E3_cutscene_meetingVorivo" });
        List<(bool Tickling, bool Giggling)> seen = [];
        app.Play(async child =>
        {
            var hold = child.The<HoldInteractionView>();
            var tickle = child.The<MeetingVorivoTickleInteraction>();
            void Look() => seen.Add((tickle.Animator.GetBool(PuppetMoves.Tickling), tickle.TickleAudioPlayer.IsPlayingContinuousTrack));

            await child.Until(() => hold.Model.IsActive.Value);
            await child.Press(hold.HoldCollider);
            await child.Wait(0.5f);
            Look();
            await child.Lift();
            await child.Wait(0.2f);
            Look();
            await child.Hold(hold.HoldCollider, hold.HoldDuration + 0.4f);
            Look();
            await child.Until(() =>
                app.Journal.Lines.Any(line => line.Key.StartsWith("E3.MeetingVorivoLines.ThatTickles", StringComparison.Ordinal)));
        });

        Assert.Equal([(true, true), (false, false), (false, false)], seen);
    }
}
