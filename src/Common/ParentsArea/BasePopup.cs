namespace Korvani.Common.ParentsArea;

/// <summary>A pop-up of the parents' screens, with events around showing and hiding.</summary>
public class BasePopup : BaseBehaviour
{
    public EngineEvent BeforeShowActions { get; } = new();
    public EngineEvent AfterShowActions { get; } = new();
    public EngineEvent BeforeHideActions { get; } = new();
    public EngineEvent AfterHideActions { get; } = new();

    public virtual void Show()
    {
        BeforeShowActions.Invoke();
        SceneObject.SetActive(true);
        AfterShowActions.Invoke();
    }

    public virtual void Hide()
    {
        BeforeHideActions.Invoke();
        SceneObject.SetActive(false);
        AfterHideActions.Invoke();
    }
}
