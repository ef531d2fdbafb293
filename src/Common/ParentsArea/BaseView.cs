namespace Korvani.Common.ParentsArea;

/// <summary>A page of the parents' screens, with events around showing and hiding and a page to go back to.</summary>
public class BaseView : BaseBehaviour
{
    public EngineEvent BeforeShowActions { get; } = new();

    public EngineEvent AfterShowActions { get; } = new();

    public EngineEvent BeforeHideActions { get; } = new();

    public EngineEvent AfterHideActions { get; } = new();

    public bool HasBackButton { get; set; }

    public BaseView? DefaultBackView { get; set; }

    public BaseView? OverrideBackView { get; set; }

    public BaseView? BackView => OverrideBackView ?? DefaultBackView;

    public void ClearOverrideBackView() => OverrideBackView = null;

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
