/*
 * Builds a hidden veil with an hourglass and the number one, and gives the screen-limit service a
 * warning that shows it at 90 and at 180 seconds. Each showing pauses the game, speaks the
 * last-game line and lets the game go on after 4.5 seconds.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.ScreenLimit;

namespace Korvani.General.ScreenTime;

/// <summary>The hourglass that stops a child for a moment, in whatever scene, when the last game is long in coming.</summary>
public static class LastGameReminder
{
    private const float Seconds = 4.5f;

    private static readonly int[] AfterSeconds = [90, 180];

    public static void Build(SceneObject host)
    {
        var veil = Canvas.Create(nameof(LastGameReminder), host.Transform, CanvasMode.Overlay).UiRect.Veil("Veil").Inactive();
        var card = veil.Card("Card", new Vector2(760, 480));
        card.Picture(Sprite.Stock("hourglass-not-done"), new Vector2(320), new Vector2(-150, 0));
        card.Picture(PropArt.NumberBlock(1), new Vector2(230), new Vector2(160, 0));

        var warning = host.Add<ScreenLimitWarning>();
        var voice = host.Child("Voice").Add(new AudioPlayer { MixerGroup = MixerGroups.Voicelines, PlayInPlace = true });
        // Both times share one event, and so the same veil and voice.
        var remind = new EngineEvent();
        remind.AddListener(() => Remind(warning, veil.SceneObject, voice).Forget());
        warning.WarningActions = [.. AfterSeconds.Select(seconds => (seconds, remind))];
        // The root installer must exist before Build is called.
        RootInstaller.Instance!.Resolve<ScreenLimitService>().LastGameWarning = warning;
    }

    private static async Task Remind(ScreenLimitWarning warning, SceneObject veil, AudioPlayer voice)
    {
        warning.PauseGame();
        veil.SetActive(true);
        voice.PlayAudioClip(FrameLines.LastGame);
        // Real seconds, so that the wait does not depend on the game's clock while the game is
        // paused.
        await Wait.RealSeconds(Seconds, warning.Lifetime);
        veil.SetActive(false);
        warning.ResumeGame();
    }
}
