/*
 * Assembles the telephone game on the stage: pictures first, then sounds, keys and outlines, then
 * the phone, the game controller and the help. Build follows that order because later objects take
 * earlier ones as their parts. The arrays of keys, outlines and digit pictures are indexed by
 * digit, which the phone relies on. Touches travel from a key's event providers to its
 * TelephoneTerrorButton, while OnRepaired and OnWrongKey carry results from the phone to the
 * tutorial and the count of wrong actions.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E10.TelephoneTerror;

/// <summary>
/// A desk telephone with a keypad stands on the table. Keys fall out, and the child puts each back on the place of its number; then the
/// child keys in the number on the note, presses the green key and hears who answers. Five calls win the game.
/// </summary>
public sealed class TelephoneTerrorScene : MiniGameScene
{
    /// <summary>
    /// Neighbouring key faces in a row are 1.45 - 1.25 = 0.2 apart.
    /// </summary>
    private const float KeyWidth = 1.25f;
    private const float KeyStep = 1.45f;

    // The phone stands on the table with its foot clear of the bottom of the picture; its screen and keys sit on it.
    private static readonly Vector2 PhoneAt = new(0, -0.7f);
    /// <summary>
    /// Static fields are set in the order they are written, so PhoneAt has to stand above this; the
    /// screen's centre comes to (0, 1.8).
    /// </summary>
    private static readonly Vector2 ScreenAt = PhoneAt + new Vector2(0, 2.5f);
    private static readonly Vector2 NoteAt = new(6.6f, 1.9f);
    private static readonly Vector2 CallerAt = new(-6.6f, -5.3f);

    /// <summary>
    /// Where the keys that fall out of the phone's left side land, in a row on the table, as many as fall out in a round; the right
    /// side's mirror them.
    /// </summary>
    private static readonly Vector2[] LeftTargets = [new(-4.3f, -4.45f), new(-5.8f, -4.45f), new(-7.3f, -4.45f), new(-8.8f, -4.45f)];

    /// <summary>
    /// Each number needs four digits, one for each display slot: with only three, the fourth Check
    /// would fail for every key and the call could never start. These have no zero, since the zero
    /// key does not dial until ZeroEnabled is true.
    /// </summary>
    private static readonly CallerRow[] Callers =
    [
        new(Cast.Merchant, "3172", TelephoneTerrorLines.Merchant), new(Cast.Captain, "5849", TelephoneTerrorLines.Captain),
        new(Cast.Builder, "2613", TelephoneTerrorLines.Builder), new(Cast.Baker, "9485", TelephoneTerrorLines.Baker),
        new(Cast.Zodi, "7326", TelephoneTerrorLines.Zodi),
    ];

    private readonly record struct CallerRow(Character Caller, string Number, Line Says);

    private static readonly CallerRow[] CallersWithZero =
    [
        new(Cast.Ono, "4071", TelephoneTerrorLines.Ono), new(Cast.Ava, "8502", TelephoneTerrorLines.Ava),
    ];

    public override Line Title => TelephoneTerrorLines.Title;
    public override Sprite Thumbnail => TelephoneTerrorArt.Thumbnail;
    public override Skill Skill => Skill.Counting;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.WindowRoom with { Seed = 10 });
        // Orders stack the scene from back to front: table -2, phone 0, screens 2, dialled digits
        // and empty places 3, note 5, caller 6, with the keys at 40 above them.
        stage.World.Picture(PropArt.Tray(20.4f, 2.6f, Palette.Brown), new Vector2(0, -4.7f), order: -2);
        stage.World.Picture(TelephoneTerrorArt.Body, PhoneAt, width: 6, order: 0);
        var screenOff = stage.World.Picture(TelephoneTerrorArt.ScreenOff, ScreenAt, width: 4.2f, order: 2).SceneObject;
        var screenOn = stage.World.Picture(TelephoneTerrorArt.ScreenOn, ScreenAt, width: 4.2f, order: 2).SceneObject;
        // The slots are children of the lit screen and so disappear with it. They start with a
        // picture of zero, are emptied just below, and get a digit's sprite as it is dialled.
        var slots = Places.Row(4, Vector2.Zero, 0.95f).Select(at => screenOn.Picture(Numbers.Picture(0), at, width: 0.5f, order: 3))
            .ToArray();
        foreach (var slot in slots)
            slot.Sprite = null;
        screenOn.SetActive(false);

        var audio = stage.Add(new TelephoneTerrorAudio
        {
            PositiveFeedback = stage.VoicePlayer([.. PraiseLines.Move]),
            NegativeFeedback = stage.VoicePlayer(TelephoneTerrorLines.WrongDigit),
            ButtonZeroJammed = stage.VoicePlayer(TelephoneTerrorLines.ZeroJammed),
            ButtonZeroUnjammed = stage.VoicePlayer(TelephoneTerrorLines.ZeroUnjammed),
            RepairIncomplete = stage.VoicePlayer(TelephoneTerrorLines.RepairIncomplete),
            ButtonNotWorking = stage.VoicePlayer(TelephoneTerrorLines.NotWorking),
            InitCallNonFirst = stage.VoicePlayer(TelephoneTerrorLines.NextCall),
            NumbersRobin = stage.WordPlayer([.. Enumerable.Range(0, 10).Select(Numbers.Spoken)]),
            PhoneBreakFeedback = stage.VoicePlayer(TelephoneTerrorLines.Broken),
            PhoneShutdown = stage.VoicePlayer(TelephoneTerrorLines.HungUp),
        });

        // Position d in the array has to be the key of digit d, as the phone looks keys up by
        // digit. Keys and outlines both use KeyPlace, so an outline lies exactly where its key
        // belongs.
        var keys = Enumerable.Range(0, 10)
            .Select(digit => Key(stage, KeyPlace(digit), PropArt.NumberBlock(digit), digit == 0 ? TelephoneKey.Zero : TelephoneKey.Digit,
                digit)).ToArray();
        var ghosts = Enumerable.Range(0, 10).Select(digit => GhostBox(stage, KeyPlace(digit), digit)).ToArray();
        // Four landing places on each side allow for a round that falls one way: 3, 6, 9 and 0 all
        // go right. The two call keys get -1 because they stand for no digit.
        var phone = stage.Add(new TelephoneTerrorPhone
        {
            AudioManager = audio,
            LeftTargets = [.. LeftTargets.Select(at => stage.World.Child("Left landing", at).Transform)],
            RightTargets = [.. LeftTargets.Select(at => stage.World.Child("Right landing", at with { X = -at.X }).Transform)],
            NumberButtons = keys,
            PickUpButton = Key(stage, new Vector2(-KeyStep, Row(3)), TelephoneTerrorArt.PickUp, TelephoneKey.PickUp, -1),
            HangUpButton = Key(stage, new Vector2(KeyStep, Row(3)), TelephoneTerrorArt.HangUp, TelephoneKey.HangUp, -1),
            GhostBoxes = ghosts,
            PhoneScreenBlack = screenOff,
            PhoneScreenDial = screenOn,
            DialSlots = slots,
            DialNumberSprites = [.. Enumerable.Range(0, 10).Select(Numbers.Picture)],
        });
        phone.OnWrongKey.CountsAsWrong(stage.Add(new WrongActionDataCollector()));

        // The controller takes the finished phone, while the phone reads stage, round and number
        // through its own GameController and throws as long as that is null.
        var game = stage.Add(new TelephoneTerrorGameController
        {
            ZeroUnlockingMG = "RecaptureNumbers",
            PhoneNumbers = [.. Callers.Select(entry => Caller(stage, entry))],
            PhoneNumbersWith0 = [.. CallersWithZero.Select(entry => Caller(stage, entry))],
            Phone = phone,
            NoteExitPlayable = stage.Timeline("Note leaves").Sound(Sounds.Rustle).Director,
            PhoneRepairedPlayable = stage.Timeline("Repaired").Sound(Sounds.Ding).Then().Say(TelephoneTerrorLines.Repaired).Director,
            DialCompletePlayable = stage.Timeline("Dialled").Say(TelephoneTerrorLines.DialComplete).Director,
            PhoneRingingPlayable = stage.Timeline("Ringing").Sound(Sounds.Ring).At(1.1f).Sound(Sounds.Ring).Then().Wait(0.3f).Director,
            OutroPlayable = stage.Timeline("Outro").Sound(Sounds.Fanfare).Meanwhile().Say(TelephoneTerrorLines.Outro).Director,
            ShowNotePlayable = stage.Timeline("Note comes").Sound(Sounds.Rustle).Director,
        });

        var help = stage.Add(new TelephoneTerrorTutorialHelp
        {
            GameController = game, DragHelp = stage.Add<StylusDragHelp>(), ClickHelp = stage.Add<StylusClickHelp>(),
        });
        stage.Tutorial.Say(TelephoneTerrorLines.Greeting);
        // This step lasts until all fallen keys are back and the screen is lit, since OnRepaired
        // comes only after the tween of 0.5 seconds and the wait of 1 second.
        stage.Tutorial.Ask(TelephoneTerrorLines.DragBack).Does(help, static h => h.HelpRepair()).Until(phone.OnRepaired).HeardWhole();
        // The three conditions test for different stages, so at most one hint applies at a time
        // and none during a call.
        stage.Help.Hint(TelephoneTerrorLines.DragBack).When(help, static h => h.IsRepairStage).Does(help, static h => h.HelpRepair());
        stage.Help.Hint(TelephoneTerrorLines.Repaired).When(help, static h => h.IsDialStage).Does(help, static h => h.HelpDial());
        stage.Help.Hint(TelephoneTerrorLines.DialComplete).When(help, static h => h.IsCallStage).Does(help, static h => h.HelpCall());
        stage.Help.WhenIdle(15);
    }

    /// <summary>
    /// Gives 0.85 for the top row and -3.35 for row 3. KeyPlace divides whole numbers to find the
    /// row: for digit 6, (6 - 1) / 3 is 1, so y is -0.55, and x is (5 % 3 - 1) * 1.45 = 1.45.
    /// </summary>
    private static float Row(int row) => PhoneAt.Y + 1.55f - row * 1.4f;

    /// <summary>The keypad as phones have it: 1 2 3, 4 5 6, 7 8 9, and the zero in the middle of the bottom row.</summary>
    private static Vector2 KeyPlace(int digit) => digit == 0 ? new(0, Row(3)) : new(((digit - 1) % 3 - 1) * KeyStep, Row((digit - 1) / 3));

    private static TelephoneTerrorButton Key(GameStage stage, Vector2 at, Sprite face, TelephoneKey role, int digit)
    {
        var root = stage.World.Child(role == TelephoneKey.Digit || role == TelephoneKey.Zero ? $"Key {digit}" : $"{role} key", at);
        // The group sorts the key as one piece, so the orders 0 and 1 below count only inside it
        // and a dragged key passes above the note.
        var group = root.Add(new SortingGroup { SortingOrder = 40 });
        var outline = root.Picture(PropArt.HighlightRing, width: 1.75f, order: 0);
        outline.Color = Palette.Yellow;
        var picture = root.Picture(face, width: KeyWidth, order: 1);
        // At 1.35 wide and high, the touch areas of keys at home stay apart: neighbours are 1.45
        // apart across and 1.4 down.
        root.HitBox(KeyWidth + 0.1f, KeyWidth + 0.1f);
        var drag = root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        root.Add(new DraggableComponent { KeepDraggingOffset = true });
        var tap = root.Add(new Tappable());
        root.Add(new TouchFeedback { Face = picture.Transform, Sound = Sounds.Click });
        var key = root.Add(new TelephoneTerrorButton
        {
            Role = role,
            Number = digit,
            OutlineSprite = outline.SceneObject,
            PositiveParticles = root.Effect(Effects.Magic()),
            NegativeParticles = root.Effect(Effects.Puff()),
            Draggable = drag,
            SortingGroup = group,
            PlacedAudio = stage.SoundPlayer(Sounds.Snap),
        });
        drag.OnDragStart.Wire(key, static k => k.OnDragStart());
        drag.OnDragEnd.Wire(key, static k => k.OnDragEnd());
        tap.OnTapped.Wire(key, static k => k.OnTapped());
        return key;
    }

    /// <summary>
    /// The phone hides these places at the start of each round and shows one when its key has
    /// finished falling.
    /// </summary>
    private static TelephoneTerrorGhostBox GhostBox(GameStage stage, Vector2 at, int digit)
    {
        var root = stage.World.Picture(PropArt.Slot(KeyWidth, KeyWidth), at, order: 3).SceneObject;
        root.Name = $"Place of {digit}";
        // A key dropped counts where its middle lies: each place takes it up to the places beside it, a finger wide and more.
        root.HitBox(KeyStep, KeyStep);
        root.Picture(Numbers.Picture(digit), width: 0.45f, order: 4).Color = Color.White.WithAlpha(0.45f);
        return root.Add(new TelephoneTerrorGhostBox
        {
            Number = digit,
            PositiveVfx = root.Effect(Effects.Magic()),
            NegativeVfx = root.Effect(Effects.Puff()),
            NegativeSfx = stage.SoundPlayer(Sounds.Negative),
        });
    }

    private static TelephoneTerrorPhoneNumber Caller(GameStage stage, CallerRow entry)
    {
        var note = stage.World.Picture(TelephoneTerrorArt.Note(entry.Caller, entry.Number), NoteAt, width: 3.2f, order: 5).SceneObject;
        note.SetActive(false);
        var puppet = stage.Character(entry.Caller, CallerAt, height: 3.6f, order: 6);
        // The phone shows this figure when the call starts and hides it in CancelCall, whether the
        // call was cut short or not.
        puppet.SceneObject.SetActive(false);
        var call = stage.Timeline($"Call {entry.Caller.Name}").Say(entry.Says).Then().Wait(0.5f).Director;
        return new TelephoneTerrorPhoneNumber(entry.Caller.Name, entry.Number, note, puppet.SceneObject, call);
    }
}
