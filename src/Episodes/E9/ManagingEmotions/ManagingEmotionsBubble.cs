namespace Korvani.Episodes.E9.ManagingEmotions;

/// <summary>A helper's thought bubble, showing the one thing that would help.</summary>
public sealed class ManagingEmotionsBubble : Behaviour
{
    public required List<ManagingEmotionsIconLink> EmotionsIconLinks { get; set; }

    public void Activate(Icon icon)
    {
        foreach (var link in EmotionsIconLinks)
            link.SceneObject.SetActive(link.ContainingIcon == icon);
    }

    public void SetVisibility(bool visible)
    {
        var tween = visible
            ? Transform.TweenScale(1, 0.5f).WithEase(Easing.InBounce)
            : Transform.TweenScale(0, 0.7f).WithEase(Easing.OutBounce);
        tween.WaitAsync(Lifetime).Forget();
    }
}

/// <summary>One picture in a thought bubble.</summary>
public sealed class ManagingEmotionsIconLink : Behaviour
{
    public required Icon ContainingIcon { get; set; }
}
