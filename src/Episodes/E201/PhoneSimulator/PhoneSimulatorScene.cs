/*
 * Builds the play phone game and wires its parts together through events. Build makes the phone,
 * one home screen and three app screens, and PhoneSimulatorHome switches between them. AddChat,
 * AddClock and AddMusic fill the app screens and report use of an app through Tried, which finally
 * reveals the finish button. Flow then governs when apps may be opened and what follows the finish
 * tap, while the tutorial and hints guide the child. The order in Build matters, since the help,
 * the flow and the wiring need objects made before them.
 */
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Common.Configs;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Engine.Splines;
using Korvani.LowCode.Runtime.AssetFlow.Events.VariableListener;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using static Korvani.Episodes.E201.PhoneArt;

namespace Korvani.Episodes.E201.PhoneSimulator;

/// <summary>
/// A play phone in Bolu's room with three apps to try: a chat with a friend, in which the child sends faces and the friend sometimes
/// answers; a clock that counts down and rings when screen time is over; and music to play and change. Nothing is to be won: once
/// the child has tried every app, the green tick ends the game whenever it likes.
/// </summary>
public sealed class PhoneSimulatorScene : MiniGameScene
{
    /// <summary>
    /// These three numbers index the screens array and identify the open app in the help
    /// conditions. They must match the order of the icon and colour lists in Build, or an icon
    /// would open a screen with another app's content.
    /// </summary>
    private const int Chat = 0;
    private const int Clock = 1;
    private const int Tunes = 2;
    private const float ButtonWidth = 1.3f;

    private static readonly Vector2 PhoneAt = new(0.4f, -0.35f);
    /// <summary>
    /// Relative to the phone, and shared by the home screen and the app screens. They lie on top of
    /// each other, so only one of them should be active at a time.
    /// </summary>
    private static readonly Vector2 ScreenAt = new(0, 0.15f);
    /// <summary>
    /// The first face is the one shown in the compose bubble before the child chooses. AddChat
    /// centres the row on the middle entry, so its placing assumes three faces.
    /// </summary>
    private static readonly string[] Faces = ["grinning-face", "red-heart", "thumbs-up"];
    private static readonly string[] Answers = ["face-with-tears-of-joy", "waving-hand", "sun-with-face", "red-heart", "thumbs-up"];
    /// <summary>
    /// The position in this array is the track number for both the cover and the generated loop, so
    /// reordering it moves the two together.
    /// </summary>
    private static readonly Track[] Tracks =
        [new("guitar", Mood.Sunny), new("drum", Mood.Bouncy), new("trumpet", Mood.Playful), new("violin", Mood.Dreamy)];

    private readonly record struct Track(string Cover, Mood Mood);

    public override Line Title => PhoneSimulatorLines.Title;

    public override Sprite Thumbnail => PhoneSimulatorArt.Thumbnail;

    public override Skill Skill => Skill.Media;

    /// <summary>
    /// The single point matches the one ScoreGSC at the end of the flow.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Room with { Seed = 2017 });
        var bolu = stage.Character(Cast.Bolu, new Vector2(-6.1f, -3.1f), height: 3.1f, order: 4);
        var phone = stage.World.Child("Phone", PhoneAt);
        phone.Picture(PhoneArt.Body, width: PhoneWidth, order: 1);
        var home = phone.Child("Home screen", ScreenAt);
        home.Picture(Wallpaper, width: ScreenWidth, order: 2);
        // The icons stand 2.3 apart, at heights 2.2, -0.1 and -2.4. They are children of the home
        // screen, so hiding it while an app is open hides them too.
        var icons = new[] { ("speech-balloon", Palette.Green), ("alarm-clock", Palette.Orange), ("musical-note", Palette.Purple) }
            .Select((app, index) => AddButton(home, $"App {index}", AppIcon(app.Item1, app.Item2), new Vector2(0, 2.2f - index * 2.3f),
                1.9f)).ToArray();
        var screens = new[] { Palette.Green, Palette.Orange, Palette.Purple }
            .Select((colour, index) => AddScreen(phone, index, colour)).ToArray();
        // Zip pairs icon and screen by position, which gives each app its number. The count of
        // pairs is also what HasTriedEverything compares with, so an extra app without a call to
        // Tried would keep the finish button hidden.
        var simulator = stage.Add(new PhoneSimulatorHome
        {
            HomeScreen = home, Apps = [.. icons.Zip(screens, static (icon, screen) => (icon.Transform, screen))],
        });
        // Each pass of the loop has its own index, so every handler keeps its own app number. Taps
        // before the flow sets IsPlaying have no effect, because Open returns early.
        foreach (var (index, icon) in icons.Index())
            icon.Require<Tappable>().OnTapped.Wire(simulator, self => self.Open(index));
        // A child of the phone and not of the home screen, so it stays there while an app is open.
        // Its touch area is given separately from its drawn width of 0.9.
        var homeButton = AddButton(phone, "Home button", HomeButton, new Vector2(0, -4.05f), 0.9f, hit: ReadyProps.SmallestTouch);
        homeButton.Require<Tappable>().OnTapped.Wire(simulator, static self => self.GoHome());

