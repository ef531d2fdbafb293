using Korvani.App;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E201.DataTreasure;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.Playtest.Solvers.E201;

namespace Korvani.Playtest.Tests.E201;

public sealed class DataTreasureTests
{
    private static async Task<(DataTreasureButtonController Game, DataTreasureHelp Help)> Typing(Child child)
    {
        var help = child.The<DataTreasureHelp>();
        await child.Until(() => help.IsTyping && child.IsInputOn);
        return (help.Controller, help);
    }

    private static Transform Button(DataTreasureHelp help, int index) =>
        help.Buttons.Select(static button => button.Button).Distinct().ElementAt(index);

    private static string State(DataTreasureButtonController game) => string.Join(" ", new[]
    {
        ("not started", game.PasswordNotStartedTrigger), ("too short", game.PasswordTooShortTrigger),
            ("too long", game.PasswordTooLongTrigger),
        ("too many", game.PasswordContainsTooManyOfTheSameCharsTrigger), ("not mixed", game.PasswordDoesNotMeetCriteriaTrigger),
        ("correct", game.PasswordCorrectTrigger),
    }.Where(static flag => flag.Item2.Value).Select(static flag => flag.Item1));

    private static List<string> Count(DataTreasureButtonController game, List<string> heard)
    {
        void Listen(SOEvent happened, string name) =>
            game.SceneObject.Add(new SOEventListener { EventToSubscribe = happened }).Event.Wire(heard, list => list.Add(name));
        Listen(game.PasswordNotStartedEvent, "not started");
        Listen(game.PasswordTooShortEvent, "too short");
        Listen(game.PasswordTooLongEvent, "too long");
        Listen(game.RemoveButtonClickedEvent, "removed");
        return heard;
    }

    /// <summary>
    /// On Easy the first round's three spaces take one face twice but not three times. Confirming an empty or a half password says why
    /// it is not tried, the remove button on an empty one does nothing, and a tap into a full password changes nothing and keeps it
    /// correct.
    /// </summary>
    [Fact]
    public void APasswordIsJudgedAsItIsTypedAndConfirmedOnlyWhenItKeepsTheRules()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DataTreasure", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        var heard = new List<string>();
        app.Play(async child =>
        {
            var (game, help) = await Typing(child);
            Count(game, heard);
            var (remove, confirm) = (help.RemoveButton, help.ConfirmButton);

            await child.Tap(remove);
            await child.Tap(confirm);
            seen.Add($"empty: {State(game)}");
            await child.Tap(Button(help, 0));
            await child.Tap(Button(help, 0));
            await child.Tap(confirm);
            seen.Add($"two: {State(game)}");
            await child.Tap(Button(help, 0));
            seen.Add($"three the same: {State(game)}");
            await child.Tap(remove);
            await child.Tap(Button(help, 1));
            seen.Add($"twice and once: {State(game)}");
            await child.Tap(Button(help, 2));
            seen.Add($"one more: {State(game)}, {game.Password.Count} long");
        });

