namespace Korvani.Episodes.E12.PackAShoppingBag;

/// <summary>A card that pops up with a tapped good's name written on it, and goes away after a while.</summary>
public sealed class PackAShoppingBagWordAnnouncementUi : Behaviour
{
    private const float TweenSeconds = 0.3f;

    private bool _isVisible;

    public required Label AnnouncementText { get; set; }

    /// <summary>What grows in and shrinks away.</summary>
    public required Transform Card { get; set; }

    public bool IsVisible => _isVisible;

    protected override void OnStart() => Card.LocalScale = Vector3.Zero;

    /// <summary>A word shown while the card is up only replaces the text; the card still goes when it was going to.</summary>
    public void ShowWordAnnouncementForSeconds(string word, float seconds)
    {
        AnnouncementText.Text = word;
        if (_isVisible)
            return;
        _isVisible = true;
        _ = Card.TweenScale(Vector3.One, TweenSeconds).WithEase(Easing.OutBack).KillWith(this);
        AsyncTaskHelper.WaitAndDoAction(seconds, Hide, Lifetime).Forget();
    }

    private void Hide()
    {
        _ = Card.TweenScale(Vector3.Zero, TweenSeconds).KillWith(this);
        _isVisible = false;
    }
}
