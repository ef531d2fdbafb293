/*
 * Checks how the fair's map chooses the next game to point at, how its help alternates, and when
 * an area's flags appear. The choice is tested by calling E10MapHelp.LatestPlayable directly on
 * hand-made nodes, the private types at the end, so that test starts no scene. The other two run
 * the map scene with a scripted child, who must wait until the map has settled before doing
 * anything.
 */
using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.Map;
using Korvani.Episodes.E10.Map;

namespace Korvani.Playtest.Tests.E10;

public sealed class FairMapTests
{
    /// <summary>A game whose highest open difficulty is won already is passed over for a later one; with
    /// everything won there is none.</summary>
    [Fact]
    public void TheNextGameIsTheFirstWhoseHighestOpenStopIsStillToWin()
    {
        // The x values 1 to 4 differ, so the returned position alone tells which node was chosen.
        var won = new Node(LockState.Completed, new(1, 0, 0));
        // Two of the three stops are open and both are won, so the locked third must not make this
        // node count as still to play.
        var wonOnItsOpenStop = new Staged(2, [LockState.Completed, LockState.Completed, LockState.Locked], new(2, 0, 0));
        var open = new Staged(1, [LockState.Unlocked, LockState.Locked, LockState.Locked], new(3, 0, 0));
        var plain = new Node(LockState.Unlocked, new(4, 0, 0));

        // Expects 3.1, not 3: a node with stops answers with the place of its stop, here 3 + 0.1 *
        // (0 + 1). The null entry must be skipped.
        Assert.Equal(new Vector3(3.1f, 0, 0), E10MapHelp.LatestPlayable([null, won, wonOnItsOpenStop, open, plain]));
        // With the last two swapped, the earlier one in the list wins, and a node without stops
        // answers with its own position.
        Assert.Equal(new Vector3(4, 0, 0), E10MapHelp.LatestPlayable([won, wonOnItsOpenStop, plain, open]));
        Assert.Null(E10MapHelp.LatestPlayable([won, wonOnItsOpenStop]));
    }

    /// <summary>The map's help takes turns: it first points at the game to play, then shows how the map moves, then points again.</summary>
    [Fact]
    public void TheHelpTakesTurnsBetweenTheNextGameAndMovingTheMap()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Ep10CntMap", Language = "en" });
        List<string> said = [];
        app.Play(async child =>
        {
            await child.UntilMapIsSettled();
            foreach (var _ in Enumerable.Range(0, 3))
            {
                await child.TapButton(FrameButtons.Help);
                await child.Wait(6);
                // Takes the last line in the journal, so the wait before it must be long enough
                // for the help to have spoken.
                said.Add(app.Journal.Lines.Last().Key);
            }
        }, timeout: 60);

        // Each kind of help has several wordings; the replacements fold them into Play or Move, so
        // the test holds whichever is said.
        Assert.Equal(["E10.E10MapLines.Play", "E10.E10MapLines.Move", "E10.E10MapLines.Play"],
            said.Select(key => key.Replace("ThisOne", "Play").Replace("PlayHere", "Play")
            .Replace("MoveTheMap", "Move").Replace("DragTheMap", "Move")));
    }

    /// <summary>An area's flags are not on the garland before its games are won, and hang there, once popped up, afterwards.</summary>
    [Fact]
    public void AnAreasFlagsHangOnceItsGamesAreWon()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Ep10CntMap", Language = "en" });
        app.Play(async child =>
        {
            await child.UntilMapIsSettled();
            var flags = child.All<AreaFlags>().First();
            Assert.False(flags.AreBack);
            Assert.All(flags.Flags, flag => Assert.False(flag.ActiveSelf));
            // The first garland found above is taken to belong to this first area, so both must
            // keep the same order.
            var town = app.Model<Catalog>().Episodes.Single(episode => episode.Id == "Ep10Cnt").Areas[0];
            foreach (var game in town.Games)
                app.Model<Common.SharedData.MiniGameDataModel>().SetLevelState(game.Config, Savegames.Records.LevelState.Completed,
                    setCounts: true, triggersUpdateEvent: true);
        });
        // Starts the scene again on the same host, because the wins recorded above have to be
        // there when the map is built anew.
        app.Start(new AppOptions { Scene = "Ep10CntMap", Language = "en" });
        app.Play(async child =>
        {
            await child.UntilMapIsSettled();
            var flags = child.All<AreaFlags>().First();
            await child.Until(() => flags.AreBack && flags.Flags.All(flag => flag.ActiveSelf));
            Assert.True(flags.Arrival.WasSeen);
        }, timeout: 30);
    }

    private class Node(LockState state, Vector3 at) : IMapNode
    {
        public MiniGameConfig MiniGameConfig { get; } = new("Test");

        public DistinctAsyncReactiveProperty<LockState> CurrentLockState { get; } = new(state);

        public Vector3 Position => at;
    }

    /// <summary>
    /// The first stop's state doubles as the node's own lock state, so stops must not be empty.
    /// </summary>
    private sealed class Staged(int unlocked, LockState[] stops, Vector3 at) : Node(stops[0], at), IMapNodeWithDifficulties
    {
        public IReadOnlyList<IMapStop> DifficultyStops { get; } =
            [.. stops.Select((state, index) => new Stop(state, at + new Vector3(0.1f * (index + 1), 0, 0)))];

        public int UnlockedDifficultyCount => unlocked;
    }

    private sealed record Stop(LockState CurrentLockState, Vector3 Position) : IMapStop;
}
