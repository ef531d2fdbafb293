/*
 * Shows or hides the guardian; showing activates the object first and then sets the speaking and
 * gesturing flags, while hiding leaves both flags as they are.
 */
using Korvani.Engine.Animation;

namespace Korvani.Common.MiniGames.MiniGamesShared;

/// <summary>The guardian who pops up to explain a game.</summary>
public sealed class PopUpGuardianView : Behaviour
{
    public required SceneObject Guardian { get; set; }
    public required Animator Animator { get; set; }

    public void SetActive(bool active)
    {
        Guardian.SetActive(active);
        if (!active)
            return;

        Animator.SetBool(AnimatorHelper.Speaking, true);
        Animator.SetBool("Gesturing", true);
    }
}
