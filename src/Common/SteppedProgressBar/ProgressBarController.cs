using Korvani.Engine.UI;

namespace Korvani.Common.SteppedProgressBar;

/// <summary>
/// Moves the slider of its object from step to step. The handles below it are the steps; missing ones are copied, and handles on a
/// canvas stand where the slider reaches at their step.
/// </summary>
public sealed class ProgressBarController : Behaviour
{
    private const float PauseSeconds = 1;

    private int _currentIncrement;
    private int _maxHandles = 1;

    /// <summary>The seconds that the slider takes to cross the whole bar.</summary>
    public float TimeToIncreaseValue { get; set; } = 0.5f;

    private List<ProgressBarHandleController> Handles => field ??= GetAllInChildren<ProgressBarHandleController>(includeInactive: true);

    public void ActivateMaxNumberOfHandles(int maxHandles)
    {
        _maxHandles = Math.Max(1, maxHandles);
        while (Handles.Count < _maxHandles)
            Handles.Add(Handles[0].SceneObject.Copy(Handles[0].Transform.Parent).Require<ProgressBarHandleController>());
        for (var index = 0; index < Handles.Count; index++)
        {
            var handle = Handles[index];
            handle.SceneObject.SetActive(index < _maxHandles);
            if (index < _maxHandles && handle.SceneObject.Get<UiRect>() is { } rect)
            {
                rect.Anchor = new Vector2((index + 1f) / _maxHandles, 0.5f);
                rect.AnchoredPosition = Vector2.Zero;
            }
        }
    }

    public async Task IncreaseNumberOfCompletionsAsync(CancellationToken token)
    {
        await UpdateSliderValue(++_currentIncrement, token);
        foreach (var handle in Handles.Take(_currentIncrement))
            handle.MarkHandleCompleted();

        await Wait.Seconds(PauseSeconds, token);
    }

    public async Task ResetNumberOfCompletionsAsync(CancellationToken token)
    {
        _currentIncrement = 0;
        foreach (var handle in Handles)
            handle.MarkHandleRestarted();

        await UpdateSliderValue(0, token);
        await Wait.Seconds(PauseSeconds, token);
    }

    private async Task UpdateSliderValue(int increment, CancellationToken token)
    {
        var slider = Require<Slider>();
        var start = slider.Value;
        var end = (float)increment / _maxHandles;
        var duration = TimeToIncreaseValue / _maxHandles;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
        {
            slider.Value = float.Lerp(start, end, elapsed / duration);
            await Wait.NextFrame(token);
        }

        slider.Value = end;
    }
}
