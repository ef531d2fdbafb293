using Korvani.Common.Configs;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.BuildAClock;

/// <summary>
/// Tinky's room: a clock stands in the middle, and four buttons beside it each show one of its parts, the housing, the face, the short
/// hand and the long hand. A tap on a button gives the clock the next of that part. When every part has been changed, the green tick
/// finishes the clock, and friends come to look at it. In the morning the clock says seven o'clock, in the evening eight.
/// </summary>
public sealed class BuildAClockScene : MiniGameScene
{
    private const float ClockScale = 0.88f;
    private const float CardSize = 230;

    /// <summary>Where Tinky and the friends stand on the rug, their feet and shadows clear of the bottom of the picture.</summary>
    private const float FloorY = -5.05f;

    /// <summary>A hand lies across its button from corner to corner, where it has the most room.</summary>
    private const float HandTilt = -45;
    private static readonly Vector2 ClockAt = new(-1.9f, 0.35f);
    private static readonly Vector2[] CardPlaces = [new(-530, 110), new(-275, 110), new(-530, -145), new(-275, -145)];
    private static readonly Vector2 TickAt = new(-402, 150);
    private static readonly Character[] Friends = [Cast.Merchant, Cast.Explorer, Cast.Baker, Cast.Puffy, Cast.Vuvu];
    private static readonly float[] FriendPlaces = [-5.4f, -3.0f, 3.2f, 5.6f, 8.0f];

    /// <summary>The morning clock; the evening one speaks no line when its tick becomes usable.</summary>
    public bool IsMorning { get; init; } = true;

    public override Line Title => IsMorning ? BuildAClockLines.Title : BuildAClockLines.EveningTitle;

    public override Sprite Thumbnail => BuildAClockArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        // The window stands further to the left, clear of the clock, and the shelf is left out: the tiles of the parts would stand
        // before it, with its own alarm clock peeking out between them.
        stage.Backdrop(Backdrops.Room with
        {
            Light = IsMorning ? Light.Morning : Light.Evening,
            Seed = IsMorning ? 41 : 43,
            Far = far => far.Frame((pen, _) => pen.At(300, 390, window => window.Window(far.Light, Palette.Pink.Pale(0.2f)))),
        });
        var tinky = stage.Character(Cast.Tinky, new Vector2(-8.2f, FloorY), height: 2.5f, order: 30);
        var clockRoot = stage.World.Child("Clock", ClockAt);
        clockRoot.Transform.LocalScale = Vector3.One * ClockScale;
        var hourPivot = clockRoot.Child("HourHand");
        var minutePivot = clockRoot.Child("MinuteHand");
        clockRoot.Picture(BuildAClockArt.Cap, order: 8, name: "Cap");
        clockRoot.Add(new E11InputClock
        {
            HourHand = hourPivot.Transform, MinuteHand = minutePivot.Transform, StartTime = new TimeSpan(IsMorning ? 7 : 8, 0, 0),
        });

        var panel = stage.Ui.Child("Parts").Stretch();
        var faces = IsMorning ? BuildAClockArt.Faces : [.. BuildAClockArt.Faces.Skip(3), .. BuildAClockArt.Faces.Take(3)];
        var parts = new[]
        {
            Part(panel, clockRoot, "Frame", BuildAClockArt.Housings, CardPlaces[0], order: 2),
            Part(panel, clockRoot, "Face", faces, CardPlaces[1], order: 4),
            Part(panel, hourPivot, "Hour hand", BuildAClockArt.HourHands, CardPlaces[2], order: 6, tilt: HandTilt),
            Part(panel, minutePivot, "Minute hand", BuildAClockArt.MinuteHands, CardPlaces[3], order: 7, tilt: HandTilt),
        };
        var tick = panel.RoundButton("ConfirmButton", Icons.Check, Palette.Green, TickAt, Anchors.BottomRight, size: 180);

        var friends = Friends.Zip(FriendPlaces, (friend, x) => stage.Character(friend, new Vector2(x, FloorY), height: 2.4f, order: 31))
            .ToArray();
        var outroFriends =
            stage.Add(new BuildAClockOutroActivator
            {
                RandomizeAtStart = false, OutroCharacters =
                [.. friends.Select(f => f.SceneObject)]
            });
        foreach (var friend in friends)
            friend.SceneObject.SetActive(false);

