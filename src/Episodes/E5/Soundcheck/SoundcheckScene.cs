/*
 * Builds the soundcheck game: the sound desk with its buttons, sliders, record and strip, the
 * mixer behind them, and the tutorial with its hints. Build makes the mixer and the parts first,
 * hands them to one SoundcheckController, and then joins them by events. A tap on a sound or
 * volume button goes to TriggerActions, and the effect hangs on HasPowerActions, not on the tap
 * itself. The channel groups lie under the Dry group, whose sends feed fuzz and echo. Teach lets
 * the flags in SoundcheckTutorialAndHelpController decide which hint fits.
 */
using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.UI.Buttons;

namespace Korvani.Episodes.E5.Soundcheck;

/// <summary>
/// On the meadow stage the child checks the sound before the show: it switches on the sound desk and tries its voice samples, the
/// theme song, the volume, the pitch slider, the record that scratches and the rainbow strip whose note rises along it.
/// </summary>
public sealed class SoundcheckScene : MiniGameScene
{
    /// <summary>
    /// Places only the picture of the desk. The controls on it have world positions of their own,
    /// so moving the desk means moving each of them too.
    /// </summary>
    private static readonly Vector2 DeskPlace = new(0, -2.3f);

    /// <summary>The theme song, in C major: a little fanfare for the show.</summary>
    private static readonly AudioClip ThemeSong = Notes.Tune("C5 E5 G5 E5 F5 A5 G5:2 E5 G5 C6 B5 A5 F5 G5:2 C5:2", Timbre.Marimba,
        beatSeconds: 0.24f);

    /// <summary>
    /// The sweep falls from 1400 to 500 while the throat tone under it falls from 180 to 110.
    /// ScratchBack runs the same figures upwards, so change the two together to keep them a pair.
    /// </summary>
    private static readonly AudioClip ScratchForward = Synth.Effect(
        [new(Timbre.Air, 1400, 0.16f) { To = 500, Tremolo = 0.5f, Rate = 40 }, new(Timbre.Throat, 180, 0.16f, Volume: 0.4f) { To = 110 }],
            level: 0.7f);

    private static readonly AudioClip ScratchBack = Synth.Effect(
        [new(Timbre.Air, 500, 0.16f) { To = 1400, Tremolo = 0.5f, Rate = 40 }, new(Timbre.Throat, 110, 0.16f, Volume: 0.4f) { To = 180 }],
            level: 0.7f);

    /// <summary>A soft two-note call on the flute, B4 and E5, like a friendly siren in the distance.</summary>
    private static readonly AudioClip Alarm = Notes.Tune("B4:2 E5:2 B4:2 E5:2 B4:2 E5:2", Timbre.Flute, beatSeconds: 0.2f);

    /// <summary>A soft held C4 with a gentle vibrato, looped for as long as a finger rests on the strip.</summary>
    private static readonly AudioClip SynthNote = Synth.Loop(2, [new(Timbre.Pad, 261.63f, 2) { Vibrato = 0.004f, Rate = 5 }], level: 0.8f);

    public override Line Title => SoundcheckLines.Title;

