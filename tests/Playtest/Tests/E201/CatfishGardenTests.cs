using Korvani.App;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E201.CatfishGarden;
using Korvani.Episodes.MiniGames.GiggleGarden;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Playtest.Tests.E201;

public sealed class CatfishGardenTests
{
    /// <summary>Once the practice board is up, swaps it for a layout of the test's own, with these icons in the tray.</summary>
    private static async Task<CatfishGardenGameBoardController> Lay(Child child, string[] rows, params InfectionDirection[] icons)
    {
        var help = child.The<CatfishGardenHelp>();
        await child.Until(() => help.IsPlaying && child.IsInputOn);
        var rounds = child.The<CatfishGardenRounds>();
        var board = rounds.Board;
        board.CleanUpBoard();
        rounds.ClearTray();
        await child.Wait(0.1f);

        var layout = new SceneObject("Test board");
        layout.SetActive(false);
        layout.Transform.SetParent(board.Transform, keepWorldPlacement: false);
        layout.Add(new GridManager { Grid = Grid5x5.Drawn(rows) });
        var config = layout.Add(new CatfishGardenBoardConfiguration
        {
            Friends = rounds.Practice.Friends,
            Catfish = rounds.Practice.Catfish
        });
        board.BoardConfigs = [config, .. board.BoardConfigs];
        board.HappyCharacters = [.. icons.Select(icon => rounds.IconTemplates[icon])];
        board.SetUp();
        layout.SetActive(true);
        await child.Wait(0.1f);
        return board;
    }

    private static GiggleGardenNeutralHelper At(CatfishGardenGameBoardController board, int x, int y) =>
        (GiggleGardenNeutralHelper)board.Boxes[x + Grid5x5.Size * y].CurrentBoardElement!;

    private static Transform Bed(CatfishGardenGameBoardController board, int x, int y) => board.Boxes[x + Grid5x5.Size * y].Transform;

    /// <summary>
    /// A message goes only slantwise: beside a friend straight above it reaches nobody; moved to where that friend is at its upper
    /// left, the friend is happy after one hop, and the friend beside it one hop later, while the catfish beside them is left out.
    /// </summary>
    [Fact]
    public void AMessageReachesOnlyItsCornersAndFriendsPassItOnButNotToACatfish()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CatfishGarden", Language = "en", Difficulty = 2 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var board = await Lay(child, ["F....", ".F...", "C....", ".....", "....F"], InfectionDirection.DiagonalNeighbours);
            var icon = board.HappyHelpers[0];
            string States() => $"{At(board, 1, 1).HelperState} {At(board, 0, 0).HelperState} {At(board, 0, 2).HelperState}";

