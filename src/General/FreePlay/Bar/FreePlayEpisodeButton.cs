/*
 * Runs one episode's button. Init stores the episode's details and two callbacks and sets the
 * default tap action; from then on a tap runs the stored listeners in the order they were added.
 * Select and Deselect change the look as a pair and have to alternate, because Deselect puts back
 * the scale that the latest Select stored.
 */
using Korvani.Common.Configs;
using Korvani.General.FreePlay.Pages;

namespace Korvani.General.FreePlay.Bar;

/// <summary>An episode's button in the bar. It is anchored at its left edge, and grows and glows while it is selected.</summary>
public sealed class FreePlayEpisodeButton : Behaviour
{
    private const float SelectionScaleMultiplier = 1.25f;
    private const float HorizontalDisplacement = 25;

    private readonly List<Action> _listeners = [];
    private Action? _selectAction;
    private Action? _ignoreNextScrollAction;
    private Vector3 _inactiveScale;

    public required Button Button { get; set; }
    public required Image LockImage { get; set; }
    public required SceneObject GlowVfx { get; set; }
    public required EpisodeConfig EpisodeConfig { get; set; }

    public string EpisodeName { get; private set; } = "";
    public bool IsReleased { get; private set; }
    public bool IsVisible { get; private set; }

    public void Init(FreePlayAreaEpisodeData data, Action ignoreNextScrollAction, Action selectAction)
    {
        (EpisodeName, IsReleased, IsVisible) = (data.EpisodeName, data.IsReleased, data.IsVisible);
        (_ignoreNextScrollAction, _selectAction) = (ignoreNextScrollAction, selectAction);
        UpdateUnlockStatus();
        SetDefaultListener();
    }

    public void UpdateUnlockStatus() => LockImage.SceneObject.SetActive(!IsReleased);

    public void SetDefaultListener() => SetListener(() => _selectAction?.Invoke());

    /// <summary>Replaces all earlier listeners.</summary>
    public void SetListener(Action action)
    {
        // Init ends up here through SetDefaultListener, so an extra listener has to be added after
        // Init or it is lost.
        _listeners.Clear();
        AddListener(action);
    }

    public void AddListener(Action action) => _listeners.Add(action);

    /// <summary>Acts as if tapped, for a button that the strip has already brought to its middle.</summary>
    public void TriggerButton()
    {
        _ignoreNextScrollAction?.Invoke();
        Button.OnClick.Invoke();
    }

    public void Select()
    {
        // The shift offsets part of the growth: a point 100 units from the left edge lands at (100
        // - 25) * 1.25 = 93.75 instead of 125.
        ShiftChildren(-HorizontalDisplacement);
        EpisodeConfig.PopulateMinigameAreas();
        _inactiveScale = Transform.LocalScale;
        Transform.LocalScale *= SelectionScaleMultiplier;
        GlowVfx.SetActive(true);
    }

    public void Deselect()
    {
        Transform.LocalScale = _inactiveScale;
        GlowVfx.SetActive(false);
        ShiftChildren(HorizontalDisplacement);
    }

    /// <summary>
    /// Subscribes once and reads the list at each tap, so SetListener needs no new subscription. A
    /// listener must not change the list while it runs, since ForEach throws if the list is
    /// modified.
    /// </summary>
    protected override void OnCreate() => Button.OnClick.AddListener(() => _listeners.ForEach(listener => listener()));

    private void ShiftChildren(float distance)
    {
        foreach (var child in Require<UiRect>().Children)
            child.AnchoredPosition += new Vector2(distance, 0);
    }
}
