namespace Korvani.Episodes.E9.ForestFriends;

/// <summary>The torch whose light the child moves over the forest; it starts switched off.</summary>
public sealed class ForestFriendsFlashlight : Behaviour
{
    /// <summary>The tag of the light's trigger.</summary>
    public const string LightTag = "Flashlight";

    private bool _isOn;

    public ForestFriendsTutorialAndHelp? TutorialAndHelp { get; set; }

    /// <summary>What the light does when it is switched on: it grows from nothing.</summary>
    public required Transform Beam { get; set; }

    public float OnSeconds { get; set; } = 0.5f;

    public bool IsOn => _isOn;

    public void ToggleFlashlight()
    {
        Tweens.Kill(Beam);
        if (_isOn)
            Beam.LocalScale = new Vector3(0.01f);
        else
            _ = Beam.TweenScale(1, OnSeconds).WithEase(Easing.OutBack).KillWith(this);
        _isOn = !_isOn;
    }

    public void OnDragStart()
    {
        if (TutorialAndHelp is { } guide && !guide.TutorialCompleted && guide.IsInClickFlashlightStep)
            guide.CompleteClickFlashlightTutorial();
    }

    protected override void OnCreate() => Beam.LocalScale = new Vector3(0.01f);
}
