namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>A row of pale stars, one for each round; a true sentence lights the next, so the child sees how
/// far the game has come.</summary>
public sealed class RoundMarks : Behaviour
{
    private const float Width = 0.62f;
    private readonly List<SpriteRenderer> _lit = [];
    private int _won;

    /// <summary>Lights a star at each true sentence; a game without one calls <see cref="LightNext"/> itself.</summary>
    public BasketGameEvents? Events { get; set; }

    /// <summary>How many rounds the game has, asked as it starts, when its difficulty is known.</summary>
    public required Func<int> Count { get; set; }

    public float Spacing { get; set; } = 0.75f;

    public int Lit => _won;

    protected override void OnStart()
    {
        var count = Count();
        foreach (var index in Enumerable.Range(0, count))
        {
            var at = new Vector2(Places.FromMiddle(index, count) * Spacing, 0);
            SceneObject.Picture(PropArt.Silhouette(PropArt.Star, Palette.Cream.WithAlpha(0.7f)), at, width: Width, order: 30);
            _lit.Add(SceneObject.Picture(PropArt.Star, at, width: Width, order: 31).Inactive());
        }

        Events?.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => LightNext()).AddTo(Lifetime);
    }

    public void LightNext()
    {
        if (_won >= _lit.Count)
            return;
        var star = _lit[_won++];
        star.SceneObject.SetActive(true);
        star.Transform.LocalScale = new Vector3(0.2f);
        star.Transform.TweenScale(Vector3.One, 0.35f).WithEase(Easing.OutBack);
    }
}
