using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>
/// The stages of the stitching tutorial, the pen that shows the categories one after another, and the hints that successive help
/// requests give in turn: which category, how to drag a part, and, once the creature is complete, the finish button.
/// </summary>
public sealed class StitchAThingTutorialAndHelpController : BaseBehaviour
{
    private CancellationTokenSource? _categoryTutorialCts;
    private HelpType _nextHelpType = HelpType.Category;

    /// <summary>What takes the child's touches on the bars; switched off while the game shows something.</summary>
    public IReadOnlyList<Collider> CanvasRayCasters { get; set; } = [];

    public EngineEvent FirstBodyPartAttachedActions { get; } = new();

    public EngineEvent SecondBodyPartAttachedActions { get; } = new();

    public EngineEvent FirstCategorySelectedActions { get; } = new();

    /// <summary>The category toggles, in the order they are shown.</summary>
    public IReadOnlyList<Transform> CategoryTransforms { get; set; } = [];

    public required StylusClickHelp CategoryClickHelp { get; set; }

    public MinigameHelp? Help { get; set; }

    public bool IsInTutorial { get; set; }

    public bool FirstBodyPartIsAttached { get; set; }

    public bool GameCanBeCompleted { get; set; }

    public HelpType NextHelpType => _nextHelpType;

    public void SetCanvasInteraction(bool isEnabled)
    {
        foreach (var caster in CanvasRayCasters)
            caster.Enabled = isEnabled;
    }

    public void CompleteFirstCategorySelected() => FirstCategorySelectedActions.Invoke();

    public void CompleteFirstBodyPartAttached() => FirstBodyPartAttachedActions.Invoke();

    public void CompleteSecondBodyPartAttached() => SecondBodyPartAttachedActions.Invoke();

    /// <summary>
    /// The pen taps each category in turn; starting it again starts it from the first. The bar of categories fits the screen, so it has
    /// no scroll buttons, and no category needs scrolling into view before the pen taps it.
    /// </summary>
    public void PlayTutorialCategoryAnimation()
    {
        StopTutorialCategoryAnimation();
        PlayCategoriesAsync(_categoryTutorialCts!.Token).Forget();
    }

    public void StopTutorialCategoryAnimation() => AsyncTaskHelper.RefreshTokenSource(ref _categoryTutorialCts, Lifetime);

    public void DetermineShouldPlayAttachBodyHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !FirstBodyPartIsAttached;

    public void DetermineShouldPlayCategoryHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger =
        Rotate(HelpType.Category, HelpType.DragPart);

    public void DetermineShouldPlayDragPartHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = Rotate(HelpType.DragPart, HelpType.Finish);

    /// <summary>The rotation moves on either way; the hint itself shows only on a complete creature.</summary>
    public void DetermineShouldPlayFinishHelp(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = Rotate(HelpType.Finish, HelpType.Category) && GameCanBeCompleted;

    protected override void OnCreate() => AsyncTaskHelper.RefreshTokenSource(ref _categoryTutorialCts, Lifetime);

    private bool Rotate(HelpType due, HelpType next)
    {
        if (_nextHelpType != due)
            return false;

        _nextHelpType = next;
        return true;
    }

    private async Task PlayCategoriesAsync(CancellationToken token)
    {
        foreach (var category in CategoryTransforms.Where(category => category.SceneObject.ActiveInHierarchy))
        {
            CategoryClickHelp.PerformCustomClickAnimation(category);
            await Wait.Seconds(CategoryClickHelp.Duration, token);
        }
    }
}
