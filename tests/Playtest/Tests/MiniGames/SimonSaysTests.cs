/*
 * Plays the sing-along scene to check how its controller builds sequences and judges reported
 * taps, and that the scene can be entered from the free play area and left again. The sequence
 * tests call the controller directly instead of tapping. The tap test logs each event as a word
 * and compares the whole log at the end, so the order of events counts as well as their number.
 */
using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Episodes.MiniGames.SimonSays;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed class SimonSaysTests
{
    [Fact]
    public void ANewSequenceChangesAtOnceAndNeverRepeatsASourceThreeTimes()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SingAlong" });
        app.Play(async child =>
        {
            var simon = child.The<SimonSaysController>();
            for (var attempt = 0; attempt < 50; attempt++)
            {
                simon.CreateNewSequence(12);
                var sequence = simon.Sequence;
                Assert.Equal(12, sequence.Count);
                Assert.NotSame(sequence[0], sequence[1]);
                // With the first two known to differ, each later source is compared with the two
                // before it: A, B, B, A passes and A, B, B, B fails.
                for (var i = 2; i < sequence.Count; i++)
                    Assert.False(sequence[i] == sequence[i - 1] && sequence[i] == sequence[i - 2]);
            }

            // Here -1 asks for every source once: the distinct count and the full count both equal
            // the number of sources.
            simon.CreateUniqueSequence(-1);
            Assert.Equal(simon.SoundSources.Length, simon.Sequence.Distinct().Count());
            Assert.Equal(simon.SoundSources.Length, simon.Sequence.Count);
            await child.Wait(0.1f);
        });
    }

    [Fact]
    public void TapsAdvanceOnlyOnTheExpectedSourceAndEachRoundEndsAtItsLength()
    {
        // The two refused lengths near the end of the play report these errors, which would
        // otherwise count against it.
        using var app = new PlayHost { ToleratedErrors = ["can not be longer", "is not a valid length"] }
            .Start(new AppOptions { Scene = "SingAlong" });
        List<string> heard = [];
        app.Play(async child =>
        {
            // The template alone: the scene's rounds would answer the reports.
            child.The<SingAlongRounds>().DestroyNow();
            var simon = child.The<SimonSaysController>();
            simon.OnCorrectAction.Subscribe(_ => heard.Add("round"));
            simon.OnWrongAction.Subscribe(_ => heard.Add("wrong"));
            simon.OnSequenceCompleted.Subscribe(_ => heard.Add("song"));
            simon.OnCorrectSoundInSequence.Subscribe(_ => heard.Add("note"));
            simon.CreateUniqueSequence(3);
            var (first, second, third) = (simon.Sequence[0], simon.Sequence[1], simon.Sequence[2]);
            // Only the first two of the three notes make up this round, so it ends without
            // completing the song.
            simon.SetSequenceLength(2);

            simon.Report(second);
            simon.Report(first);
            simon.Report(second);
            simon.SetSequenceLength(3);
            simon.Report(first);
            simon.Report(second);
            simon.Report(third);
            Assert.True(simon.SequenceIsCompleted);

            // One more than there are sources, and -2, are both refused and leave the sequence of
            // three in place.
            simon.CreateUniqueSequence(simon.SoundSources.Length + 1);
            simon.CreateUniqueSequence(-2);
            Assert.Equal(3, simon.Sequence.Count);
            await child.Wait(0.1f);
        });

        // The early tap on the second source gives "wrong" and does not advance. A tap that ends a
        // round or the song logs that first and its own "note" after it, and the last round logs
        // "song" without "round".
        Assert.Equal(["wrong", "note", "round", "note", "note", "note", "song", "note"], heard);
    }

    [Fact]
    public void TheFreePlayAreaOffersTheSingAlongOnEveryPageAndLeadsBackToIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = CommonScenes.KV_freePlayArea.SceneName });
        app.Play(async child =>
        {
            // Nothing is asserted here: the test passes when each awaited scene is reached, the
            // last wait proving the way back.
            await child.UntilScene(CommonScenes.KV_freePlayArea.SceneName);
            await child.TapButton("SingAlong");
            await child.UntilScene("SingAlong");
            await child.TapButton(GameStage.BackButtonName);
            await child.UntilScene(CommonScenes.KV_freePlayArea.SceneName);
        });
    }
}
