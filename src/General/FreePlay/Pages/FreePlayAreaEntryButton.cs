/*
 * Shows one game or story as a picture button and decides on each tap whether to run the action it
 * was given. Init stores the action, the thumbnail reference and the progress check, then works
 * out the lock. UpdateUnlockStatus repeats that check and takes the download state from its
 * caller. The overlay and Click both read the combined result.
 */
using Korvani.ContentSystem.References;

namespace Korvani.General.FreePlay.Pages;

/// <summary>The picture of one game or story. It opens once the child has earned it and its episode is on the device.</summary>
public sealed class FreePlayAreaEntryButton : Behaviour
{
    private Action? _clickAction;
    private CachedSpriteRef? _thumbnailRef;
    private Func<bool>? _unlockStrategy;

    public required Button Button { get; set; }
    public required Image ThumbnailImage { get; set; }
    public required Image IconImage { get; set; }
    public Image[] BorderImages { get; set; } = [];
    public required SceneObject LockedOverlay { get; set; }

    /// <summary>Awaited on every tap, also on that of a locked entry.</summary>
    public AsyncTaskEvent OnBeforeClickAction { get; } = new();

    public bool IsUnlockedByProgress { get; private set; }
    public bool IsUpToDate { get; private set; }
    public bool IsUnlocked => IsUnlockedByProgress && IsUpToDate;

    public void Init(
        CachedSpriteRef? thumbnailRef, Sprite icon, Color borderColor, Action? clickAction, Func<bool>? unlockStrategy, bool isUpToDate)
    {
        (_thumbnailRef, _clickAction, _unlockStrategy) = (thumbnailRef, clickAction, unlockStrategy);
        IconImage.Sprite = icon;
        foreach (var border in BorderImages)
            border.Color = borderColor;

        UpdateUnlockStatus(isUpToDate);
        // An inactive entry skips the load here; OnEnable does it once the entry is shown.
        if (SceneObject.ActiveInHierarchy)
            LoadThumbnail();
    }

    /// <summary>
    /// The progress check runs only here, so progress made later shows after the next call. Without
    /// a check the entry counts as locked.
    /// </summary>
    public void UpdateUnlockStatus(bool isUpToDate)
    {
        (IsUnlockedByProgress, IsUpToDate) = (_unlockStrategy?.Invoke() ?? false, isUpToDate);
        LockedOverlay.SetActive(!IsUnlocked);
    }

    public async Task Click(CancellationToken token)
    {
        // The lock is read after this await, so a state that changes while the listeners run still
        // counts.
        await OnBeforeClickAction.InvokeParallel(token);
        if (IsUnlocked)
            _clickAction?.Invoke();
    }

    protected override void OnCreate() => Button.OnClick.AddListener(() => Click(Lifetime).Forget());

    protected override void OnEnable() => LoadThumbnail();

    protected override void OnDestroy() => OnBeforeClickAction.Dispose();

    private void LoadThumbnail()
    {
        // A missing reference or an empty sprite name leaves the image as it is. This also covers
        // an OnEnable that comes before Init.
        if (_thumbnailRef is { SpriteName.Length: > 0 })
            ThumbnailImage.Sprite = _thumbnailRef.GetAsset();
    }
}
