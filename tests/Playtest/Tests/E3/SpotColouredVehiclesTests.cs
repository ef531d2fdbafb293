using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E3.SpotColouredVehicles;
using Korvani.Episodes.MiniGames.Spotting;
using Korvani.Playtest.Solvers.E3;

namespace Korvani.Playtest.Tests.E3;

public sealed class SpotColouredVehiclesTests
{
    /// <summary>Only the asked-for vehicle has both its colour and its type, and it neither leads nor comes last.</summary>
    [Fact]
    public void EveryRoundHasOneRightVehicleNeitherFirstNorLast()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SpotColouredVehicles" });
        List<(LaneTravelerDto Target, LaneTravelerDto[] Vehicles)> rounds = [];
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var (game, spotting, solver) = (child.The<SpotColoredVehiclesGameController>(), child.The<SpottingGameController>(),
                new SpotColouredVehiclesSolver());
            while (rounds.Count < 4)
            {
                await child.Until(() => game.AreVehiclesSpawned);
                rounds.Add((spotting.TargetLaneTravelerDto, [.. game.VehiclesToSpawn]));
                while (game.AreVehiclesSpawned)
                {
                    await solver.Move(child);
                    await child.Wait(0.3f);
                }
            }
        });

        Assert.Equal(4, rounds.Count);
        Assert.All(rounds, round =>
        {
            var at = Array.IndexOf(round.Vehicles, round.Target);
            Assert.Single(round.Vehicles, vehicle => vehicle == round.Target);
            Assert.InRange(at, 1, round.Vehicles.Length - 2);
        });
        Assert.All(rounds.Zip(rounds.Skip(1)), pair =>
        {
            Assert.NotEqual(pair.First.Target.Type, pair.Second.Target.Type);
            Assert.NotEqual(pair.First.Target.Value, pair.Second.Target.Value);
        });
    }

    /// <summary>
    /// Every vehicle that is not the one asked for, dropped in the box, is sent back and is a mistake of the play: the report of the
    /// play counted none beside a whole play of wrong vehicles.
    /// </summary>
    [Fact]
    public void EveryWrongVehicleDroppedInTheBoxIsAnError()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SpotColouredVehicles" });
        var refused = 0;
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var (spotting, solver) = (child.The<SpottingGameController>(), new SpotColouredVehiclesSolver());
            using var listening = spotting.OnWrongAttempt.Subscribe(_ => refused++);
            while (refused < 3)
            {
                await solver.MoveWrong(child);
                await child.Wait(0.3f);
            }
        });

        Assert.Equal(3, app.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);
    }

    /// <summary>The card above the road writes the words that Zodi says: a "lorry" is never written "truck".</summary>
    [Fact]
    public void TheCardWritesTheEnglishWordsThatAreSpoken()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SpotColouredVehicles" });
        app.Play(async child =>
        {
            var (game, spotting) = (child.The<SpotColoredVehiclesGameController>(), child.The<SpottingGameController>());
            Assert.All(spotting.Types.Concat(spotting.Values), written =>
                Assert.Equal(written,
                    Assert.IsType<Line>(game.ZodiWordAudioConfig.GetWordAudio(written, singular: true, Declination.Nominativ)).En));
            await Task.CompletedTask;
        });
    }

    /// <summary>
    /// A round that begins as the child leaves says nothing once the game is gone: its question, cut short as the game was destroyed, was
    /// followed by the vehicle's colour all the same (the leave trial, German, easy, real speech, seed 4208, said "red" on the map).
    /// </summary>
    [Fact]
    public void ARoundBegunAsTheChildLeavesSaysNothingOnceTheGameIsGone()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SpotColouredVehicles", Language = "de" });
        var (game, spotting) = (Scenes.Find<SpotColoredVehiclesGameController>()!, Scenes.Find<SpottingGameController>()!);
        var heardInTheGame = int.MaxValue;
        Scenes.SceneUnloaded.AddListener(_ => heardInTheGame = Math.Min(heardInTheGame, app.Journal.Sounds.Count));
        using var leaving = app.Model<SceneLoader>().BeforeSceneLoadEvent.SubscribeBlind(spotting.Begin);
        app.Play(async child =>
        {
            await child.TapButton(FrameButtons.Back);
            await child.UntilScene("Ep3EngMap");
            await child.Wait(5);
        });

        var sounds = app.Journal.Sounds.Select(sound => sound.Clip).ToList();
        Assert.Contains(sounds.Take(heardInTheGame), game.InstructionAudioClips.Contains);
        Assert.DoesNotContain(sounds.Skip(heardInTheGame), clip =>
            clip.Name.StartsWith("E3.SpotColouredVehiclesLines", StringComparison.Ordinal));
    }
}