        Assert.Equal(["empty: not started", "two: too short", "three the same: too many", "twice and once: correct",
            "one more: too long correct, 3 long"], seen);
        Assert.Equal(["not started", "too short", "removed", "too long"], heard);
    }

    /// <summary>
    /// Asked for by the help, the tutorial says its request again and the pen shows the button; the child's tap comes first: it ends the
    /// request and the pen, and the button takes it. The buttons took no touch until the repeated request had been said.
    /// </summary>
    [Fact]
    public void ATapWhileTheHelpRepeatsTheRequestEndsItAndIsTaken()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DataTreasure", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var tutorial = child.The<MinigameTutorial>();
            var help = child.The<DataTreasureHelp>();
            var pen = Scenes.FindAll<StylusAnimationService>(includeInactive: true).Single().StylusTransform.SceneObject;
            await child.Until(() => tutorial.CurrentStep?.AudioClip?.Name == "E201.DataTreasureLines.TapAButton"
                && !tutorial.IsPlayingTutorialStep && child.IsInputOn && help.NextMove is not null);
            var added = 0;
            help.Controller.OnCharacterAdded.AddListener(() => added++);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => pen.ActiveSelf);
            seen.Add($"repeated: input {(child.IsInputOn ? "on" : "off")}, {(child.HearsVoice ? "said" : "quiet")}");
            child.WaitsForInput = false;
            await child.Press(help.NextMove!);
            seen.Add($"pressed: pen {(pen.ActiveSelf ? "shown" : "gone")}, request " +
                $"{(tutorial.TutorialAudioPlayer.IsPlaying ? "goes on" : "ended")}");
            await child.Lift();
            await child.Wait(0.1f);
            seen.Add($"tapped: {added} added");
        });

        Assert.Equal(["repeated: input on, said", "pressed: pen gone, request ended", "tapped: 1 added"], seen);
    }

    /// <summary>
    /// The tick tries a password only while the round waits for one: tapped again while Kosmo praises the opened chest, it leaves his
    /// praise to its end. It accepted the password once more, and the praise was cut short as the round went on.
    /// </summary>
    [Fact]
    public void TheTickTriesAPasswordOnlyWhileTheRoundWaitsForOne()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DataTreasure", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var help = child.The<DataTreasureHelp>();
            var rounds = help.Controller.MainGameFlow;
            var solver = new DataTreasureSolver();
            while (rounds.CurrentGameStep?.Name != "Opened")
            {
                await child.UntilInputIsOn();
                await solver.Move(child);
            }

            var accepted = 0;
            help.Controller.OnPasswordAccepted.AddListener(() => accepted++);
            await child.Tap(help.ConfirmButton);
            await child.Wait(0.1f);
            Assert.Equal(("Opened", 0), (rounds.CurrentGameStep?.Name, accepted));
        });
    }

    /// <summary>
    /// The child makes up the password that locks the chest: it stands open with Bolu's photos while the password is made, and shuts
    /// as it is accepted. It opened to whatever password kept the rules, as if any password would do for a lock.
    /// </summary>
    [Fact]
    public void TheChestStandsOpenWhileAPasswordIsMadeAndShutsWithIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DataTreasure", Language = "de", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var help = child.The<DataTreasureHelp>();
            string Chest() => string.Join(" and ", child.All<SpriteRenderer>().Select(static picture => picture.SceneObject.Name)
                .Where(static name => name.EndsWith("chest", StringComparison.Ordinal)));
            var solver = new DataTreasureSolver();
            await child.Until(() => help.IsTyping);
            seen.Add($"making: {Chest()}");
            while (help.Controller.MainGameFlow.CurrentGameStep?.Name != "Opened")
            {
                await child.UntilInputIsOn();
                await solver.Move(child);
            }

            seen.Add($"accepted: {Chest()}");
        });

        Assert.Equal(["making: Open chest", "accepted: Locked chest"], seen);
    }

    /// <summary>On Medium the last round must mix all five kinds: five different buttons of four kinds are not enough.</summary>
    [Fact]
    public void TheLastMediumRoundWantsAllFiveKinds()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DataTreasure", Language = "en", Difficulty = 1 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var (game, help) = await Typing(child);
            var board = child.The<DataTreasureBoard>();
            board.RoundNumber.RuntimeValue = 4;
            board.ShowRound();
            game.PrepareRound();
            await child.Wait(0.1f);
            var byKind = help.Buttons.GroupBy(static button => button.Character.Category).ToList();
            var fourKinds = byKind.Take(4).SelectMany(static kind => kind.Take(2)).Take(game.CurrentPasswordLength).ToList();
            foreach (var (button, _) in fourKinds)
                await child.Tap(button);
            seen.Add($"{byKind.Count} kinds offered, four used: {State(game)}");
        });

        Assert.Equal(["5 kinds offered, four used: not mixed"], seen);
    }

    /// <summary>
    /// On Pro every character already typed hides behind a star while the newest one shows; rounds two to five offer fifteen buttons
    /// of four kinds, three with four buttons and one with three.
    /// </summary>
    [Fact]
    public void OnProTypedCharactersHideAndLaterRoundsOfferFifteenButtons()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DataTreasure", Language = "en", Difficulty = 2 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var (game, help) = await Typing(child);
            for (var index = 0; index < 3; index++)
                await child.Tap(Button(help, index));
            await child.Wait(0.5f);
            seen.Add(string.Join(" ", game.CurrentPasswordCharacters.Take(3).Select(static slot =>
                slot.Find("Star")!.SceneObject.ActiveInHierarchy ? "star" : slot.Find("Icon")!.SceneObject.ActiveInHierarchy ? "icon"
                    : "empty")));

            var board = child.The<DataTreasureBoard>();
            foreach (var round in (int[])[1, 4])
            {
                board.RoundNumber.RuntimeValue = round;
                board.ShowRound();
                game.PrepareRound();
                await child.Wait(0.1f);
                seen.Add(string.Join(" ", help.Buttons.GroupBy(static button => button.Character.Category)
                    .Select(static kind => kind.Count()).Order()));
            }
        });

        Assert.Equal(["star star icon", "3 4 4 4", "3 4 4 4"], seen);
    }

    [Theory]
    [InlineData(1, 0, 2, false)]
    [InlineData(1, 3, 2, true)]
    [InlineData(2, 2, 2, true)]
    [InlineData(2, 4, 4, true)]
    [InlineData(3, 0, 2, true)]
    [InlineData(3, 4, 3, true)]
    [InlineData(0, 0, 0, false)]
    [InlineData(2, 5, 0, false)]
    public void EachRoundHasItsRule(int difficulty, int round, int maxRepeats, bool mix) =>
        Assert.Equal((maxRepeats, mix), DataTreasureButtonController.RuleOf(difficulty, round));
}