        var chat = AddChat(stage, screens[Chat], simulator);
        var (clock, ring) = AddClock(stage, screens[Clock], simulator, bolu);
        // The ring player sits on the stage, so hiding the clock's screen does not hide the player
        // with it. Leaving the app by this button therefore has to stop the sound explicitly. It
        // is wired here because the player only exists once AddClock has returned.
        homeButton.Require<Tappable>().OnTapped.Wire(ring, static self => self.StopContinuousTrack());
        var music = AddMusic(screens[Tunes], simulator);
        var finish = stage.FinishButton();
        // Hidden until OnTriedEverything shows it. That event comes once, since Tried ignores an
        // app already in its set, so the voice line below is not repeated by further play.
        finish.SceneObject.SetActive(false);
        simulator.OnTriedEverything.Activates(finish.SceneObject);
        simulator.OnTriedEverything.Plays(stage.VoicePlayer(PhoneSimulatorLines.TriedEverything));

        var help = stage.Add(new PhoneSimulatorHelp
        {
            Home = simulator, Chat = chat, Clock = clock, Music = music, HomeButton = homeButton.Transform, Finish = finish.Transform,
            Pen = stage.Add(new StylusClickHelp { Duration = 1.2f }),
        });
        var flow = Flow(stage, simulator, finish, bolu);
        var tour = AddTour(phone, home, icons);

        var tutorial = stage.Tutorial;
        tutorial.Say(PhoneSimulatorLines.Greeting).Does(tour, static self => self.FindAndStartStylus());
        // The flow has to start before the next request. Its first step sets IsPlaying, without
        // which Open would not raise OnAppOpened and the request would never be fulfilled.
        tutorial.Starts(flow);
        tutorial.Ask(PhoneSimulatorLines.OpenAnApp).Does(help, static self => self.ShowNextMove()).Until(simulator.OnAppOpened);

