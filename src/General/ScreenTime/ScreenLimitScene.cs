/*
 * Builds one of two scenes, chosen by the state of the screen-limit service. Before time is up, a
 * timeline announces the last game and leads on to the next scene by itself. Once time is up, the
 * timeline ends with the friends asleep, and the child can only go home or have a grown-up pass
 * the gate. Both use the same cutscene object, whose actions start the timeline.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.ScreenLimit;
using Korvani.Common.SharedData;
using Korvani.General.ParentalGate;
using Korvani.General.Widgets;

namespace Korvani.General.ScreenTime;

/// <summary>
/// Where the screen-time limit leads. In the evening light Ono and Ava announce the last game; when time is up they are asleep, and only
/// a grown-up can wake the game again.
/// </summary>
public sealed class ScreenLimitScene : ScreenScene
{
    public const string MoreTimeButtonName = "MoreTimeButton";
    public const string HomeButtonName = "HomeButton";

    private const float Floor = -4.2f;
    private const float Height = 4.6f;

    private static readonly Sprite Snores = PropArt.Silhouette(Sprite.Stock("zzz"), Palette.Cream);

    public override string Name => CommonScenes.ScreenLimit.SceneName;

    protected override void Build(Stage stage)
    {
        var root = RootInstaller.Instance!;
        // Read once while building; a later change of state does not turn one scene into the
        // other.
        var isTimeUp = root.Resolve<ScreenLimitService>().CurrentState is TimeUp;
        // The evening light goes to the meadow alone, because "with" binds tighter than the
        // choice.
        stage.Backdrop(isTimeUp ? Backdrops.NightSky : Backdrops.Meadow with { Light = Light.Evening });
        var cutscene = stage.Add(new ScreenLimitCutscene
        {
            LastGameAudioPlayer = stage.VoicePlayer(FrameLines.LastGame),
            TimeUpAudioPlayer = stage.VoicePlayer(FrameLines.TimeIsUp),
        });
        Puppet[] friends =
        [
            stage.Character(Cast.Ono, new Vector2(-3.6f, Floor), Height),
            stage.Character(Cast.Ava, new Vector2(3.6f, Floor), Height),
        ];
        if (isTimeUp)
            SayGoodNight(stage, cutscene, friends, root);
        else
            AnnounceLastGame(stage, cutscene, friends);
    }

    private static void AnnounceLastGame(Stage stage, ScreenLimitCutscene cutscene, Puppet[] friends)
    {
        stage.World.Picture(PropArt.Shadow, new Vector2(0, Floor), width: 3.4f);
        stage.World.Picture("hourglass-not-done", new Vector2(0, Floor + 1.8f), width: 3.8f, order: 1);
        stage.World.Picture(PropArt.NumberBlock(1), new Vector2(0, 1.2f), width: 2, order: 1);
        var timeline = stage.Timeline("LastGame").Wait(0.5f).Call(cutscene, static self => self.PlayLastGameAudio());
        // No wait stands between the voice and the waves, so both friends wave as the line begins.
        foreach (var friend in friends)
            timeline.Trigger(friend.Animator, PuppetMoves.Wave);

        // Taken from the clip's length, so a longer recording is not cut off; the 0.8 leaves a
        // short pause before the scene changes.
        timeline.Wait(FrameLines.LastGame.Length + 0.8f)
            .Call(cutscene, static self => self.OnExitCutscene())
            .Call(cutscene, static self => self.LoadNextScene());
        cutscene.LastGameCutsceneActions.Plays(timeline.Director);
    }

    private static void SayGoodNight(Stage stage, ScreenLimitCutscene cutscene, Puppet[] friends, Installer root)
    {
        var timeline = stage.Timeline("TimeUp").Wait(0.5f).Call(cutscene, static self => self.PlayTimeUpAudio());
        foreach (var friend in friends)
            timeline.Trigger(friend.Animator, PuppetMoves.Wave);

        // The yawn waits for the end of the spoken line, and sleep comes after it.
        timeline.Wait(FrameLines.TimeIsUp.Length).Sound(Sounds.Yawn);
        foreach (var friend in friends)
        {
            // Placed in the friend's own space, hence NaturalHeight and not Height. It stays
            // hidden until the timeline shows it together with the sleeping pose.
            var dream = friend.SceneObject.Picture(Snores, new Vector2(1.4f, Puppet.NaturalHeight + 0.4f), width: 1).Inactive();
            timeline.SetBool(friend.Animator, PuppetMoves.Sleeping, true).Show(dream.SceneObject);
        }

        stage.World.Picture(PropArt.Shadow, new Vector2(0, Floor), width: 2.8f);
        stage.World.Picture("hourglass-done", new Vector2(0, Floor + 1.4f), width: 3, order: 1);
        cutscene.TimeUpCutsceneActions.Plays(timeline.Director);

        var home = stage.Ui.CornerButton(HomeButtonName, Icons.Home, Palette.Orange, Anchors.TopLeft);
        // Wired before the exit, so the override states are cleared before the scene is left.
        // Going home does not restart the timer here, as the gate does.
        home.OnClick.Wire(cutscene, static self => self.ClearAnyOverrideStates());
        home.OnClick.Wire(stage.Add<Exits>(), static exits => exits.To(CommonScenes.KV_episodeUnlocker));

        var gate = stage.ParentalGate();
        // Runs only after the gate is passed. The limit is reset before the timer starts, so the
        // count begins anew, and only then does the next scene load.
        gate.OnVerificationSucceeded += () =>
        {
            root.Resolve<ScreenLimitService>().ResetScreenLimit();
            root.Resolve<ScreenLimitService>().StartOrResumeTimer();
            cutscene.LoadNextScene();
        };
        var player = root.Resolve<PlayerDataModel>();
        // The minutes are read at the tap, not while building: a setting of 30 asks "Allow 30 more
        // minutes of play time?"
        stage.Ui.CornerButton(MoreTimeButtonName, Icons.Lock, Palette.Purple, Anchors.TopRight).OnClick
            .Wire(gate, self => self.Show(infoText: MoreTimeQuestion(player.ScreenTimeMinutes.Value)));
    }

    /// <summary>Passing the gate starts the child's count anew, with the whole of the time set for the child.</summary>
    internal static string MoreTimeQuestion(int minutes) =>
        Wording.Of($"Noch einmal {minutes} Minuten Spielzeit geben?", $"Allow {minutes} more minutes of play time?");
}
