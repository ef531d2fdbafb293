/*
 * Answers questions about the running app by resolving services from the current installer and by
 * searching the active scene. Nothing is cached, so an answer holds only for the moment it is
 * asked.
 */
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Playtest.Playing;

/// <summary>What the running app has bound, as far as playing and reporting need it.</summary>
internal static class Bound
{
    public static Installer Installer => (Installer?)SceneInstaller.Current ?? RootInstaller.Instance!;

    /// <summary>Null between two scenes.</summary>
    public static string? SceneName => Find<SceneLoader>() is { IsInSceneTransition: true } ? null : Scenes.Active.Name;

    /// <summary>The step of the newer or the older tutorial, while one runs.</summary>
    public static string? TutorialStep
    {
        get
        {
            // IndexOf gives -1 while there is no current step, which Describe words as "before its
            // first step".
            if (Scenes.Active.Find<MinigameTutorial>() is { IsTutorialActive: true } newer)
                return Describe(newer.TutorialSteps.IndexOf(newer.CurrentStep!), newer.TutorialSteps.Count, newer.CurrentStep?.Trigger);

            if (Find<TutorialModel>() is not { IsTutorialActive: true } older)
                return null;

            // An index outside the list gives a null step, so the text then names no trigger.
            var step = older.TutorialSteps.ElementAtOrDefault(older.TutorialStep.Value);
            return Describe(older.TutorialStep.Value, older.TutorialSteps.Count, step?.Trigger, step?.TutorialEvent);
        }
    }

    public static bool IsPenShown =>
        Scenes.FindAll<SpriteRenderer>().Exists(picture => picture.Sprite?.Name == PropArt.Stylus.Name && picture.IsVisible);

    /// <summary>
    /// The root is checked first because Installer may fall back to it, and it can be null.
    /// </summary>
    public static T? Find<T>() where T : class =>
        RootInstaller.Instance is not null && Installer.TryResolve<T>(out var bound) ? bound : null;

    /// <summary>
    /// Step 2 of 5 reads "step 2 of 0..4, ended by" and the trigger; TrimEnd drops the blanks that
    /// null parts leave.
    /// </summary>
    private static string Describe(int step, int count, TutorialTrigger? trigger, string? awaited = null) =>
        step < 0 ? "before its first step" : $"step {step} of 0..{count - 1}, ended by {trigger} {awaited}".TrimEnd();
}
