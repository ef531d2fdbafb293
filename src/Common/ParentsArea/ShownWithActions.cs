namespace Korvani.Common.ParentsArea;

/// <summary>A page or pop-up of the parents' screens, with events around showing and hiding.</summary>
public abstract class ShownWithActions : BaseBehaviour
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
