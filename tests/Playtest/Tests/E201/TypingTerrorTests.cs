using Korvani.App;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E201.TypingTerror;

namespace Korvani.Playtest.Tests.E201;

public sealed class TypingTerrorTests
{
    /// <summary>
    /// In both languages the keyboard lies whole in the picture and clear of Bolu beside it: the German one, a key wider, reached the
    /// picture's right side and covered Bolu's arm.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void TheKeyboardLiesWholeAndClearOfBolu(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TypingTerror", Language = language });
        app.Advance(1);
        var view = Camera.StandardView;
        var keyboard = Scenes.FindAll<SpriteRenderer>()
            .Single(static picture => picture.Sprite?.Name.StartsWith("Keyboard", StringComparison.Ordinal) == true).Bounds;
        var bolu = Drawn.Around(Scenes.FindByName(Cast.Bolu.Name)!.Require<Puppet>());
        Assert.True(keyboard.Max.X <= view.XMax - 0.2f && keyboard.Min.X >= bolu.Max.X - 0.1f,
            $"The keyboard from {keyboard.Min.X:0.00} to {keyboard.Max.X:0.00}, Bolu from {bolu.Min.X:0.00} to {bolu.Max.X:0.00}.");
    }

    private static TypingTerrorKey Key(Child child, char? letter) => child.The<TypingTerrorKey>(key => key.Letter == letter);

    private static string Slots(TypingTerrorTextField field) => string.Concat(field.Letters.Select(static slot =>
        !slot.SceneObject.ActiveSelf ? "" : slot.IsFilled ? slot.Letter.ToString() : "_"));

    /// <summary>The phone lies clear of the corner buttons: its top right corner lay under the demonstration button.</summary>
    [Fact]
    public void ThePhoneLiesClearOfTheCornerButtons()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TypingTerror" });
        app.Advance(2);
        var phone = Scenes.FindAll<SpriteRenderer>().Single(static picture => picture.Sprite?.Name == "Phone");
        Assert.Empty(Drawn.UnderCornerButtons([phone]));
    }

    /// <summary>
    /// Typed by touch: a right letter moves the next one on; a wrong one fills its slot, moves the next letter on as well, and no key
    /// types past it until it has been taken back. A full name takes no more letters, and the delete key empties exactly the last slot.
    /// </summary>
    [Fact]
    public void TheTextFieldFollowsTheKeysAndAFullNameTakesNoMoreLetters()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TypingTerror", Language = "en", Difficulty = 1 });
        var seen = new List<string>();
        var name = "";
        app.Play(async child =>
        {
            var game = child.The<TypingTerrorController>();
            var keyboard = child.The<TypingTerrorKeyboard>();
            var field = child.The<TypingTerrorTextField>();
            await child.Until(() => keyboard.IsTyping && child.IsInputOn);
            name = game.ContactName;
            var wrong = "QXJ".First(letter => !name.Contains(letter));
            string State() =>
                $"{Slots(field).Replace(wrong, '?')} next {game.NextLetterVariable.RuntimeValue} right " +
                    $"{game.IsWrittenNameCorrect.RuntimeValue}";
            seen.Add("start " + State());

            await child.Tap(Key(child, name[0]));
            seen.Add("first " + State());
            await child.Tap(Key(child, wrong));
            seen.Add("wrong " + State());
            await child.Tap(Key(child, name[2]));
            seen.Add("past it " + State());
            await child.Until(() => !keyboard.EndsWrong);
            seen.Add("taken back " + State());

            foreach (var letter in name[1..])
                await child.Tap(Key(child, letter));
            seen.Add("full " + State());
            await child.Tap(Key(child, 'Q'));
            seen.Add("one more " + State());
            await child.Tap(Key(child, null));
            seen.Add("deleted " + State());
        });

        string Typed(int letters, string between = "") => name[..letters] + between
            + new string('_', name.Length - letters - between.Length);
        Assert.Equal(
        [
            $"start {Typed(0)} next {name[0]} right False", $"first {Typed(1)} next {name[1]} right False",
            $"wrong {Typed(1, "?")} next {name[2]} right False", $"past it {Typed(1, "?")} next {name[2]} right False",
            $"taken back {Typed(1)} next {name[1]} right False", $"full {name} next  right True",
            $"one more {name} next  right True", $"deleted {Typed(name.Length - 1)} next {name[^1]} right False",
        ], seen);
    }

    /// <summary>Five rounds with five possible contacts ask for each once; a sixth asks for anyone but the one just called.</summary>
    [Fact]
    public void EachRoundAsksForSomeoneNotCalledYet()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TypingTerror", Language = "de", Difficulty = 2 });
        var asked = new List<string>();
        var possible = new List<string?>();
        app.Play(async child =>
        {
            var game = child.The<TypingTerrorController>();
            await child.Until(() => game.CalledContacts.Count > 0);
            asked.Add(game.ContactName);
            possible.AddRange(game.PossibleContactVariables.Select(static contact => contact.RuntimeValue));
            for (var round = 1; round < 6; round++)
            {
                game.SetRandomContactName();
                asked.Add(game.ContactName);
            }
        });

        Assert.Equal(5, possible.Count);
        Assert.Equal(possible.Order(), asked.Take(5).Order());
        Assert.NotEqual(asked[4], asked[5]);
    }

    /// <summary>Ending a call during a line stops that line and the rest; a name without a conversation hangs up at once.</summary>
    [Fact]
    public void EndingACallStopsItsLinesAndANameWithoutOneHangsUp()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TypingTerror", Language = "en" });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var conversation = child.The<TypingTerrorConversationHandler>();
            var (written, hangUp) = (conversation.WrittenName, conversation.HangUpVariable);
            await child.Until(() => child.The<TypingTerrorKeyboard>().IsTyping);

            hangUp.RuntimeValue = false;
            written.RuntimeValueWithOutNotify = "ONO";
            conversation.PlayConversation();
            await child.Until(() => child.HearsVoice);
            var first = conversation.CurrentlyPlayingAudio;
            conversation.EndConversation();
            await child.Wait(6);
            seen.Add($"ended: talking {conversation.IsTalking}, first still playing {first!.IsPlaying}, hung up {hangUp.RuntimeValue}");

            written.RuntimeValueWithOutNotify = "NOBODY";
            conversation.PlayConversation();
            seen.Add($"nobody: hung up {hangUp.RuntimeValue}");
        });

        Assert.Equal(["ended: talking False, first still playing False, hung up False", "nobody: hung up True"], seen);
    }

    /// <summary>
    /// The green button pressed too soon: a name only begun is to be finished first, while one with a wrong letter in it is nobody in the
    /// phone book. Neither calls.
    /// </summary>
    [Fact]
    public void ACallTooSoonAsksForTheRestOfTheNameAndAWrongLetterFindsNobody()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TypingTerror", Language = "en", Difficulty = 1 });
        var said = new List<string>();
        string[] answers = ["E201.TypingTerrorLines.FinishName", "E201.TypingTerrorLines.NobodyFound"];
        app.Play(async child =>
        {
            var (game, keyboard) = (child.The<TypingTerrorController>(), child.The<TypingTerrorKeyboard>());
            await child.Until(() => keyboard.IsTyping && child.IsInputOn);
            var name = game.ContactName;
            async Task Call()
            {
                var before = app.Journal.Lines.Count();
                await child.Tap(child.Named("Call button"));
                await child.Wait(0.3f);
                said.Add(string.Join(", ", app.Journal.Lines.Skip(before).Select(static line => line.Key).Where(answers.Contains)));
            }

            await Call();
            await child.Tap(Key(child, name[0]));
            await Call();
            await child.Tap(Key(child, "QXJ".First(letter => !name.Contains(letter))));
            await Call();
            said.Add($"called {game.CalledContacts.Count}, talking {child.The<TypingTerrorConversationHandler>().IsTalking}");
        });

        Assert.Equal([answers[0], answers[0], answers[1], "called 1, talking False"], said);
    }

    /// <summary>During a call the keys only click: a key tapped said its letter over the friend on the phone.</summary>
    [Fact]
    public void DuringACallAKeySaysNoLetter()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TypingTerror", Language = "en", Difficulty = 0 });
        var letters = new List<string>();
        app.Play(async child =>
        {
            var (game, keyboard) = (child.The<TypingTerrorController>(), child.The<TypingTerrorKeyboard>());
            var conversation = child.The<TypingTerrorConversationHandler>();
            await child.Until(() => keyboard.IsTyping && child.IsInputOn);
            foreach (var letter in game.ContactName)
                await child.Tap(Key(child, letter));
            await child.Tap(child.Named("Call button"));
            await child.Until(() => conversation.IsTalking);

            var before = app.Journal.Sounds.Count;
            await child.Tap(Key(child, 'A'));
            await child.Wait(0.3f);
            letters.AddRange(app.Journal.Sounds.Skip(before).Where(sound => keyboard.LetterSounds.AudioClips.Contains(sound.Clip))
                .Select(static sound => sound.Clip.Name));
            letters.Add($"typing {keyboard.IsTyping}");
        });

        Assert.Equal(["typing False"], letters);
    }

    /// <summary>
    /// A key tapped while the tutorial's greeting or its first request is said, which are heard whole while the keys take no touch,
    /// still shows the child that the tap was seen: the key jumps in size, silently, types nothing, and the line goes on. The tap was
    /// lost without a sign before. Under the veil of the win screen a key is not touched, and does not jump.
    /// </summary>
    [Theory]
    [InlineData("Greeting", "input off, key jumped, 0 typed, 0 sounds, line goes on")]
    [InlineData("Task", "input off, key jumped, 0 typed, 0 sounds, line goes on")]
    [InlineData("Won", "input off, key still, 0 typed, 0 sounds, line ended")]
    public void AKeyTappedWhileALineIsHeardWholeShowsThatItWasSeen(string line, string expected)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TypingTerror", Language = "en", Difficulty = 0 });
        if (line == "Won")
            app.Solve();
        var seen = new List<string>();
        app.Play(async child =>
        {
            child.WaitsForInput = false;
            var tutorial = child.The<MinigameTutorial>();
            if (line == "Won")
                await child.Wait(1);
            else
                await child.Until(() => tutorial.CurrentStep?.AudioClip?.Name == $"E201.TypingTerrorLines.{line}"
                    && tutorial.TutorialAudioPlayer.IsPlaying);
            var typed = 0;
            child.The<TypingTerrorTextField>().CorrectLetterEnterEvent.AddListener(() => typed++);
            child.The<TypingTerrorTextField>().WrongLetterEnterEvent.AddListener(() => typed++);
            var key = Key(child, 'A');
            var face = key.SceneObject.Require<TouchFeedback>().Face!;
            var rest = face.LocalScale.X;
            var sounds = app.Journal.Sounds.Count;
            await child.Press(key);
            var largest = rest;
            for (var frame = 0; frame < 6; frame++)
            {
                await child.Wait(1f / 30);
                largest = Math.Max(largest, face.LocalScale.X);
            }

            await child.Lift();
            seen.Add($"input {(child.IsInputOn ? "on" : "off")}, key {(largest > rest * 1.05f ? "jumped" : "still")}, {typed} typed, " +
                $"{app.Journal.Sounds.Count - sounds} sounds, line {(tutorial.TutorialAudioPlayer.IsPlaying ? "goes on" : "ended")}");
        });

        Assert.Equal([expected], seen);
    }

    /// <summary>
    /// Asked for by the help, the tutorial says its request again and the pen shows the key; the child's tap comes first: it types the
    /// letter, and ends the request and the pen. The keys took no touch until the repeated request had been said.
    /// </summary>
    [Fact]
    public void ATapWhileTheHelpRepeatsTheRequestEndsItAndTypesTheLetter()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TypingTerror", Language = "de", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var tutorial = child.The<MinigameTutorial>();
            var (game, field) = (child.The<TypingTerrorController>(), child.The<TypingTerrorTextField>());
            var pen = Scenes.FindAll<StylusAnimationService>(includeInactive: true).Single().StylusTransform.SceneObject;
            await child.Until(() => tutorial.CurrentStep is { YieldsToTheChildWhenRepeated: true } && !tutorial.IsPlayingTutorialStep
                && child.IsInputOn);
            var typed = 0;
            field.CorrectLetterEnterEvent.AddListener(() => typed++);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => pen.ActiveSelf);
            seen.Add($"repeated: input {(child.IsInputOn ? "on" : "off")}, {(child.HearsVoice ? "said" : "quiet")}");
            var letter = game.NextLetterVariable.RuntimeValue![0];
            await child.Press(child.The<TypingTerrorKey>(key => key.Letter == letter));
            seen.Add($"pressed: {typed} typed, pen {(pen.ActiveSelf ? "shown" : "gone")}, request " +
                $"{(tutorial.TutorialAudioPlayer.IsPlaying ? "goes on" : "ended")}");
            await child.Lift();
            await child.Wait(0.1f);
            seen.Add($"tapped: {typed} typed");
        });

        Assert.Equal(["repeated: input on, said", "pressed: 1 typed, pen gone, request ended", "tapped: 1 typed"], seen);
    }
}