    public override Sprite Thumbnail => SoundcheckArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    /// <summary>
    /// Order matters here: the controller needs the finished parts as it is created, the event
    /// wiring needs the controller, and Teach needs both the controller and the power button.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 12 });
        var mixer = new AudioMixer("Soundcheck", masterName: "Board");
        // The channels become children of this group, so one send or one volume change on it
        // reaches them together. Its name is also part of the parameters that BoardEffect sets,
        // such as "Dry-SendLevel-Fuzz" and "Dry-Volume".
        var dry = mixer.AddGroup("Dry");
        var (fuzzing, echoing) = (mixer.AddGroup("Fuzz", effect: new DistortionEffect(drive: 24, ceiling: 0.16f)),
            mixer.AddGroup("Echo", effect: new EchoEffect(delay: 0.3f, decay: 0.4f)));
        // These sends are the paths whose levels the two BoardEffects raise when switched on and
        // drop to silence when switched off.
        dry.SendTo(fuzzing);
        dry.SendTo(echoing);
        // One group for each kind of sound lets a fader change it alone. The alarm has a group but
        // no fader further down.
        var (voices, song, scratches, synth, siren) = (mixer.AddGroup("Voices", dry), mixer.AddGroup("Song", dry),
            mixer.AddGroup("Scratches", dry), mixer.AddGroup("Synth", dry), mixer.AddGroup("Alarm", dry));
        // The controller and the faders share this one component, so master and channel volumes
        // act on the same mixer.
        var mixing = stage.Add(new SceneAudioMixerController
        {
            SceneAudioMixer = mixer, BaseSnapShot = mixer.AddSnapshot("Start"),
            MaxVolume = 0
        });

        var speakers = new[] { AddSpeaker(stage, new Vector2(-5.2f, 0.75f)), AddSpeaker(stage, new Vector2(5.2f, 0.75f)) };
        // Order -1 draws Ava behind the desk, which has order 0, so that she seems to stand at it.
        var ava = stage.Character(Cast.Ava, new Vector2(-0.2f, -0.3f), height: 3.8f, order: -1);
        stage.World.Picture(SoundcheckArt.Desk, DeskPlace, width: 16.4f, order: 0);

        // Shared state: the controller receives this object, the lamp reads IsPowerOn from it, and
        // the hints ask it for their conditions.
        var help = stage.Add(new SoundcheckTutorialAndHelpController { Help = stage.Help });
        var volume = stage.Add(new VolumeController());
        // The tick is a plain toggle without a category and stays out of PoweredComponents, so it
        // does not depend on the power of the desk as the other buttons do.
        var complete = AddToggle(stage, "Complete", Icons.Check, Palette.Green, new Vector2(7.2f, -0.95f));
        var power = AddButton(stage, "Power", Sprite.Stock("electric-plug"), Palette.Red, new Vector2(-7, -0.95f),
            SoundcheckCategory.PowerOn);
        var voice = AddButton(stage, "Voice", Sprite.Stock("microphone"), Palette.Purple, new Vector2(-5.4f, -0.95f),
            SoundcheckCategory.VoiceSamples);
        var tune = AddButton(stage, "Song", Sprite.Stock("musical-notes"), Palette.Orange, new Vector2(-3.8f, -0.95f),
            SoundcheckCategory.ThemeSong);
        var alarm = AddButton(stage, "Alarm", Sprite.Stock("police-car-light"), Palette.Red, new Vector2(-2.2f, -0.95f),
            SoundcheckCategory.Alarm);
        // Quieter and Louder share one category, as do Fuzz and Echo. The requirements hold a
        // single entry for each pair, whose pen points at Louder and at Fuzz.
        var down = AddButton(stage, "Quieter", Icons.Minus, Palette.Blue, new Vector2(-7, -2.6f), SoundcheckCategory.VolumeMeter);
        var up = AddButton(stage, "Louder", Icons.Plus, Palette.Blue, new Vector2(-5.5f, -2.6f), SoundcheckCategory.VolumeMeter);
        var mute = AddButton(stage, "Mute", Sprite.Stock("muted-speaker"), Palette.Blue, new Vector2(-4, -2.6f), SoundcheckCategory.Mute);
        var fuzz = AddButton(stage, "Fuzz", Sprite.Stock("high-voltage"), Palette.Yellow, new Vector2(-1.9f, -2.6f),
            SoundcheckCategory.DistortionOrEcho);
        var echo = AddButton(stage, "Echo", Sprite.Stock("mountain"), Palette.Teal, new Vector2(-1.9f, -4.4f),
            SoundcheckCategory.DistortionOrEcho);
        stage.World.Picture(SoundcheckArt.BarBack, new Vector2(-6.25f, -3.6f), width: 2.5f, order: 1);
        // The pivot sits at the left end of the bar and the picture is shifted by half its width,
        // so scaling the pivot in x shrinks the bar towards the left. At volume 0.6 the 2.4 wide
        // bar is 1.44 wide and ends at x = -6.01.
        var bar = stage.World.Child("Volume", new Vector2(-7.45f, -3.6f));
        bar.Picture(SoundcheckArt.Bar, new Vector2(1.2f, 0), width: 2.4f, order: 2);
        volume.Display = bar.Transform;