        var game = stage.Add(new BuildAClockController
        {
            FrameObjectsList = parts[0].Choices, FaceObjectsList = parts[1].Choices,
            HourHandObjectsList = parts[2].Choices, MinuteHandObjectsList = parts[3].Choices,
            PartButtons = [.. parts.Select(part => part.Button)],
            ConfirmButton = tick,
            IsMorningScene = IsMorning,
            ConfirmButtonAudio = stage.VoicePlayer(BuildAClockLines.ConfirmReady),
            HourHandAudio = stage.VoicePlayer(BuildAClockLines.HourHand),
            MinuteHandAudio = stage.VoicePlayer(BuildAClockLines.MinuteHand),
            OutroActivator = outroFriends,
            ClickHelp = stage.Add(new StylusClickHelp()),
        });
        parts[0].Button.OnClick.Wire(game, static g => g.SwitchFrames());
        parts[1].Button.OnClick.Wire(game, static g => g.SwitchFaces());
        parts[2].Button.OnClick.Wire(game, static g => g.SwitchHourHands());
        parts[3].Button.OnClick.Wire(game, static g => g.SwitchMinuteHands());
        tick.OnClick.Wire(game, static g => g.Confirm());
        game.OnPartSwitched.Plays(stage.SoundPlayer(Sounds.Pop));
        game.OnPartSwitched.Wire(clockRoot.Transform, static (clock, _) => clock.PunchScale(new Vector3(0.05f), 0.3f));
        game.OnConfirmUnlocked.Plays(stage.SoundPlayer(Sounds.Sparkle));

        var outro = stage.Timeline("Outro").Hide(panel.SceneObject).Sound(Sounds.Fanfare)
            .Meanwhile().Move(clockRoot.Transform, new Vector3(0, 0.6f, 0), 0.8f).Meanwhile()
                .Scale(clockRoot.Transform, ClockScale * 1.08f, 0.8f)
            .Play(stage.World.Effect(Effects.Confetti(), new Vector2(0, -5)))
            .Trigger(tinky.Animator, PuppetMoves.PositiveReaction);
        foreach (var friend in friends)
            outro.Trigger(friend.Animator, PuppetMoves.Jump);
        game.Outro = outro.Then().Say(IsMorning ? BuildAClockLines.MorningOutro : BuildAClockLines.EveningOutro).Wait(0.5f).Director;

        stage.Tutorial.Say(IsMorning ? BuildAClockLines.MorningIntro : BuildAClockLines.EveningIntro);
        stage.Tutorial.Do(game, static g => g.SetInputServiceEnabled(true));
        stage.Tutorial.Ask(BuildAClockLines.Task).Does(game, static g => g.PlayStylusClickHelp()).Until(game.OnPartSwitched);
        stage.Tutorial.Await().Until(game.OnConfirmUnlocked);
        stage.Help.Hint(BuildAClockLines.TryAnother).When(game, static g => !g.IsConfirmUnlocked)
            .Does(game, static g => g.PlayStylusClickHelp());
        stage.Help.Hint(BuildAClockLines.TapTheTick).When(game, static g => g.IsConfirmUnlocked && !g.IsFinished)
            .Does(game, static g => g.PlayStylusClickHelp());
        stage.Help.WhenIdle();
    }

    /// <summary>A part's button, a card that shows the chosen one, and every choice of it on the clock, the first one shown.</summary>
    private static (Button Button, IReadOnlyList<BuildAClockSpriteObjects> Choices) Part(
        UiRect panel, SceneObject onClock, string name, IReadOnlyList<BuildAClockArt.Choice> choices, Vector2 at, int order, float tilt = 0)
    {
        var rect = panel.Centered($"{name} button", new Vector2(CardSize), at, Anchors.Right);
        var figure = rect.Child("Figure");
        var card = figure.Child("Body", new Vector2(CardSize))
            .Add(new Image { Sprite = PropArt.Card(CardSize / Buttons.CanvasUnitsPerUnit, CardSize / Buttons.CanvasUnitsPerUnit) });
        var button = rect.Add(new Button { TargetVisual = card });
        rect.Add(new PressFeedback { Face = figure.Transform });
        var shown = choices.Select((choice, index) =>
        {
            var onButton = figure.Picture(choice.Picture, new Vector2(tilt == 0 ? CardSize - 40 : CardSize + 20),
                name: choice.Name).SceneObject;
            onButton.Transform.LocalEulerAngles = new Vector3(0, 0, tilt);
            var drawn = onClock.Picture(choice.Picture, order: order, name: $"{name} {choice.Name}").SceneObject;
            var pair = new BuildAClockSpriteObjects(choice.Name, drawn, onButton);
            pair.SetActive(index == 0);
            return pair;
        }).ToArray();
        figure.Picture(BuildAClockArt.NextBadge, new Vector2(70), new Vector2(CardSize / 2 - 22, -CardSize / 2 + 22), name: "Next");
        return (button, shown);
    }
}