        // While the clock rings, this condition and the plain clock condition further down both
        // hold, so the narrower one is registered first. The last hint has no condition and covers
        // the home screen before everything has been tried.
        stage.Help.Hint(PhoneSimulatorLines.StopTheClock).When(help, static self => self.IsIn(Clock) && self.Clock.IsRinging)
            .Does(help, static self => self.ShowNextMove());
        stage.Help.Hint(PhoneSimulatorLines.ChatTask).When(help, static self => self.IsIn(Chat))
            .Does(help, static self => self.ShowNextMove());
        stage.Help.Hint(PhoneSimulatorLines.ClockTask).When(help, static self => self.IsIn(Clock))
            .Does(help, static self => self.ShowNextMove());
        stage.Help.Hint(PhoneSimulatorLines.MusicTask).When(help, static self => self.IsIn(Tunes))
            .Does(help, static self => self.ShowNextMove());
        stage.Help.Hint(PhoneSimulatorLines.TriedEverything).When(simulator, static self => self.HasTriedEverything)
            .Does(help, static self => self.ShowNextMove());
        stage.Help.Hint(PhoneSimulatorLines.OpenAnApp).Does(help, static self => self.ShowNextMove());
        stage.Help.WhenIdle();
    }

    /// <summary>Free play until the child taps the green tick, then Bolu puts the phone to rest and the point.</summary>
    private static GameFlow Flow(GameStage stage, PhoneSimulatorHome simulator, Engine.UI.Button finish, Puppet bolu)
    {
        // Three steps follow one another: free play, which the finish button ends, then Bolu's
        // spoken rest, then the point.
        var flow = stage.Flow();
        var play = flow.AddNewStep("Play", new SOEventListenerGSC());
        play.StepStarted.Wire(simulator, static self => self.IsPlaying = true);
        // Clearing IsPlaying keeps apps from being opened during the rest. GoHome does not check
        // that flag, so it still closes an open app afterwards, and it does nothing if the home
        // screen is already showing.
        play.StepFinished.Wire(simulator, static self => self.IsPlaying = false);
        play.StepFinished.Wire(simulator, static self => self.GoHome());
        finish.OnClick.Stops(play);
        var rest = flow.AddNewStep("Rest", new AudioGSC { AudioPlayer = stage.VoicePlayer(PhoneSimulatorLines.Rest) });
        bolu.CheersAt(rest.StepStarted);
        // Takes the tick away once it has done its work, so it cannot be tapped again during the
        // rest.
        rest.StepStarted.Deactivates(finish.SceneObject);
        flow.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return flow;
    }

    /// <summary>
    /// The screen is returned active and filled by its app's method. PhoneSimulatorHome hides all
    /// app screens in OnStart. The background has order 2, so content needs 3 or more to appear in
    /// front.
    /// </summary>
    private static SceneObject AddScreen(SceneObject phone, int index, Color colour)
    {
        var screen = phone.Child($"App screen {index}", ScreenAt);
        screen.Picture(Screen(colour), width: ScreenWidth, order: 2);
        return screen;
    }

    /// <summary>
    /// Makes a square touch area around the picture, as wide as the picture unless hit is given: a
    /// 1.3 button gets a 1.3 by 1.3 box. Callers fetch the Tappable from the returned root, so it
    /// must be added here. The touch feedback is given only the picture, not the root with the hit
    /// box.
    /// </summary>
    private static SceneObject AddButton(SceneObject parent, string name, Sprite face, Vector2 at, float width, float? hit = null)
    {
        var button = parent.Child(name, at);
        var picture = button.Picture(face, width: width, order: 4);
        button.HitBox(hit ?? width, hit ?? width);
        button.Add(new TouchFeedback { Face = picture.Transform, Sound = Sounds.Button });
        button.Add(new Tappable());
        return button;
    }

    /// <summary>The chat with Ono: messages in the middle, faces to choose below, and the compose bubble with its send button.</summary>
    private static ChatApp AddChat(GameStage stage, SceneObject screen, PhoneSimulatorHome simulator)
    {
        screen.Picture(PhoneSimulatorArt.Friend(Cast.Ono), new Vector2(0, 3.1f), width: 1.1f, order: 3);
        var content = screen.Child("Messages", new Vector2(0, -0.75f));
        var scroll = content.Add(new ChatScroll { Spacing = 1.05f });
        // Builds a template for one kind of message. The child's own bubbles sit right of the
        // middle at 0.9 and the friend's left at -0.9, with the face shifted to the same side.
        ChatMessage Bubble(string name, bool mine)
        {
            var root = stage.Template(name).Child(name, default);
            root.Picture(PhoneSimulatorArt.Bubble(mine), new Vector2(mine ? 0.9f : -0.9f, 0), width: 1.9f, order: 3);
            var emoji = root.Picture(Sprite.Stock(Faces[0]), new Vector2(mine ? 0.85f : -0.85f, 0.02f), width: 0.7f, order: 4);
            return root.Add(new ChatMessage { Emoji = emoji });
        }

        var compose = screen.Picture(PhoneSimulatorArt.Bubble(mine: true), new Vector2(-0.6f, -3.2f), width: 1.9f, order: 3);
        // Starts with the first face, so the compose bubble is not empty if the child taps send
        // without choosing.
        var current = screen.Picture(Sprite.Stock(Faces[0]), new Vector2(-0.65f, -3.18f), width: 0.75f, order: 4);
        var chat = screen.Add(new ChatApp
        {
            ChatMessagePrefab = Bubble("Sent", mine: true), ChatAnswerPrefab = Bubble("Answer", mine: false),
            ContentTargegt = content.Transform,
            CurrentEmoji = current, PossibleAnswers = [.. Answers.Select(Sprite.Stock)], ScrollRect = scroll, MaxMessages = 4,
        });
        foreach (var (index, face) in Faces.Index())
        {
            // Index 0, 1 and 2 give x positions -1.45, 0 and 1.45.
            var choice = AddButton(screen, $"Face {face}", PhoneSimulatorArt.Key(Sprite.Stock(face)),
                new Vector2((index - 1) * 1.45f, -1.95f), ButtonWidth);
            choice.Require<Tappable>().OnTapped.Wire(current, self =>
            {
                // The drawn width is scale times sprite width, and it must be measured before the
                // sprite is replaced. The new scale keeps that width: at 0.75 wide, a picture 1.5
                // units across gets scale 0.5. Without a sprite, a width of 1 is assumed.
                var (picture, width) = (Sprite.Stock(face), self.Transform.LocalScale.X * (self.Sprite?.Size.X ?? 1));
                self.Sprite = picture;
                self.Transform.LocalScale = new Vector3(width / picture.Size.X, width / picture.Size.X, 1);
            });
            choice.Require<Tappable>().OnTapped.Punches(compose.Transform, new Vector3(0.15f, 0.15f, 0), 0.3f);
        }

        var send = AddButton(screen, "Send", PhoneSimulatorArt.Send, new Vector2(1.4f, -3.2f), ButtonWidth);
        send.Require<Tappable>().OnTapped.Wire(chat, static self => self.PressedSend());
        // Sending is what counts as trying the chat; choosing a face alone does not. Repeated
        // sends change nothing, because the app is already in the set.
        send.Require<Tappable>().OnTapped.Wire(simulator, static self => self.Tried());
        send.Require<Tappable>().OnTapped.Plays(stage.SoundPlayer(Sounds.Pop));
        chat.OnAnswered.Plays(stage.SoundPlayer(Sounds.Ding));
        return chat;
    }

    /// <summary>The countdown, its start and stop buttons, and its ringing.</summary>
    private static (ClockAppController Clock, ContinuousAudioPlayer Ring) AddClock(GameStage stage, SceneObject screen,
        PhoneSimulatorHome simulator, Puppet bolu)
    {
        var bell = screen.Picture(Sprite.Stock("alarm-clock"), new Vector2(0, 2.5f), width: 1.8f, order: 3);
        var digits = screen.Child("Digits", new Vector2(0, 0.4f)).Add(new TextRenderer
        {
            FontSize = 1.3f, Size = new Vector2(ScreenWidth - 0.4f, 1.6f), Color = Palette.Ink, IsBold = true, SortingOrder = 4,
        });
        var clock = screen.Add(new ClockAppController { StartTime = 10, Text = digits });
        var start = AddButton(screen, "Start clock", PhoneSimulatorArt.Start, new Vector2(-1.05f, -1.9f), ButtonWidth);
        var stop = AddButton(screen, "Stop clock", PhoneSimulatorArt.Stop, new Vector2(1.05f, -1.9f), ButtonWidth);
        start.Require<Tappable>().OnTapped.Wire(clock, static self => self.StartButton());
        // Either clock button counts as trying the app, so the child need not wait for the
        // countdown to end.
        start.Require<Tappable>().OnTapped.Wire(simulator, static self => self.Tried());
        stop.Require<Tappable>().OnTapped.Wire(clock, static self => self.StopButton());
        stop.Require<Tappable>().OnTapped.Wire(simulator, static self => self.Tried());

        // Added to the stage instead of the clock's screen, so the sound does not depend on that
        // screen being active. In return, every way of ending it has to be wired: the clock's
        // StopRinging, the home button and the opening of an app.
        var ring = stage.Add(new ContinuousAudioPlayer { AudioClip = Sounds.Ring, MixerGroup = MixerGroups.Foley });
        clock.OnTimerEnd.Wire(ring, static self => self.ResumeOrStartContinuous());
        clock.OnTimerEnd.Wire(bell.Transform, static at => at.ShakeRotation(1.2f, 25));
        clock.OnTimerEnd.Plays(stage.VoicePlayer(PhoneSimulatorLines.Ringing));
        clock.StopRinging.Wire(ring, static self => self.StopContinuousTrack());
        bolu.CheersAt(clock.StopRinging);
        simulator.OnAppOpened.Wire(ring, static self => self.StopContinuousTrack());
        return (clock, ring);
    }

    /// <summary>The music app's cover, its bar, and the buttons for play and stop and the tracks on either side.</summary>
    private static MusicPlayer AddMusic(SceneObject screen, PhoneSimulatorHome simulator)
    {
        // Links player and cover: MusicPlayer receives it as CurrentTrack, and the listener below
        // swaps the picture when it changes. The listener wraps the number to the track count, so
        // the lookup does not rely on the value being in range.
        var track = new IntVariable();
        var cover = screen.Picture(Sprite.Stock(Tracks[0].Cover), new Vector2(0, 2.1f), width: 2.2f, order: 3);
        screen.Child("Cover changes").Add(new IntListener { Variable = track })
            .Event.Wire(cover, static (picture, index) => picture.Sprite = Sprite.Stock(Tracks[Maths.Wrap(index, Tracks.Length)].Cover));
        // The root lies at the bar's left end and both pictures are centred 1.8 to its right, so
        // they span 0 to 3.6. Scaling the fill in X therefore grows it from the left: at 0.5 it
        // covers 0 to 1.8.
        var bar = screen.Child("Progress", new Vector2(-1.8f, 0.35f));
        bar.Picture(PhoneSimulatorArt.Bar(Palette.Ink.WithAlpha(0.2f)), new Vector2(1.8f, 0), width: 3.6f, order: 3);
        var fill = bar.Child("Fill", default);
        fill.Picture(PhoneSimulatorArt.Bar(Palette.Purple), new Vector2(1.8f, 0), width: 3.6f, order: 4);
        // An X scale of zero makes the bar start out empty.
        fill.Transform.LocalScale = fill.Transform.LocalScale with { X = 0 };
        var play = AddButton(screen, "Play", PhoneSimulatorArt.Start, new Vector2(0, -1.5f), ButtonWidth);
        // Shares its place with the play button, so only one of the two should be active; this one
        // starts hidden.
        var stop = AddButton(screen, "Pause", PhoneSimulatorArt.Stop, new Vector2(0, -1.5f), ButtonWidth);
        stop.SetActive(false);
        var previous = AddButton(screen, "Previous", PhoneSimulatorArt.Skip(forward: false), new Vector2(-1.5f, -1.5f), ButtonWidth);
        var next = AddButton(screen, "Next", PhoneSimulatorArt.Skip(forward: true), new Vector2(1.5f, -1.5f), ButtonWidth);
        var music = screen.Add(new MusicPlayer
        {
            MusicTracks = [.. Tracks.Select(static (tune, index) => Stagecraft.Sound.Music.Loop(tune.Mood, seed: 2017 + index))],
            AudioPlayer = screen.Add(new ContinuousAudioPlayer { MixerGroup = MixerGroups.Foley, Volume = 0.7f }),
            ProgressSlider = bar.Add(new ProgressBar { Fill = fill.Transform }), PlayButton = play, StopButton = stop, CurrentTrack = track,
        });
        play.Require<Tappable>().OnTapped.Wire(music, static self => self.PlayMusic());
        stop.Require<Tappable>().OnTapped.Wire(music, static self => self.StopMusic());
        previous.Require<Tappable>().OnTapped.Wire(music, static self => self.PreviousTrack());
        next.Require<Tappable>().OnTapped.Wire(music, static self => self.NextTrack());
        // Skipping to another track counts as trying the music just as playing does. The stop
        // button is left out, as it is hidden at first and play stands in its place.
        foreach (var button in (SceneObject[])[play, previous, next])
            button.Require<Tappable>().OnTapped.Wire(simulator, static self => self.Tried());
        return music;
    }

    /// <summary>The pen's first walk: down the three apps of the home screen.</summary>
    private static TriggerFirstStylusTutorial AddTour(SceneObject phone, SceneObject home, SceneObject[] icons)
    {
        // The walk sits at the home screen's origin, so the icons' local positions can serve
        // directly as spline points. The pen starts 1.1 above the first icon and passes heights
        // 3.3, 2.2, -0.1 and -2.4.
        var walk = home.Child("Tour", default);
        var top = icons[0].Transform.LocalPosition.XY() + new Vector2(0, 1.1f);
        var group = walk.Add(
            new SplineGroup { Spline = Spline.Through([top, .. icons.Select(static icon => icon.Transform.LocalPosition.XY())]) });
        walk.Add(new StylusDrawOnSplineHelp { Spline = group, Duration = 2.4f });
        // The trigger searches its own object's children for the first StylusDrawOnSplineHelp, so
        // it must sit on the phone or another ancestor of the walk. A second such help placed
        // earlier under the phone could be started instead.
        return phone.Add(new TriggerFirstStylusTutorial());
    }
}
