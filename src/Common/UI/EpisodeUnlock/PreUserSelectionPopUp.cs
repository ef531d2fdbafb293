namespace Korvani.Common.UI.EpisodeUnlock;

/// <summary>Something that the hub shows before the children's profiles. The hub waits until it is completed.</summary>
public abstract class PreUserSelectionPopUp : BaseBehaviour
{
    [NotCopied]
    public bool IsCompleted { get; set; }

    /// <summary>Decides whether the pop-up is due, and sets its visibility.</summary>
    public abstract void InitializeCompletionUpdate();

    public virtual void DoAppearanceAction()
    {
    }

    public void DoAppearanceActionWhenNotComplete()
    {
        if (!IsCompleted)
            DoAppearanceAction();
    }
}
