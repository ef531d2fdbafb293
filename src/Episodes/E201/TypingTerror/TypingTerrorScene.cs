/*
 * Builds the dialling game and connects its parts, which share state through the variables and the
 * search event in one Names object. A key tap changes the written name, whose listener informs the
 * controller, the text field and the help; the call button makes the controller search, and a hit
 * raises the event that ends the typing step. The flow then rings, lets the friend talk until the
 * hang-up flag is set, praises, scores and starts the next round. Build makes the parts first, as
 * the wiring, flow, tutorial and hints all refer to them.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.Events.VariableListener;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Episodes.E201.TypingTerror.TypingTerrorArt;

namespace Korvani.Episodes.E201.TypingTerror;

/// <summary>
/// Bolu's phone lies on the table above a big keyboard in the child's alphabet. A friend's picture and name are on the screen; the
/// child types the name letter by letter under it and taps the green button, and the friend answers. Three calls win the game.
/// </summary>
public sealed class TypingTerrorScene : MiniGameScene
{
    /// <summary>
    /// Used as the highest score and as the number of rounds. Raising it needs more lines in
    /// AfterCall, which is indexed by round, and more contacts on Easy, whose three names are just
    /// enough for three calls without a repeat.
    /// </summary>
    public const int Calls = 3;
    /// <summary>
    /// Shared by the name bubble and the text field; with the equal x of their first letters, this
    /// keeps each letter above its slot.
    /// </summary>
    private const float SlotStep = 1.15f;
    /// <summary>
    /// Height of the top row's middle; the rows go down from it by RowStep, to -1.65, -3.05 and
    /// -4.45.
    /// </summary>
    private const float RowsTop = -1.65f;
    private const float RowStep = 1.4f;

    /// <summary>
    /// The keyboard sits a little to the right, so that Bolu stands whole beside it in the corner; the German one, a key wider, steps
    /// its keys a little closer to lie between him and the picture's side, where it reached the side and covered his arm.
    /// </summary>
    private static float KeyboardX => Speech.Language == SpokenLanguage.German ? 1.45f : 1.3f;

    /// <summary>
    /// The keyboard's plate grows with it: 11 German keys give 11 * 1.43 + 0.7 = 16.43, 10 keys
    /// otherwise give 10 * 1.5 + 0.7 = 15.7.
    /// </summary>
    private static float KeyStep => Speech.Language == SpokenLanguage.German ? 1.43f : 1.5f;

    /// <summary>The phone and what its screen shows stand left of the middle, its top right corner clear of the
    /// demonstration button.</summary>
    private static readonly Vector2 PhoneAt = new(0.2f, 2.3f);
    /// <summary>
    /// Its x must equal that of FirstNameLetterAt, or the name and the typed letters no longer line
    /// up.
    /// </summary>
    private static readonly Vector2 FirstSlotAt = new(-2.6f, 1.2f);
    private static readonly Vector2 FirstNameLetterAt = new(-2.6f, 3.45f);
    private static readonly Vector2 PortraitAt = new(-4.55f, 2.3f);
    private static readonly Vector2 CallButtonAt = new(4.7f, 1.2f);

    /// <summary>The keyboard's rows as the child's language has them, and how far each row is pushed to the right.</summary>
    private static (string Keys, float Shift)[] Rows => Speech.Language == SpokenLanguage.German
        ? [("QWERTZUIOPÜ", 0), ("ASDFGHJKLÖÄ", 0.35f), ("YXCVBNMß", 0.2f)]
        : [("QWERTYUIOP", 0), ("ASDFGHJKL", 0.35f), ("ZXCVBNM", 0.2f)];

    public override Line Title => TypingTerrorLines.Title;

    public override Sprite Thumbnail => TypingTerrorArt.Thumbnail;

    public override Skill Skill => Skill.Media;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([Calls], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Room with { Seed = 201, IsBare = true });
        var bolu = stage.Character(Cast.Bolu, new Vector2(-8.2f, -5.05f), height: 2.3f, order: 6);
        var names = new Names();
        stage.World.Picture(TypingTerrorArt.Phone, PhoneAt, width: PhoneWidth, order: 0);
        var library = LetterLibrary();

        // One variable for each contact, used again for the controller's phone book, the
        // difficulty lists and the conversations. The names are the keys, so two contacts of the
        // same name would make ToDictionary throw.
        var contacts = TypingTerrorContacts.PhoneBook.ToDictionary(static contact => contact.Name,
            static contact => new StringVariable { PresetValue = contact.Name });
        var tutorial = stage.Tutorial;
        // Nobody may be asked for yet: the list stays empty until the flow's first step fills it
        // by difficulty, which has to happen before the first round picks a name.
        var controller = stage.Add(new TypingTerrorController
        {
            ContactNameVariable = names.Contact, WrittenNameVariable = names.Written,
            ContactNameLength = new IntVariable(), WrittenNameLength = new IntVariable(),
            NextLetterVariable = names.Next, IsWrittenNameCorrect = names.IsCorrect,
            AllContactVariables = [.. contacts.Values], PossibleContactVariables = [],
            MinigameTutorialCompletedEvent = new SOEvent(), SearchContactEvent = names.Search,
            MinigameTutorial = tutorial,
        });

        var portrait = stage.World.Picture(Caller(Cast.Ono), PortraitAt, width: 2.2f, order: 3);
        // The face it was made with is cleared at once, so that none shows before the first
        // contact is chosen.
        portrait.Sprite = null;
        AddNameBubble(stage, names, library);
        var field = AddTextField(stage, names, library);
        var (keys, keyboard) = AddKeyboard(stage, names);
        var callButton = AddCallButton(stage, controller);
        var call = AddCallScreen(stage, names, portrait.SceneObject);
        // Each contact's lines play in list order, the greeting before the friend's own sentence.
        // The handler finds them by the written name, the same value that decides which friend the
        // call screen shows.
        var conversation = stage.Add(new TypingTerrorConversationHandler
        {
            WrittenName = names.Written, HangUpVariable = names.HangUp,
            Conversations = [.. TypingTerrorContacts.PhoneBook.Select(contact => KeyValuePair.Create(contacts[contact.Name],
                (IReadOnlyList<AudioPlayer>)[stage.VoicePlayer(contact.Hello), stage.VoicePlayer(contact.Says)]))],
        });
        var help = stage.Add(new TypingTerrorHelp
        {
            Controller = controller, Keyboard = keyboard, Keys = keys, NextLetter = names.Next, CallButton = callButton.Transform,
            Pen = stage.Add(new StylusClickHelp { Duration = 1.2f }),
        });

        var portraits = TypingTerrorContacts.PhoneBook.ToDictionary(static contact => contact.Name,
            static contact => Caller(contact.Friend));
        // The round's name is written in one place, the controller; everything that depends on it
        // follows through this listener, except the name bubble, which subscribes to the variable
        // itself.
        var onContact = Listen(stage, "Contact changes", names.Contact);
        onContact.Event.Wire(controller, static (self, name) => self.OnContactNameChange(name));
        onContact.Event.Wire(field, static (self, name) => self.OnContactNameChange(name));
        // A null name, or one without a portrait such as the empty preset, clears the picture
        // instead of failing.
        onContact.Event.Wire(portrait, (picture, name) => picture.Sprite = name is not null && portraits.TryGetValue(name, out var face)
            ? face : null);
        onContact.Event.Wire(portrait.Transform, static (at, _) => at.PunchScale(new Vector3(0.15f, 0.15f, 0), 0.4f));
        var onWritten = Listen(stage, "Written name changes", names.Written);
        onWritten.Event.Wire(controller, static (self, written) => self.OnWrittenNameChange(written));
        onWritten.Event.Wire(field, static (self, written) => self.OnWrittenNameChange(written));
        // The lit key depends on whether the written name ends wrong as well as on the next
        // letter, so the glow is worked out anew at each change: it goes out while a wrong letter
        // stands.
        onWritten.Event.Wire(help, static (self, _) => self.Refresh());

        // For LEO, an E followed by a wrong key leaves the wrong letter standing for 1.1 seconds,
        // in which no further letter is taken. The keyboard checks again when the time is up, so a
        // child who has already deleted it does not lose a right letter too.
        field.WrongLetterEnterEvent.Wire(keyboard, static self => self.TakeBackWrongLetter());
        field.WrongLetterEnterEvent.Plays(stage.SoundPlayer(Sounds.Negative));
        field.WrongLetterEnterEvent.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        field.WrongLetterEnterEvent.Plays(stage.VoicePlayer(TypingTerrorLines.WrongLetter));
        field.CorrectLetterEnterEvent.Plays(stage.SoundPlayer(Sounds.Snap));
        // Comes with the last right letter, before any call is made; the green button still has to
        // be tapped.
        controller.OnNameTyped.Plays(stage.SoundPlayer(Sounds.Sparkle));
        bolu.CheersAt(controller.OnNameTyped);
        controller.OnNobodyFound.Plays(stage.SoundPlayer(Sounds.Negative));
        controller.OnNobodyFound.Plays(stage.VoicePlayer(TypingTerrorLines.NobodyFound));
        controller.OnNobodyFound.Shakes(callButton.Transform, 0.4f, 0.15f);
        controller.OnNameUnfinished.Plays(stage.VoicePlayer(TypingTerrorLines.FinishName));
        controller.OnNameUnfinished.Shakes(callButton.Transform, 0.4f, 0.15f);

        var difficulty = stage.Difficulty;
        // Keeps the order Easy, Medium, Pro, from which Pick chooses, and turns each contact into
        // its shared variable.
        var byDifficulty = TypingTerrorContacts.ByDifficulty.Select(level => level.Select(contact => contacts[contact.Name]).ToArray())
            .ToArray();
        var flow = Flow(stage, controller, keyboard, help, call, conversation, names, bolu);
        // Child 0 is the "Set up" step, so a step added before it would take over this wiring. The
        // difficulty is read when that step starts, not while the scene is built.
        flow.GetDirectChildren()[0].StepStarted.Wire(controller, self =>
            self.SetPossibleContacts(difficulty.Difficulty.Pick(byDifficulty)));
        flow.GetDirectChildren()[0].StepStarted.Wire(help, self => self.SetAlwaysGlows(difficulty.Difficulty == DifficultyLevel.Easy));

        tutorial.Say(TypingTerrorLines.Greeting);
        // The flow starts before the first request, as its first round chooses the name that the
        // request speaks of.
        tutorial.Starts(flow);
        // Each request lets the child type once it has been said: a key tapped at once ended it, or its letter cut it off. Said again
        // for the help, the child has heard it, and a key tapped ends it.
        tutorial.Ask(TypingTerrorLines.Task, mayPlayMeanwhile: false).Does(help, static self => self.ShowNextKey())
            .Until(field.CorrectLetterEnterEvent).YieldsToTheChildWhenRepeated();
        tutorial.Say(TypingTerrorLines.KeepTyping);
        // The first right letter ended the request before, so this one covers the rest: for AVA,
        // the V and the last A. It relies on names of at least two letters, as a single letter
        // would complete the name before this request is made.
        tutorial.Ask(TypingTerrorLines.NextLetter, mayPlayMeanwhile: false).Does(help, static self => self.ShowNextKey())
            .Until(controller.OnNameTyped).YieldsToTheChildWhenRepeated();
        tutorial.Ask(TypingTerrorLines.NameTyped, mayPlayMeanwhile: false).Does(help, static self => self.ShowCallButton())
            .Until(controller.OnCalled).YieldsToTheChildWhenRepeated();

        // The two hints exclude each other: both need the typing step to be running, one with the
        // name complete and the other without. During a call neither applies.
        stage.Help.Hint(TypingTerrorLines.NameTyped).When(help, static self => self.IsReadyToCall)
            .Does(help, static self => self.ShowCallButton());
        stage.Help.Hint(TypingTerrorLines.NextLetter).When(help, static self => self.IsTyping)
            .Does(help, static self => self.ShowNextKey());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// The rounds: choose a contact not called yet, wait for the search, ring, let the friend talk until the call ends, then the point.
    /// </summary>
    private static GameFlow Flow(
        GameStage stage, TypingTerrorController controller, TypingTerrorKeyboard keyboard, TypingTerrorHelp help,
            TypingTerrorCallScreen call,
        TypingTerrorConversationHandler conversation, Names names, Puppet bolu)
    {
        var flow = stage.Flow();
        // Does nothing itself, but Build hangs the choice of contacts and the glow on it by its
        // place as first child, so it must stay first and run before the rounds.
        flow.AddNewStep("Set up", new InstantGSC());
        var round = new IntVariable();
        // The counter begins at -1 and is also the index of the praise, which needs 0, 1 and 2 in
        // the three rounds.
        var rounds = new ForFlow { Repetitions = Calls, StartRepetition = -1, CurrentRepetition = round };
        flow.AddNewStep("Calls", rounds);

        var contact = rounds.AddNewStep("Contact", new InstantGSC());
        // Empties the written name and sets the new one. It must come before typing: the keyboard
        // takes only as many letters as the contact's name has.
        contact.StepStarted.Wire(controller, static self => self.SetRandomContactName());

        var typing = rounds.AddNewStep("Typing", new SOEventListenerGSC());
        // The search event is raised only for a name in the phone book, so a failed search leaves
        // the child in this step.
        typing.SceneObject.Hears(names.Search).Stops(typing);
        // Set before the help refreshes, because Refresh lights a key only while the keyboard is
        // typing. At the end the same order puts the glow out.
        typing.StepStarted.Wire(keyboard, static self => self.IsTyping = true);
        typing.StepStarted.Wire(help, static self => self.Refresh());
        typing.StepFinished.Wire(keyboard, static self => self.IsTyping = false);
        typing.StepFinished.Wire(help, static self => self.Refresh());

        var ringing = rounds.AddNewStep("Ringing", new AudioGSC { AudioPlayer = stage.SoundPlayer(Sounds.Ring) });
        // The flag is still true from the round before. Cleared here, ahead of the talking step,
        // it cannot end the new conversation at once.
        ringing.StepStarted.Wire(names.HangUp, static hangUp => hangUp.RuntimeValue = false);
        ringing.StepStarted.Wire(call, static self => self.Show());

        var talking = rounds.AddNewStep("Talking", new SOEventListenerGSC());
        var hungUp = talking.SceneObject.Add(new BoolListener { Variable = names.HangUp });
        hungUp.Event.Wire(talking, static (step, ended) =>
        {
            // The listener also passes on the change to false made while ringing, which must not
            // end the step.
            if (ended)
                step.StopStep();
        });
        talking.StepStarted.Wire(conversation, static self => self.PlayConversation());
        // When the written name has no conversation, PlayConversation sets the flag before it
        // returns, so the listener is checked after that call as well.
        talking.StepStarted.Checks(hungUp);
        talking.StepFinished.Wire(call, static self => self.Hide());

        // Plays the one line of AfterCall that belongs to this round: the first two lead on to
        // another call, the third says goodbye.
        var praise = rounds.AddNewStep("Praise", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(TypingTerrorLines.AfterCall), AudioType = AudioGSC.Type.Indexed, AudioIndex = round,
        });
        bolu.CheersAt(praise.StepStarted);
        rounds.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return flow;
    }

    private static StringListener Listen(GameStage stage, string name, StringVariable variable) =>
        stage.World.Child(name).Add(new StringListener { Variable = variable });

    /// <summary>A picture of every letter that a name or a key may have, as the letter views look them up.</summary>
    private static SpriteLibrary LetterLibrary()
    {
        var library = new SpriteLibrary();
        // Must hold each letter of the names and of both keyboards, since a wrong letter is shown
        // in its slot too. The last four are on the German keys only.
        foreach (var letter in "ABCDEFGHIJKLMNOPQRSTUVWXYZÄÖÜß")
            library.Add(TypingTerrorLetter.CATEGORY, TypingTerrorLetter.LabelOf(letter), TypingTerrorArt.Letter(letter));
        return library;
    }

    /// <summary>The name to type, each letter straight above its place in the text field.</summary>
    private static TypingTerrorNameBubble AddNameBubble(GameStage stage, Names names, SpriteLibrary library)
    {
        // The bubble is sized for the longest name, so it stays the same for all: with 5 letters
        // its middle lies (5 - 1) * 1.15 / 2 = 2.3 right of the first letter. Shorter names fill
        // it from the left.
        var longest = TypingTerrorContacts.LongestName;
        var middle = FirstNameLetterAt + new Vector2((longest - 1) * SlotStep / 2, 0);
        stage.World.Picture(NameBubble(longest * SlotStep + 0.6f), middle + new Vector2(-0.1f, 0), order: 1);
        // Kept apart from the row below, because the bubble destroys all children of its own
        // object before it spells a new name. For the same reason nothing else may be put under
        // that row.
        var template = stage.Template("Name letter").Child("Letter", default);
        template.Add(new SpriteRenderer { SortingOrder = 2 });
        template.Transform.LocalScale = new Vector3(0.95f, 0.95f, 1);
        var prefab = template.Add(new TypingTerrorLetter { SpriteResolver = template.Add(new SpriteResolver { Library = library }) });
        var row = stage.World.Child("Name bubble", FirstNameLetterAt);
        return row.Add(new TypingTerrorNameBubble { ContactName = names.Contact, LetterPrefab = prefab, Spacing = SlotStep });
    }

    private static TypingTerrorTextField AddTextField(GameStage stage, Names names, SpriteLibrary library)
    {
        var longest = TypingTerrorContacts.LongestName;
        stage.World.Picture(TextField(longest * SlotStep + 0.4f), FirstSlotAt + new Vector2((longest - 1) * SlotStep / 2, 0), order: 1);
        var row = stage.World.Child("Text field", FirstSlotAt);
        // Makes as many slots as the longest name has letters, the first at the row's own position
        // and each next one SlotStep further right.
        var slots = Enumerable.Range(0, longest).Select(index =>
        {
            var slot = row.Child($"Slot {index}", new Vector2(index * SlotStep, 0));
            var empty = slot.Picture(EmptySlot, width: 1, order: 2).SceneObject;
            var shown = slot.Child("Letter", default);
            shown.Add(new SpriteRenderer { SortingOrder = 3 });
            shown.Transform.LocalScale = new Vector3(0.95f, 0.95f, 1);
            var letter = slot.Add(new TypingTerrorTextFieldLetter
            {
                SpriteResolver = shown.Add(new SpriteResolver { Library = library }), ContactName = names.Contact, EmptyGo = empty,
                LetterGo = shown,
            });
            var sparkle = slot.Effect(Effects.Magic());
            var puff = slot.Effect(Effects.Puff());
            letter.CorrectActionEvent.Plays(sparkle);
            letter.WrongActionEvent.Plays(puff);
            // The slot keeps its renderer when a wrong letter is taken back, so the red would stay
            // on the right letter if the next line did not set the colour back to white.
            letter.WrongActionEvent.Wire(shown.Require<SpriteRenderer>(), static picture => picture.Color = Palette.Red);
            letter.CorrectActionEvent.Wire(shown.Require<SpriteRenderer>(), static picture => picture.Color = Color.White);
            letter.WrongActionEvent.Shakes(slot.Transform, 0.4f, 0.12f);
            letter.CorrectActionEvent.Punches(shown.Transform, new Vector3(0.25f, 0.25f, 0), 0.3f);
            return letter;
        }).ToArray();
        return row.Add(new TypingTerrorTextField { ContactName = names.Contact, Letters = slots });
    }

    private static (TypingTerrorKey[] Keys, TypingTerrorKeyboard Keyboard) AddKeyboard(GameStage stage, Names names)
    {
        // Read once, so that the plate, the sounds and the keys all come from the same rows.
        var rows = Rows;
        var widest = rows.Max(static row => row.Keys.Length);
        // Centred on the middle of the three rows, at -1.65 - 1.4 = -3.05; a fourth row would need
        // a new height and middle.
        stage.World.Picture(Keyboard(widest * KeyStep + 0.7f, 3 * RowStep + 0.4f), new Vector2(KeyboardX, RowsTop - RowStep), order: 5);
        // The order here is the order of the sound clips, as the keyboard plays a clip by the
        // letter's index. On QWERTY, A is index 10, after the ten keys of the top row.
        var letters = string.Concat(rows.Select(static row => row.Keys));
        var keyboard = stage.Add(new TypingTerrorKeyboard
        {
            WrittenName = names.Written, ContactName = names.Contact, Letters = letters,
            LetterSounds = stage.WordPlayer([.. letters.Select(static letter => Letters.SoundOf(letter.ToString(), Speech.Language))]),
        });
        var keys = new List<TypingTerrorKey>();
        foreach (var (row, (text, shift)) in rows.Index())
        {
            var y = RowsTop - row * RowStep;
            var lastX = 0f;
            foreach (var (index, letter) in text.Index())
            {
                // All rows are placed by the widest row's count, not their own, so they start from
                // the same left edge and differ only by their shift.
                lastX = KeyboardX + Places.FromMiddle(index, widest) * KeyStep + shift;
                keys.Add(AddKey(stage, keyboard, letter, new Vector2(lastX, y), Key(letter), KeyWidth));
            }

            // The delete key follows the last letter of the bottom row, 1.4 steps on rather than
            // one, because it is 2.2 wide.
            if (row == rows.Length - 1)
                keys.Add(AddKey(stage, keyboard, null, new Vector2(lastX + KeyStep * 1.4f, y), DeleteKey, 2.2f));
        }

        return ([.. keys], keyboard);
    }

    /// <summary>
    /// A null letter makes the delete key. The glow lies above the plate at order 5 and below the
    /// key's face at 7, and is wider than the face, so that it shows as a rim.
    /// </summary>
    private static TypingTerrorKey AddKey(GameStage stage, TypingTerrorKeyboard keyboard, char? letter, Vector2 at, Sprite face,
        float width)
    {
        var root = stage.World.Child(letter is { } shown ? $"Key {shown}" : "Delete key", at);
        var glow = root.Picture(KeyGlow(width), width: width + 0.6f, order: 6).SceneObject;
        glow.SetActive(false);
        var picture = root.Picture(face, width: width, order: 7);
        root.HitBox(width + 0.1f, KeyWidth + 0.1f);
        root.Add(new TouchFeedback { Face = picture.Transform, Sound = Sounds.Click });
        var tap = root.Add(new Tappable { DetectTapOnMouseDown = true });
        // The pattern unwraps the nullable letter, so the handler captures a plain character for
        // this key.
        if (letter is { } typed)
            tap.OnTapped.Wire(keyboard, self => self.Type(typed));
        else
            tap.OnTapped.Wire(keyboard, static self => self.Delete());
        return root.Add(new TypingTerrorKey { Letter = letter, Glow = glow });
    }

    private static SceneObject AddCallButton(GameStage stage, TypingTerrorController controller)
    {
        var root = stage.World.Child("Call button", CallButtonAt);
        var picture = root.Picture(CallButton, width: 1.6f, order: 3);
        // The radius is half the picture's width of 1.6, so the touch area matches the button.
        root.HitCircle(0.8f);
        root.Add(new TouchFeedback { Face = picture.Transform, Sound = Sounds.Button });
        root.Add(new Tappable()).OnTapped.Wire(controller, static self => self.SearchContact());
        return root;
    }

    private static TypingTerrorCallScreen AddCallScreen(GameStage stage, Names names, SceneObject portrait)
    {
        var screen = stage.World.Picture(TypingTerrorArt.CallScreen, PhoneAt + new Vector2(0.3f, 0.06f), width: 11.4f,
            order: 10).SceneObject;
        // Reaches from -5.2 to 6.2 across and so lies over the call button at 4.7. The portrait,
        // from -5.65 to -3.45, sticks out on the left, which is why it is hidden separately
        // through Dialling.
        screen.HitBox(11.4f, 4.8f);
        screen.SetActive(false);
        // Makes all the friends in advance, on the same spot and one layer above the screen. They
        // start hidden, and Show turns on the one whose name equals the written name.
        var friends = TypingTerrorContacts.PhoneBook.Select(contact =>
        {
            var puppet = stage.Character(contact.Friend, PhoneAt + new Vector2(0.3f, -2.3f), height: 4.3f, order: 11);
            puppet.SceneObject.SetActive(false);
            return KeyValuePair.Create(contact.Name, puppet.SceneObject);
        }).ToList();
        return stage.Add(new TypingTerrorCallScreen
        {
            WrittenName = names.Written, Screen = screen, Friends = friends,
            Dialling = [portrait]
        });
    }

    /// <summary>The shared assets of a call.</summary>
    private sealed class Names
    {
        public StringVariable Contact { get; } = new() { PresetValue = "" };

        /// <summary>
        /// The empty preset matters: each round resets to it, and so clears the text field.
        /// </summary>
        public StringVariable Written { get; } = new() { PresetValue = "" };

        /// <summary>
        /// Its empty preset means that no letter is due; the help then finds no key to light, as it
        /// looks for exactly one character.
        /// </summary>
        public StringVariable Next { get; } = new() { PresetValue = "" };

        public BoolVariable IsCorrect { get; } = new();

        /// <summary>
        /// Set to true by the conversation handler when the talk is over, and back to false by the
        /// flow when the next call rings.
        /// </summary>
        public BoolVariable HangUp { get; } = new();

        public SOEvent Search { get; } = new();
    }
}