        // The two track ends come back with the knob because the stylus help drags between them.
        var (knob, trackStart, trackEnd) = AddPitchSlider(stage, new Vector2(-5.2f, -4.6f));
        var wheel = AddWheel(stage, new Vector2(1, -2.6f),
            stage.Add(new AudioPlayer { MixerGroup = scratches, AudioClips = [ScratchForward] }),
            stage.Add(new AudioPlayer { MixerGroup = scratches, AudioClips = [ScratchBack] }));
        // The strip gets a continuous player since its note has to last as long as the finger
        // rests there, unlike the single clips of the buttons.
        var strip = AddStrip(stage, new Vector2(4.6f, -0.95f),
            stage.Add(new ContinuousAudioPlayer { MixerGroup = synth, AudioClip = SynthNote }));
        // Index pairs each channel with its position, which spaces the faders 1.25 apart: x = 3.3,
        // 4.55, 5.8 and 7.05.
        foreach (var (index, (group, icon)) in new[] { (voices, Sprite.Stock("microphone")), (song, Sprite.Stock("musical-notes")),
            (scratches, SoundcheckArt.Record), (synth, SoundcheckArt.Strip) }.Index())
            AddFader(stage, new Vector2(3.3f + index * 1.25f, -3.85f), group, icon, mixing);

        var pens = (Tap: stage.Add(new StylusClickHelp { ClickTransform = power.Transform }),
            Slide: stage.Add(new StylusDragHelp { From = trackStart, To = trackEnd }),
            Turn: stage.Add(new StylusDragHelp { From = wheel.Transform, To = wheel.Transform }));
        // Adds a separate pen for each target, so that every requirement can show its own place on
        // the desk.
        StylusClickHelp TapOn(Component target) => stage.Add(new StylusClickHelp { ClickTransform = target.Transform });
        // Each requirement joins a category to the pen that demonstrates it. A new control needs
        // its category on the component, an entry in CompletionRequirements if it is to be tried
        // before the end, and a place in PoweredComponents if it depends on the power.
        var game = stage.Add(new SoundcheckController
        {
            TutorialAndHelp = help,
            SceneAudioMixerController = mixing,
            MasterMixerGroup = mixer.Master,
            Speakers = speakers,
            GameCompleteButton = complete,
            MaxVolumePlayer = stage.VoicePlayer(SoundcheckLines.MaxVolume),
            GameCompletePlayer = stage.VoicePlayer(SoundcheckLines.Complete),
            CompletionRequirements =
            [
                new(SoundcheckCategory.PowerOn, TapOn(power)), new(SoundcheckCategory.VoiceSamples, TapOn(voice)),
                new(SoundcheckCategory.ThemeSong, TapOn(tune)), new(SoundcheckCategory.VolumeMeter, TapOn(up)),
                new(SoundcheckCategory.Pitch, pens.Slide), new(SoundcheckCategory.ScratchWheel, TapOn(wheel)),
                new(SoundcheckCategory.Synthesizer, TapOn(strip)), new(SoundcheckCategory.Alarm, TapOn(alarm)),
                new(SoundcheckCategory.DistortionOrEcho, TapOn(fuzz)), new(SoundcheckCategory.Mute, TapOn(mute)),
            ],
            PoweredComponents = [power, down, up, mute, voice, tune, alarm, fuzz, echo, wheel, strip],
            VolumeController = volume,
        });

