/*
 * Reads the progress of one episode and learning category from the model and shows it on a slider,
 * with two objects that light up at their thresholds. SetProgress does the whole redraw. It runs
 * each time the view is enabled and again on each user selection, so the bar follows the chosen
 * child.
 */
using Korvani.Common.Configs;
using Korvani.Common.UI.Profiles;
using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Progress;

/// <summary>The bar of one skill in one episode, with its two milestones.</summary>
public sealed class ParentalGateLearningCategoryProgressView : BaseBehaviour
{
    [Inject] private ParentalGateLearningCategoryProgressModel _model = null!;
    [Inject] private UserSelectedService _userSelectedService = null!;

    public required EpisodeConfig EpisodeConfig { get; set; }
    public required MiniGameLearningCategory LearningCategory { get; set; }
    public required Slider ProgressSlider { get; set; }
    public required SceneObject Goal1EnabledSceneObject { get; set; }
    public required SceneObject Goal2EnabledSceneObject { get; set; }

    public void SetProgress()
    {
        var progress = _model.GetProgress(EpisodeConfig, LearningCategory);
        ProgressSlider.Value = progress;
        // Both comparisons include the threshold, so a progress of exactly 1 switches the second
        // goal on. A lower value switches it off again, as after a change to a child with less
        // progress.
        Goal1EnabledSceneObject.SetActive(progress >= ParentalGateLearningCategoryProgressModel.AreaCompletedAmountForSliderMilestone);
        Goal2EnabledSceneObject.SetActive(progress >= 1);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        SetProgress();
    }

    protected override void OnStart() => _userSelectedService.UserSelected.SubscribeBlind(SetProgress, Lifetime);
}