            await child.Drag(icon, Bed(board, 1, 2), hold: 0.2f);
            await child.Wait(1.5f);
            seen.Add($"below: {States()}");
            await child.Drag(icon, Bed(board, 2, 2), hold: 0.2f);
            await child.Wait(0.75f);
            seen.Add($"one hop: {States()}");
            await child.Wait(0.65f);
            seen.Add($"two hops: {States()}");
        });

        Assert.Equal(["below: Normal Normal Normal", "one hop: Happy Normal Normal", "two hops: Happy Happy Normal"], seen);
    }

    /// <summary>
    /// A video beside a catfish finds it out: the friend handled before it in the same hop is happy, the one after it is scared, and
    /// the catfish shows the video's sign; its bed stays red when hovered, and Kosmo warns about strangers. Picking the video up takes
    /// it all back; laid where it reaches no catfish, Kosmo says, whole, that only the garden can take a message back, not a real
    /// phone.
    /// </summary>
    [Fact]
    public void AReachedCatfishSpoilsTheMessageUntilTheIconIsTakenBack()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CatfishGarden", Language = "en", Difficulty = 1 });
        using var cuts = new LinesCutShort(app);
        var seen = new List<string>();
        app.Play(async child =>
        {
            var board = await Lay(child, [".....", ".C...", "F.F..", ".....", "....."], InfectionDirection.OrthogonalNeighbours);
            var catfish = (CatfishGardenEvilElement)At(board, 1, 1);
            var icon = board.HappyHelpers[0];
            string States() => $"{At(board, 0, 2).HelperState} {catfish.HelperState} {At(board, 2, 2).HelperState}";
            string Signs() => string.Concat(catfish.CatfishSpreadingIconsVfx.Select(static sign => sign.ActiveSelf ? "x" : "."));

            await child.Drag(icon, Bed(board, 1, 2), hold: 0.2f);
            await child.Wait(0.75f);
            seen.Add($"reached: {States()}, signs {Signs()}");
            var bed = board.Boxes[1 + Grid5x5.Size];
            bed.Hover(true);
            var hovered = bed.CurrentBoxState;
            bed.Hover(false);
            seen.Add($"hover {hovered} then {bed.CurrentBoxState}");
            await child.Until(() => !child.HearsVoice && board.CurrentHelpState.RuntimeValue != 0);
            seen.Add($"help {(HelpState)board.CurrentHelpState.RuntimeValue}");

            await child.Drag(icon, board.SpawnVerticalBoxParent, hold: 0.2f);
            await child.Wait(0.2f);
            seen.Add($"taken back: {States()}, signs {Signs()}");
            await child.Drag(icon, Bed(board, 2, 3), hold: 0.2f);
            await child.Until(() => app.Journal.Lines.Any(static line => line.Key == UndoStranger) && !child.HearsVoice);
        });

        Assert.Equal(
        [
            "reached: Happy Evil Evil, signs ..x", "hover Busy then Busy", "help AnElementTouchesCatfish",
                "taken back: Normal Normal Normal, signs ...",
        ], seen);
        Assert.Contains(app.Journal.Lines, static line => line.Key == "E201.CatfishGardenLines.FirstCatfishHit");
        Assert.Contains("real phone", app.Journal.Lines.Last(static line => line.Key == UndoStranger).Text, StringComparison.Ordinal);
        Assert.DoesNotContain(cuts.Cuts, static cut => cut.Line.Key == UndoStranger);
    }

    /// <summary>
    /// While the help says again how a photo goes, the child plays on: its press ends the line and the pen and is taken, and the
    /// photo let go on a bed is laid there and ends the practice, where the repeat took the input away until it had been said.
    /// </summary>
    [Fact]
    public void APressWhileTheHelpSaysAgainHowAPhotoGoesEndsItAndIsTaken()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CatfishGarden", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var tutorial = child.The<MinigameTutorial>();
            var help = child.The<CatfishGardenHelp>();
            var pen = Scenes.FindAll<StylusAnimationService>(includeInactive: true).Single().StylusTransform.SceneObject;
            await child.Until(() => app.Journal.Lines.Any(static line => line.Key == PhotoGoesAround)
                && !tutorial.IsPlayingTutorialStep && child.IsInputOn && help.NextDrag is not null && !pen.ActiveSelf);
            var (icon, bed) = help.NextDrag!.Value;
            var practiceDone = false;
            help.Board.TutorialFlow.StepFinished.AddListener(() => practiceDone = true);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => pen.ActiveSelf);
            seen.Add($"repeated: input {(child.IsInputOn ? "on" : "off")}, {(child.HearsVoice ? "said" : "quiet")}");
            await child.Press(icon);
            seen.Add($"pressed: pen {(pen.ActiveSelf ? "shown" : "gone")}, " +
                $"line {(tutorial.TutorialAudioPlayer.IsPlaying ? "goes on" : "ended")}");
            await child.SlideTo(bed);
            await child.Lift();
            await child.Until(() => practiceDone);
            seen.Add($"let go: {(help.Board.Boxes.Any(box => box.CurrentBoardElement == icon) ? "laid" : "not laid")}");
        });

        Assert.Equal(["repeated: input on, said", "pressed: pen gone, line ended", "let go: laid"], seen);
    }

    private const string PhotoGoesAround = "E201.CatfishGardenLines.PhotoGoesAround";

    private const string UndoStranger = "E201.CatfishGardenLines.UndoStranger";

    /// <summary>
    /// A layout asks for three friends where two templates are given: the first two cells get one each, never the same, and the third
    /// stays empty, as does a cell of any other value. A catfish's signs change only for a pattern it has, though it always tells.
    /// </summary>
    [Fact]
    public void ALayoutUsesEachTemplateOnceAndLeavesOtherValuesEmpty()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CatfishGarden", Language = "de", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var rounds = child.The<CatfishGardenRounds>();
            var board = await Lay(child, [".....", ".....", ".....", ".....", "....."]);
            board.CleanUpBoard();
            var layout = new SceneObject("Few friends");
            layout.SetActive(false);
            layout.Transform.SetParent(board.Transform, keepWorldPlacement: false);
            var grid = Grid5x5.Drawn("F.F", "..F", "C");
            grid[4, 4] = 2;
            layout.Add(new GridManager { Grid = grid });
            var config = layout.Add(new CatfishGardenBoardConfiguration
            {
                Friends = [.. rounds.Practice.Friends.Take(2)],
                Catfish = rounds.Practice.Catfish
            });
            config.LinkBoxes(board.Boxes);
            layout.SetActive(true);
            await child.Wait(0.1f);
            seen.Add(string.Concat(board.Boxes.Select(static box => box.CurrentBoardElement switch
            {
                CatfishGardenEvilElement => 'C',
                GiggleGardenNeutralHelper => 'F',
                _ => '.',
            })));
            seen.Add($"distinct {config.GetFriends().Select(static friend => friend.Name).Distinct().Count()}");

            var catfish = (CatfishGardenEvilElement)config.GetCatfish()[0];
            var told = 0;
            catfish.HandedInformationEvent = new KorEvent();
            catfish.HandedInformationEvent.AddListener(() => told++);
            catfish.ActivateSpreadingIcons(2);
            catfish.ActivateSpreadingIcons(3);
            seen.Add($"{string.Concat(catfish.CatfishSpreadingIconsVfx.Select(static sign => sign.ActiveSelf ? "x" : "."))} told {told}");
        });

        Assert.Equal(["F.F" + new string('.', 7) + "C" + new string('.', 14), "distinct 2", "..x told 2"], seen);
    }
}