        // VolumeController knows nothing of the mixer; it reports a level from 0 to 1 and the
        // controller applies it. Without this wire the bar would move and the sound would stay the
        // same.
        volume.SetVolumeAction.Wire(game, static (g, level) => g.SetMasterVolume(level));
        knob.OnValueChanged.Wire(game, static (g, pitch) => g.SetPitch(pitch));
        var lamp = stage.World.Picture(SoundcheckArt.Lamp, new Vector2(-7, 0.25f), width: 0.6f, order: 3);
        // Power is the one button whose tap goes to TogglePower, since it must work while the desk
        // is off. The lamp is coloured afterwards so that it reads the flag as the toggle has left
        // it.
        power.Require<Tappable>().OnTapped.Wire(game, g =>
        {
            g.TogglePower(power);
            lamp.Color = g.TutorialAndHelp.IsPowerOn ? Palette.Lime : Palette.Stone.Shade();
        });
        // Gives the lamp its dark look at the start, because the handler above runs only at a tap.
        lamp.Color = Palette.Stone.Shade();
        // Each time this event comes, the volume goes back to StartVolume and the mute is cleared,
        // so earlier volume steps do not outlast a new switching on.
        power.HasPowerActions.Wire(volume, static v => v.EnableVolumeController());
        foreach (var (button, isUp) in new[] { (down, false), (up, true) })
        {
            button.Require<Tappable>().OnTapped.Wire(button, static b => b.TriggerActions());
            // A static lambda cannot capture isUp, so the direction is chosen here, once, by
            // picking one of two lambdas.
            button.HasPowerActions.Wire(volume, isUp ? static v => v.ChangeVolumeByStep(true) : static v => v.ChangeVolumeByStep(false));
        }

        // Spreading Samples turns each spoken line into a clip of the player. BoardSound ties the
        // player to the controller, and the loop further down starts it through Play.
        var samples =
            voice.SceneObject.Add(new BoardSound
            {
                Board = game,
                Player = stage.Add(new AudioPlayer
                {
                    MixerGroup = voices, PlayInPlace = true,
                    AudioClips = [.. SoundcheckLines.Samples]
                })
            });
        var theme = tune.SceneObject.Add(new BoardSound
        {
            Board = game,
            Player = stage.Add(new AudioPlayer { MixerGroup = song, PlayInPlace = true, AudioClips = [ThemeSong] })
        });
        var call = alarm.SceneObject.Add(new BoardSound
        {
            Board = game,
            Player = stage.Add(new AudioPlayer { MixerGroup = siren, PlayInPlace = true, AudioClips = [Alarm] })
        });
        // Hangs on HasPowerActions like the siren itself, so that Ava is startled by the sound and
        // not by a tap on a dead button.
        alarm.HasPowerActions.Wire(ava.Animator, static a => a.SetTrigger(PuppetMoves.Startle));
        // The mute goes through VolumeController and not straight to the mixer, because that is
        // where the level to return to is remembered.
        Switch(mute, on => volume.SetMute(on));
        // Fuzz also turns the plain sound down to -14 while it is on, and back to 0 afterwards, so
        // that the distorted sound stands out.
        Switch(fuzz, new BoardEffect(dry, fuzzing, sendLevel: 0, dryVolume: -14).Set);
        // Without a dryVolume this effect leaves the volume of Dry alone, so switching the echo
        // does not undo what fuzz has set there.
        Switch(echo, new BoardEffect(dry, echoing, sendLevel: -3).Set);
        // Voice, song and alarm work alike: a tap asks the button, and the button's
        // HasPowerActions plays the sound. Mute, fuzz and echo are left out because Switch wires
        // their taps in another way.
        foreach (var (button, sound) in new[] { (voice, samples), (tune, theme), (alarm, call) })
        {
            button.Require<Tappable>().OnTapped.Wire(button, static b => b.TriggerActions());
            button.HasPowerActions.Wire(sound, static s => s.Play());
        }

