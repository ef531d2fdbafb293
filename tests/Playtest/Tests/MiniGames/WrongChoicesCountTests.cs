using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial;
using Korvani.Playtest.Solvers;
using Korvani.Playtest.Solvers.E10;
using Korvani.Playtest.Solvers.E11;
using Korvani.Playtest.Solvers.E12;
using Korvani.Playtest.Solvers.E2;
using Korvani.Playtest.Solvers.E200;
using Korvani.Playtest.Solvers.E201;
using Korvani.Playtest.Solvers.E202;
using Korvani.Playtest.Solvers.E203;
using Korvani.Playtest.Solvers.E205;
using Korvani.Playtest.Solvers.E206;
using Korvani.Playtest.Solvers.E3;
using Korvani.Playtest.Solvers.E6;
using Korvani.Playtest.Solvers.E8;
using Korvani.Playtest.Solvers.MiniGames;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed class WrongChoicesCountTests
{
    private const int Choices = 2;

    /// <summary>
    /// In the games whose course is wired in the scene, each wrong choice is an error of the play, as it is in the others: the wrong
    /// choice that each game's solver makes when it plays wrong (a thing given to the wrong friend, a piece tried in another's place, a
    /// clock or a count checked wrong, another letter, a way that ends elsewhere). The report of the play counted none of them, and the
    /// difficulty never stepped down.
    /// </summary>
    [Theory]
    [InlineData("SortMachine", typeof(SortMachineSolver))]
    [InlineData("SortMachineFull", typeof(SortMachineSolver))]
    [InlineData("SpotEmotions", typeof(SpotEmotionsSolver))]
    [InlineData("Playpals", typeof(PlaypalsSolver))]
    [InlineData("TeamplayTactics", typeof(TeamplayTacticsSolver))]
    [InlineData("DominoShapes", typeof(DominoShapesSolver))]
    [InlineData("Ep3EngCrystalPuzzle", typeof(CrystalPuzzleSolver))]
    [InlineData("Ep206CrystalPuzzle", typeof(CrystalPuzzleSolver))]
    [InlineData("RoundTheClock", typeof(RoundTheClockSolver))]
    [InlineData("NumberOrder", typeof(NumberOrderSolver))]
    [InlineData("SnailRace", typeof(SnailRaceSolver))]
    [InlineData("SortingChaos", typeof(SortingChaosSolver))]
    [InlineData("FruitTower", typeof(FruitTowerSolver))]
    [InlineData("HideAndHustle", typeof(HideAndHustleSolver))]
    [InlineData("PackAShoppingBag", typeof(PackAShoppingBagSolver))]
    [InlineData("VisitorGuidance", typeof(VisitorGuidanceSolver))]
    [InlineData("Vivozozs", typeof(VivozozsSolver))]
    [InlineData("BouncyArms", typeof(BouncyArmsSolver))]
    [InlineData("DataTreasure", typeof(DataTreasureSolver))]
    [InlineData("DeviceSafari", typeof(DeviceSafariSolver))]
    [InlineData("InternetForce", typeof(InternetForceSolver))]
    [InlineData("TypingTerror", typeof(TypingTerrorSolver))]
    [InlineData("ConfidenceX", typeof(ConfidenceXSolver))]
    [InlineData("CopingZone", typeof(CopingZoneSolver))]
    [InlineData("CraftingBracelets", typeof(CraftingBraceletsSolver))]
    [InlineData("MagicBook", typeof(MagicBookSolver))]
    [InlineData("PackAGift", typeof(PackAGiftSolver))]
    [InlineData("BoatRideRedux", typeof(BoatRideReduxSolver))]
    [InlineData("ComparingStickers", typeof(ComparingStickersSolver))]
    [InlineData("MakingIceCream", typeof(MakingIceCreamSolver))]
    [InlineData("TelephoneTerror", typeof(TelephoneTerrorSolver))]
    [InlineData("BakingCupcakes", typeof(BakingCupcakesSolver))]
    [InlineData("CookingStew", typeof(CookingStewSolver))]
    [InlineData("GardenParty", typeof(GardenPartySolver))]
    [InlineData("BakingCake", typeof(BakingCakeSolver))]
    [InlineData("CreateAnEcosystem", typeof(CreateAnEcosystemSolver))]
    [InlineData("GuidedReading", typeof(GuidedReadingSolver))]
    [InlineData("StorySearch", typeof(StorySearchSolver))]
    [InlineData("Repair", typeof(RepairSolver))]
    [InlineData("PancakeCafe", typeof(PancakeCafeSolver))]
    [InlineData("Duplicates", typeof(DuplicatesSolver))]
    [InlineData("CharacterWallpaperPuzzle", typeof(CharacterWallpaperPuzzleSolver))]
    [InlineData("SingAlong", typeof(SingAlongSolver))]
    public void EachWrongChoiceIsAnErrorOfThePlay(string scene, Type solverType)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en", Difficulty = 0 });
        var solver = (Solver)Activator.CreateInstance(solverType)!;
        var (wrong, before) = (0, 0);
        app.Play(async child =>
        {
            // What the tutorial asks for is shown, and a move against it is not yet judged.
            while (Scenes.Active.Find<MinigameTutorial>() is { IsTutorialActive: true })
            {
                await child.Wait(0.5f);
                await solver.Move(child);
            }

            // What the tutorial did is not the child's choice.
            before = app.Model<MiniGameWrongActionsModel>().CumulativeWrongActions;
            for (var tries = 0; wrong < Choices && tries < 240; tries++)
            {
                await child.Wait(0.5f);
                await child.UntilInputIsOn();
                if (await solver.MoveWrong(child))
                {
                    wrong++;
                    await child.Wait(3);
                }
                else
                    await solver.Move(child);
            }
        });

        Assert.Equal(Choices, wrong);
        Assert.Equal(wrong, app.Model<MiniGameWrongActionsModel>().CumulativeWrongActions - before);
    }

    /// <summary>A play won without a wrong choice counts no error, and the hardest difficulty stays where it was.</summary>
    [Theory]
    [InlineData("SortMachine")]
    [InlineData("SortMachineFull")]
    [InlineData("SpotEmotions")]
    [InlineData("Playpals")]
    [InlineData("TeamplayTactics")]
    [InlineData("DominoShapes")]
    public void APlayWonWithoutAWrongChoiceCountsNoError(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "de", Difficulty = 2 });
        var (wrongActions, difficulty) = (app.Model<MiniGameWrongActionsModel>(), app.Model<MiniGameDifficultyModel>());
        var hardest = difficulty.CurrentDifficulty.Value;
        app.Solve();

        Assert.Equal(0, wrongActions.CumulativeWrongActions);
        Assert.Equal(hardest, difficulty.CurrentDifficulty.Value);
    }

    /// <summary>
    /// A shard let go away from every place only floats back, and one let go at the place of a shard already set is no choice.
    /// </summary>
    [Fact]
    public void AShardLetGoAwayFromAnEmptyPlaceIsNoError()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Ep5CreCrystalPuzzle", Language = "en" });
        app.Play(async child =>
        {
            var puzzle = child.The<CrystalPuzzle>();
            var (first, second) = (puzzle.Pieces[0], puzzle.Pieces[1]);
            await child.Drag(first, first.Place);
            await child.Drag(second, new Vector3(0, -4.5f, 0));
            await child.Wait(1);
            await child.Drag(second, first.Place);
            await child.Wait(1);
            Assert.False(second.IsPlaced);
            await child.Drag(second, second.Place);
        });

        Assert.Equal(0, app.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);
    }
}
