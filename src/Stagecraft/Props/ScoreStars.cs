using Korvani.Common.Gameplay.Score;

namespace Korvani.Stagecraft.Props;

/// <summary>Shows how far a game has come: one star for each point that wins it, lit as the points are made.</summary>
public sealed class ScoreStars : BaseBehaviour
{
    private const float Spacing = 68;

    private static readonly Sprite Unlit = PropArt.Silhouette(PropArt.Star, Palette.Ink.WithAlpha(0.2f));

    [Inject] private ScoreModel _scoreModel = null!;

    private Image[] _stars = [];
    private int _lit;

    protected override void OnStart()
    {
        SceneObject.Add(new Image { Color = Palette.Cream.WithAlpha(0.85f), CornerRadius = 40, ReceivesTouches = false });
        Show();
    }

    // The winning score changes with the difficulty, which nothing announces.
    protected override void OnLateUpdate() => Show();

    private void Show()
    {
        if (_stars.Length != _scoreModel.MaxScore)
            LayOut(_scoreModel.MaxScore);

        for (; _lit < Math.Min(_scoreModel.Score.Value, _stars.Length); _lit++)
        {
            _stars[_lit].Sprite = PropArt.Star;
            _stars[_lit].Transform.TweenScale(1, 0.5f).From(new Vector3(2)).WithEase(Easing.OutBack);
        }
    }

    private void LayOut(int count)
    {
        var bar = Require<UiRect>();
        Array.ForEach(_stars, star => star.SceneObject.Destroy());
        bar.SizeDelta = new Vector2(count * Spacing + 28, 80);
        _stars = [.. Places.Row(count, default, Spacing).Select(at => bar.Picture(Unlit, new Vector2(Spacing - 6), at))];
        _lit = 0;
    }
}