        wheel.HasPowerActions.Wire(ava.Animator, static a => a.SetTrigger(PuppetMoves.Jump));
        // The strip needs a pair of events, since its sound starts with one and has to be ended by
        // the other.
        strip.HasPowerActions.Wire(game, static g => g.PlaySound());
        strip.StopAudioAction.Wire(game, static g => g.StopSound());
        // The state of the toggle decides what a tap on the tick means: when on, it ends the game;
        // when off, it shows the child something still to try.
        complete.ActionsWhenToggleIsOn.Wire(game, static g => g.CompleteGame());
        complete.ActionsWhenToggleIsOff.Wire(game, static g => g.ShowUncompletedInteraction());
        Teach(stage, help, game, power);
    }

    /// <summary>
    /// Sets up the spoken guidance: first the tutorial in the order of its calls, then the hints
    /// for a child who pauses. It reads GameCompleteButton from the controller, so that must be set
    /// before.
    /// </summary>
    private static void Teach(GameStage stage, SoundcheckTutorialAndHelpController help, SoundcheckController game,
        PoweredSoundcheckButton power)
    {
        var tapPower = stage.Add(new StylusClickHelp { ClickTransform = power.Transform });
        var tapTick = stage.Add(new StylusClickHelp { ClickTransform = game.GameCompleteButton.Transform });
        stage.Tutorial.Say(SoundcheckLines.Greeting);
        // The request ends with HasPowerActions and not with the tap, so it is fulfilled when the
        // button has really acted.
        stage.Tutorial.Ask(SoundcheckLines.PowerOn).Does(tapPower, static pen => pen.PerformClickAnimation()).Until(power.HasPowerActions);
        stage.Tutorial.Say(SoundcheckLines.TryEverything);

        // While CanCompleteGame is false, exactly one of the three conditions holds: never on yet,
        // off after having been on, or on now. For example, IsPowerOn false and HadPowerAlready
        // true leaves PowerOnAgain alone.
        stage.Help.Hint(SoundcheckLines.PowerOn).Does(tapPower, static pen => pen.PerformClickAnimation())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineShouldPlayFirstPowerOnHelp(dto));
        stage.Help.Hint(SoundcheckLines.PowerOnAgain).Does(tapPower, static pen => pen.PerformClickAnimation())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineShouldPlayPowerOnAgainHelp(dto));
        stage.Help.Hint(SoundcheckLines.TrySomething).Does(game, static g => g.ShowUncompletedInteraction())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineShouldPlayInteractionHelp(dto));
        // Has no condition of its own. Once CanCompleteGame is true the three hints above all
        // answer false, and this one remains.
        stage.Help.Hint(SoundcheckLines.TapTick).Does(tapTick, static pen => pen.PerformClickAnimation());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Makes a button a switch that stays on: a tap switches it on when the board has power, which counts as trying it, and off again;
    /// when the power goes, it goes off. A ring shows that it is on.
    /// </summary>
    private static void Switch(PoweredSoundcheckButton button, Action<bool> apply)
    {
        var ring = button.SceneObject.Picture(SoundcheckArt.SwitchedOn, width: 1.75f, order: 4, name: "On");
        // The ring starts hidden to match the toggle, which has not been switched on yet.
        ring.SceneObject.SetActive(false);
        var toggle = button.SceneObject.Add(new ToggleableButton());
        // Gives the button access to its toggle, so that the switch can be put off from the
        // button's side when the power goes.
        button.ToggleableButton = toggle;
        // The one place where the toggle, the ring and the effect change, which keeps them in
        // step. Asking for the state it already has does nothing, so apply runs once for each real
        // change.
        void Set(bool on)
        {
            if (toggle.IsToggleOn == on)
                return;
            toggle.SetToggle(on);
            ring.SceneObject.SetActive(on);
            apply(on);
        }

        // A tap only asks the toggle for its present state. When off, the event leads to
        // TriggerActions, then with power to HasPowerActions and Set(true); when on, it leads
        // directly to Set(false), with no question about power and without counting as a new try.
        button.Require<Tappable>().OnTapped.Wire(toggle, static t => t.HandleButtonInteraction());
        toggle.ActionsWhenToggleIsOff.Wire(button, static b => b.TriggerActions());
        toggle.ActionsWhenToggleIsOn.Wire(toggle, _ => Set(false));
        button.HasPowerActions.Wire(toggle, _ => Set(true));
    }

    /// <summary>
    /// Builds one channel's fader, where the height of the cap becomes the volume of the group. It
    /// returns nothing, as the knob is wired to its VolumeSlider here.
    /// </summary>
    private static void AddFader(Stage stage, Vector2 at, MixerGroup group, Sprite icon, SceneAudioMixerController mixing)
    {
        var fader = stage.World.Child($"Fader {group.Name}", at);
        fader.Picture(SoundcheckArt.FaderTrack, width: 0.5f, order: 1);
        fader.Picture(SoundcheckArt.Label, new Vector2(0, 1.6f), width: 0.8f, order: 2);
        fader.Picture(icon, new Vector2(0, 1.6f), width: 0.55f, order: 3);
        // The empty children mark the ends of the cap's travel, 2.1 apart; the bottom one stands
        // for 0 and the top one for 1.
        var (bottom, top) = (fader.Child("Silent", new Vector2(0, -1.05f)).Transform, fader.Child("Full", new Vector2(0, 1.05f)).Transform);
        var cap = fader.Child("Cap", default);
        cap.Picture(SoundcheckArt.FaderCap, width: 1, order: 4);
        cap.HitBox(1.2f, 0.8f);
        cap.Add(new TouchFeedback { Sound = Sounds.Click });
        // Starts at full, so a channel is heard before the child has touched its fader.
        var knob = cap.Add(new SliderKnob { Start = bottom, End = top, StartValue = 1 });
        knob.OnValueChanged.Wire(fader.Add(new VolumeSlider { AudioMixerController = mixing, Group = group }),
            static (slider, value) => slider.SetVolume(value));
    }

    /// <summary>
    /// Makes the shared body of a desk button but leaves its Tappable unwired. The caller must
    /// connect it, to TogglePower, to TriggerActions or through Switch, or a tap has no effect
    /// beyond the touch feedback.
    /// </summary>
    private static PoweredSoundcheckButton AddButton(Stage stage, string name, Sprite icon, Color color, Vector2 at,
        SoundcheckCategory category)
    {
        var button = stage.World.Child(name, at);
        button.HitCircle(0.72f);
        button.Add(new TouchFeedback());
        button.Picture(Icons.RoundButton(icon, color), width: 1.45f, order: 3, name: "Face");
        button.Add(new Tappable());
        return button.Add(new PoweredSoundcheckButton { Category = category });
    }

    /// <summary>
    /// Unlike AddButton, this wires the tap itself, so the caller connects only the two toggle
    /// events. The face is faded to 0.4 while the toggle is off, which shows that the tick is not
    /// ready.
    /// </summary>
    private static ToggleableButton AddToggle(Stage stage, string name, Sprite icon, Color color, Vector2 at)
    {
        var button = stage.World.Child(name, at);
        button.HitCircle(0.9f);
        button.Add(new TouchFeedback());
        var face = button.Picture(Icons.RoundButton(icon, color), width: 1.8f, order: 3, name: "Face");
        var toggle = button.Add(new ToggleableButton { SpriteRenderer = face, ToggleOffColor = Color.White.WithAlpha(0.4f) });
        button.Add(new Tappable()).OnTapped.Wire(toggle, static t => t.HandleButtonInteraction());
        return toggle;
    }

    private static (SliderKnob Knob, Transform Start, Transform End) AddPitchSlider(Stage stage, Vector2 at)
    {
        var slider = stage.World.Child("Pitch", at);
        slider.Picture(SoundcheckArt.Track, width: 3.4f, order: 1);
        slider.Picture(Sprite.Stock("turtle"), new Vector2(-2.15f, 0), width: 0.7f, order: 1);
        slider.Picture(Sprite.Stock("bird"), new Vector2(2.15f, 0), width: 0.7f, order: 1);
        // The ends lie 0.2 inside the 3.4 wide track, so the knob never leaves it. They are
        // Transforms because both the knob and the stylus help use them.
        var (start, end) = (slider.Child("Low", new Vector2(-1.5f, 0)).Transform, slider.Child("High", new Vector2(1.5f, 0)).Transform);
        var knob = slider.Child("Knob", default);
        knob.Picture(SoundcheckArt.Knob, width: 1.1f, order: 4);
        // The touch circle is wider than the picture, radius 0.65 against 0.55, which makes the
        // knob easier to catch.
        knob.HitCircle(0.65f);
        knob.Add(new TouchFeedback { Sound = Sounds.Click });
        return (knob.Add(new SliderKnob { Start = start, End = end }), start, end);
    }

    private static ScratchWheel AddWheel(Stage stage, Vector2 at, AudioPlayer forward, AudioPlayer back)
    {
        var root = stage.World.Child("Scratch wheel", at);
        root.Picture(SoundcheckArt.Platter, width: 3.2f, order: 1);
        // The record has a child of its own, and the wheel is given only that Transform, so the
        // disc can turn while the platter under it stays still.
        var disc = root.Child("Disc", default);
        disc.Picture(SoundcheckArt.Record, width: 2.95f, order: 2);
        // The radius is about half the record's width of 2.95, so a touch on the rim of the wider
        // platter does not count.
        root.HitCircle(1.47f);
        var wheel = root.Add(new ScratchWheel
        {
            PositiveScratchAudioPlayer = forward, NegativeScratchAudioPlayer = back,
            Disc = disc.Transform, Category = SoundcheckCategory.ScratchWheel
        });
        root.Add(new WheelTurn { Wheel = wheel });
        return wheel;
    }

    private static PitchSynthesizer AddStrip(Stage stage, Vector2 at, ContinuousAudioPlayer note)
    {
        var root = stage.World.Child("Synthesizer", at);
        root.Picture(SoundcheckArt.Strip, width: 3.4f, order: 1);
        var collider = root.HitBox(3.4f, ReadyProps.SmallestTouch);
        // The pivot lies at the left edge and the glow is shifted by half its width, so scaling in
        // x fills the strip from the left. At 0.5 the glow reaches from -1.65 to 0; at the
        // starting value 0 it cannot be seen.
        var fill = root.Child("Fill", new Vector2(-1.65f, 0));
        fill.Picture(SoundcheckArt.Glow, new Vector2(1.65f, 0), width: 3.3f, order: 2).Transform.LocalScale = new Vector3(1, 1, 1);
        fill.Transform.LocalScale = new Vector3(0, 1, 1);
        return root.Add(new PitchSynthesizer
        {
            Collider = collider,
            Fill = fill.Transform,
            StartPoint = root.Child("Low", new Vector2(-1.6f, 0)).Transform,
            EndPoint = root.Child("High", new Vector2(1.6f, 0)).Transform,
            AudioPlayer = note,
            Category = SoundcheckCategory.Synthesizer,
        });
    }

    private static Speaker AddSpeaker(Stage stage, Vector2 at)
    {
        var root = stage.World.Child("Speaker", at);
        root.Picture(SoundcheckArt.SpeakerBox, width: 1.8f, order: -2);
        // The cone is a separate child because Speaker overwrites its scale at each update; the
        // box around it must keep its size.
        var cone = root.Child("Cone", new Vector2(0, 2.05f));
        cone.Picture(SoundcheckArt.Cone, width: 1.3f, order: -1);
        return root.Add(new Speaker { Cone = cone.Transform });
    }
}
