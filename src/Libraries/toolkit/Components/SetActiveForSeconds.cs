/*
 * SetActive starts a task and returns without awaiting it; the task activates the object, waits,
 * then deactivates it.
 */
namespace Korvani.Toolkit.Components;

/// <summary>Shows its object for a while.</summary>
public sealed class SetActiveForSeconds : Behaviour
{
    public void SetActive(float duration) => ShowAsync(duration).Forget();

    private async Task ShowAsync(float duration)
    {
        SceneObject.SetActive(true);
        await Wait.Seconds(duration, Lifetime);
        SceneObject.SetActive(false);
    }
}
