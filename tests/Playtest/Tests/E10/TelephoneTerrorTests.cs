using Korvani.App;
using Korvani.Episodes.E10.TelephoneTerror;

namespace Korvani.Playtest.Tests.E10;

public sealed class TelephoneTerrorTests
{
    [Theory]
    [InlineData("3172", 3, 0, true)]
    [InlineData("3172", 2, 3, true)]
    [InlineData("3172", 1, 0, false)]
    [InlineData("4071", 0, 1, true)]
    [InlineData("4071", 0, 4, false)]
    public void ADigitIsCheckedAtItsPlaceInTheNumber(string number, int digit, int position, bool expected) =>
        Assert.Equal(expected, new TelephoneTerrorPhoneNumber("Caller", number, null!, null!, null!).Check(digit, position));

    /// <summary>The telephone stands whole on the table, its foot clear of the bottom of the picture, against which it stood.</summary>
    [Fact]
    public void ThePhoneStandsWholeAboveTheBottomOfThePicture()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TelephoneTerror" });
        app.Advance(1);
        var phone = Scenes.FindAll<SpriteRenderer>().Single(picture => picture.Sprite?.Name == "Body" && picture.Bounds.Size.X > 5).Bounds;
        var view = Camera.StandardView;
        Assert.True(phone.Min.Y >= view.YMin + 0.3f && phone.Max.Y <= view.YMax - 0.3f,
            $"The phone reaches from {phone.Min.Y:0.00} to {phone.Max.Y:0.00}, inside {view.YMin + 0.3f:0.00} to {view.YMax - 0.3f:0.00}.");
    }

    /// <summary>
    /// Played as quickly as the solver plays, what tells the child to key in the number is heard before the keys answer: "The telephone
    /// works again! Key in the number on the note, from left to right.", and after the first call the praise for the repair and "A new
    /// note! Key in the number."; and the last digit, and then "Well done! Now press the green phone key.", before the green key does.
    /// The keys answered at once, and the numbers keyed cut those lines off; the green key's line cut the last digit and was stopped as
    /// the call began.
    /// </summary>
    [Theory]
    [InlineData("en", 0)]
    [InlineData("de", 2)]
    public void TheChildIsToldToKeyInTheNumberBeforeTheKeysAnswer(string language, int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TelephoneTerror", Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        static bool IsNumber(Line line) => line.Key.StartsWith("Numbers.", StringComparison.Ordinal);
        static bool IsPressGreen(Line line) => line.Key == "E10.TelephoneTerrorLines.DialComplete";
        var cut = cuts.Cuts.Where(cut => (!IsNumber(cut.Line) && cut.By.Any(IsNumber)) || IsPressGreen(cut.Line)
            || cut.By.Any(IsPressGreen)).ToList();
        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }

    /// <summary>
    /// While the phone is broken: the jammed zero, a repaired key, the pick-up key and a key dropped on the
    /// wrong place each answer and change
    /// nothing. While dialling: a wrong digit keeps the display, and the pick-up key does not work. The zero never falls out.
    /// </summary>
    [Fact]
    public void WrongMovesAnswerWithoutChangingTheRound()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TelephoneTerror" });
        int brokenAfterWrongDrop = -1, slotAfterWrongDigit = -1, rounds = 0;
        var zeroFellOut = false;
        GameplayStage stageAfterPickUp = default;
        app.Play(async child =>
        {
            var game = child.The<TelephoneTerrorGameController>();
            var phone = game.Phone;
            await child.Until(() => phone.BrokenButtons.Count == 4 && phone.BrokenButtons.All(key => key.IsDraggable) && child.IsInputOn);
            zeroFellOut |= phone.BrokenButtons.Any(key => key.Number == 0);

            await child.Tap(phone.NumberButtons[0]);
            await child.Wait(0.3f);
            await child.Tap(phone.PickUpButton);
            await child.Wait(0.3f);
            var first = phone.BrokenButtons[0];
            var wrongPlace = phone.GhostBoxes[phone.BrokenButtons[1].Number];
            await child.Drag(first, wrongPlace);
            await child.Wait(0.5f);
            brokenAfterWrongDrop = phone.BrokenButtons.Count;

            await child.Drag(first, phone.GhostBoxes[first.Number]);
            await child.Wait(0.5f);
            await child.Tap(first);
            await child.Wait(0.3f);
            foreach (var key in phone.BrokenButtons.ToList())
                await child.Drag(key, phone.GhostBoxes[key.Number]);

            await child.Until(() => game.CurrentStage == GameplayStage.NumberDial && phone.NumberButtons[1].IsTappable);
            var right = game.CurrentPhoneNumber!.DigitAt(0);
            await child.Tap(phone.NumberButtons[right == 9 ? 8 : right + 1]);
            await child.Wait(1.5f);
            slotAfterWrongDigit = phone.CurrentDialSlot;
            await child.Tap(phone.PickUpButton);
            await child.Wait(0.3f);
            stageAfterPickUp = game.CurrentStage;
            rounds = game.CurrentRound;
        });

        string[] said = [.. app.Journal.Lines.Select(line => line.Key)];
        Assert.False(zeroFellOut);
        Assert.Contains("E10.TelephoneTerrorLines.ZeroJammed", said);
        Assert.Contains("E10.TelephoneTerrorLines.RepairIncomplete", said);
        Assert.Contains("E10.TelephoneTerrorLines.NotWorking", said);
        Assert.Contains(said, key => key.StartsWith("E10.TelephoneTerrorLines.WrongDigit", StringComparison.Ordinal));
        Assert.Equal(4, brokenAfterWrongDrop);
        Assert.Equal(0, slotAfterWrongDigit);
        Assert.Equal(GameplayStage.NumberDial, stageAfterPickUp);
        Assert.Equal(1, rounds);
    }

    /// <summary>A second hang-up while the phone waits to break again must not end the call twice and skip a round.</summary>
    [Fact]
    public void HangingUpTwiceEndsTheCallOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TelephoneTerror" });
        int roundAfterBreak = 0, brokenAfterBreak = 0;
        app.Play(async child =>
        {
            var game = child.The<TelephoneTerrorGameController>();
            var phone = game.Phone;
            await child.Until(() => phone.BrokenButtons.Count == 4 && phone.BrokenButtons.All(key => key.IsDraggable) && child.IsInputOn);
            foreach (var key in phone.BrokenButtons.ToList())
                await child.Drag(key, phone.GhostBoxes[key.Number]);
            await child.Until(() => game.CurrentStage == GameplayStage.NumberDial && phone.NumberButtons[1].IsTappable);
            for (var slot = 0; slot < 4; slot++)
                await child.Tap(phone.NumberButtons[game.CurrentPhoneNumber!.DigitAt(slot)]);
            await child.Until(() => phone.PickUpButton.IsTappable);
            await child.Tap(phone.PickUpButton);
            await child.Until(() => game.CurrentStage == GameplayStage.PhoneCall && phone.HangUpButton.IsTappable);
            await child.Tap(phone.HangUpButton);
            await child.Wait(0.3f);
            await child.Tap(phone.HangUpButton);
            await child.Until(() => game.CurrentStage == GameplayStage.PhoneBroken);
            await child.Wait(3);
            (roundAfterBreak, brokenAfterBreak) = (game.CurrentRound, phone.BrokenButtons.Count);
        });

        Assert.Equal(2, roundAfterBreak);
        Assert.Equal(4, brokenAfterBreak);
        Assert.Single(app.Journal.Lines, line => line.Key == "E10.TelephoneTerrorLines.HungUp");
    }
}
