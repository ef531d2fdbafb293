/*
 * Plays one game three times, each on an emptied device, and leaves it at a random moment: in the
 * tutorial, after it, or while the win is cheered. Hold lets the solver play up to that moment,
 * then Leave taps the way out and inspects the scene that follows. Its checks run in order on one
 * clock: old sounds have faded, input, time and mixer recover, then no late line or surviving
 * component of the game is found.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.Services.Input;

namespace Korvani.Playtest.Trials;

/// <summary>
/// Left at a random moment in the tutorial, past it and while the win is cheered, the next scene has input and sound, and nothing of
/// the game runs on.
/// </summary>
public sealed class LeaveTrial : Trial
{
    /// <summary>
    /// Bounds the way out, and then each check in Settles anew.
    /// </summary>
    private const float SecondsToSettle = 30;
    private const float SecondsToFadeOut = 1.5f;
    private const float SecondsOfListening = 15;
    private const float FaintestGain = 0.02f;
    private const float LatestLeaveInTheWin = 3;

    private static MixerGroup[] Groups =>
        [MixerGroups.Voicelines, MixerGroups.SingleWords, MixerGroups.Foley, MixerGroups.Uifx, MixerGroups.Atmo];

    /// <summary>When the child leaves the game.</summary>
    private enum Moment
    {
        /// <summary>Within its first ten seconds, as early as its first frames.</summary>
        InTheTutorial,
        /// <summary>
        /// Half a second to ten seconds after the tutorial is solved.
        /// </summary>
        PastTheTutorial,

        /// <summary>While the win is cheered, before the game moves on by itself.</summary>
        InTheWin,
    }

    protected override void Hold()
    {
        foreach (var moment in Enum.GetValues<Moment>())
        {
            // A new host also starts a new journal, so Leave counts only this round's sounds.
            // Chance runs on from round to round, so the moments differ yet repeat with the seed.
            EmptyDevice();
            var play = OpenGame();
            Doing = "the play before leaving";
            if (moment != Moment.InTheTutorial)
                play.SolveTutorial();

            if (moment == Moment.InTheWin)
            {
                // The condition never holds, so no chosen moment stops the solver before the win.
                play.SolveUntil(static () => false);
                var leaveAt = Time.UnscaledElapsed + Chance.Range(0f, LatestLeaveInTheWin);
                App.RunUntil(() => Time.UnscaledElapsed >= leaveAt || play.IsInNextScene, LatestLeaveInTheWin);
                // The game moved on before the drawn moment, so there is nothing left to leave.
                if (play.IsInNextScene)
                    continue;
            }
            else
            {
                var leaveAt = Time.UnscaledElapsed + Chance.Range(moment == Moment.InTheTutorial ? 0 : 0.5f, 10f);
                play.SolveUntil(() => Time.UnscaledElapsed >= leaveAt);
            }

            Doing = $"leaving at {Time.UnscaledElapsed:0.0} s {Describe(moment)}";
            Leave(play);
        }
    }

    private static string Describe(Moment moment) => moment switch
    {
        Moment.InTheTutorial => "in the tutorial",
        Moment.PastTheTutorial => "past the tutorial",
        _ => "while the win is cheered",
    };

    private void Leave(GamePlay play)
    {
        var heardBefore = 0;
        // Marks where the old scene's sounds end in the journal; whatever follows was started
        // after the unloading.
        Scenes.SceneUnloaded.AddListener(_ => heardBefore = App.Journal.Sounds.Count);
        Require(App.ActUntil(TapWayOut, () => play.IsInNextScene, SecondsToSettle), "The back button does not lead out of the game.");

        App.Advance(SecondsToFadeOut);
        // A clip started again after the unloading is not held against the game: with A, B, C
        // before and B after, only A and C are checked.
        var oldSounds = Heard().Take(heardBefore).Except(Heard().Skip(heardBefore));
        var lingering = oldSounds.FirstOrDefault(clip => AudioSource.IsAnyPlaying(playing => playing == clip));
        Require(lingering is null, $"The game's sound {lingering?.Name} goes on in the next scene.");

        var input = App.Model<InputService>();
        Settles(() => input.InputEnabled && UiEvents.Enabled, "The next scene has no input.");
        Settles(() => Time.Scale == 1, "Time does not run at its usual speed in the next scene.");
        Settles(() => !Bound.IsPenShown, "The pen stays on the screen in the next scene.");
        foreach (var group in Groups)
            Settles(() => group.Gain > FaintestGain && group.Pitch == 1, $"The mixer group {group.Name} stays silent or out of tune.");
        if (Scenes.Find<AtmoAudio>() is { AtmoClip: var music })
            Settles(() => AudioSource.IsAnyPlaying(playing => playing == music), $"The next scene's music {music.Name} does not play.");

        App.Advance(SecondsOfListening);
        var ownLines = SceneLines.Of(Scene).Where(line => line != ((MiniGameScene)Scene).Title);
        var isOnMap = App.SceneName == Scene.Episode?.MapScene.SceneName;
        // Only on the episode's map does a line of the game count as late; after any other scene
        // this check passes.
        var late = isOnMap ? Heard().Skip(heardBefore).Intersect(ownLines).FirstOrDefault() : null;
        Require(late is null, $"The game said {late?.Name} after it was left.");

        var survivor = Scenes.Persistent.FindAll<Component>().Find(component => component.GetType().Assembly == Scene.GetType().Assembly);
        Require(survivor is null, $"{survivor?.SceneObject.Path} has outlived the game.");
    }

    /// <summary>
    /// Never returns by itself: ActUntil in Leave sets its end. Next is tapped only while Back is
    /// not usable, and a tap without effect is repeated after a second.
    /// </summary>
    private static async Task TapWayOut(Child child)
    {
        while (true)
        {
            await child.Wait(0.1f);
            if ((FrameButtons.Usable(FrameButtons.Back) ?? FrameButtons.Usable(FrameButtons.Next)) is not { } button)
                continue;

            await child.Tap(button);
            await child.Wait(1);
        }
    }

    private IEnumerable<AudioClip> Heard() => App.Journal.Sounds.Select(sound => sound.Clip);

    /// <summary>
    /// Passes as soon as the condition holds once, and does not watch whether it stays so.
    /// </summary>
    private void Settles(Func<bool> condition, string otherwise) => Require(App.RunUntil(condition, SecondsToSettle), otherwise);
}
