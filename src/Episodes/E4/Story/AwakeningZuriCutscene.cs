using Korvani.Common.UI.Cutscenes;

namespace Korvani.Episodes.E4.Story;

/// <summary>
/// Plays the long awakening the first time a child sees it, and a short one on every later viewing. Both objects stay inactive until
/// the cutscene knows which it is; activating one starts its animation.
/// </summary>
public sealed class AwakeningZuriCutscene : BaseBehaviour
{
    [Inject] private CutsceneModel _cutsceneModel = null!;

    public required SceneObject AnimationToPlayFirstTime { get; set; }

    public required SceneObject AnimationToPlayEverytimeExceptFirstTime { get; set; }

    protected override void OnStart() => _cutsceneModel.IsFirstTimeViewedSet.IfTrue().SubscribeBlind(ActivateAnimation, Lifetime);

    private void ActivateAnimation() =>
        (_cutsceneModel.FirstTimeViewed ? AnimationToPlayFirstTime : AnimationToPlayEverytimeExceptFirstTime).SetActive(true);
}
