/*
 * Drives two animator bools, one for the toggle's value and one for whether to animate it.
 * SetToggleValue, value changes and OnEnable all end in Show, which does nothing while the object
 * is inactive or has no enabled animator.
 */
using Korvani.Engine.Animation;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Generic;

/// <summary>A toggle that shows its value through the animator on its object.</summary>
public class AnimatedToggle : Toggle
{
    private bool _animateValue;

    public string SelectedAnimationBool { get; set; } = "On";

    public string AnimateBool { get; set; } = "Animate";

    public void SetToggleValue(bool value, bool notify = false, bool animate = true)
    {
        if (notify)
            IsOn = value;
        else
            SetIsOnWithoutNotify(value);

        // Kept for OnEnable, which shows a value that was set while the object was inactive.
        _animateValue = animate;
        Show(animate);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnValueChanged.AddListener(AnimateChange);
        Show(_animateValue);
    }

    protected override void OnDisable()
    {
        OnValueChanged.RemoveListener(AnimateChange);
        base.OnDisable();
    }

    private void AnimateChange() => Show(animate: true);

    private void Show(bool animate)
    {
        if (!SceneObject.ActiveInHierarchy || Get<Animator>() is not { Enabled: true } animator)
            return;

        // Set first, so that it is in place when the value changes.
        animator.SetBool(AnimateBool, animate);
        animator.SetBool(SelectedAnimationBool, IsOn);
    }
}
