using Korvani.Common.Difficulty;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E200.Duplicates;

/// <summary>
/// Sets the race up for the chosen difficulty before the trays are dealt: how many pictures each tray shows and where, how many rounds
/// the child has to win, and how long Bolu thinks at first. During a round's end it rings the two duplicates.
/// </summary>
public sealed class DuplicatesBoard : Behaviour
{
    /// <summary>Easy, Medium, Pro: the columns and rows of a tray, the size of its pictures, the rounds to win and Bolu's
    /// first reaction time.</summary>
    public static readonly Level[] Levels =
        [new(2, 2, 1.35f, 4, 10), new(3, 2, 1.15f, 5, 9), new(3, 3, 1, 6, 8)];

    public readonly record struct Level(int Columns, int Rows, float Size, int Wins, float Seconds);

    public required DifficultyComponent Difficulty { get; set; }

    public required TrayHandler Trays { get; set; }

    public required DuplicatesBoluController Bolu { get; set; }

    /// <summary>The rounds the child has to win.</summary>
    public required IntVariable Target { get; set; }

    public required IntVariable PlayerScore { get; set; }

    /// <summary>A star for each round to win, lit as the child wins them; there may be more than are needed.</summary>
    public required IReadOnlyList<SpriteRenderer> Stars { get; set; }

    /// <summary>The distance between the middles of two pictures on a tray at the smallest size.</summary>
    public required float Spacing { get; set; }

    /// <summary>The two rings that show where the duplicates are.</summary>
    public required IReadOnlyList<SceneObject> Rings { get; set; }

    /// <summary>The trays' backs, one for each tray, sized to the pictures that it shows.</summary>
    public required IReadOnlyList<SpriteRenderer> Backs { get; set; }

    /// <summary>The back of a tray for the given columns and rows of pictures, each at the smallest size.</summary>
    public required Func<float, float, Sprite> Back { get; set; }

    private static readonly Sprite UnlitStar = PropArt.Silhouette(PropArt.Star, Palette.Ink.WithAlpha(0.2f));

    public override int ExecutionOrder => -40;

    public void ShowDuplicates()
    {
        DuplicatesTray[] trays = [Trays.CurrentTray, Trays.NextTray];
        foreach (var (ring, tray) in Rings.Zip(trays))
        {
            ring.Transform.SetParent(tray.CorrectTappable.Transform, keepWorldPlacement: false);
            ring.Transform.LocalPosition = default;
            ring.SetActive(true);
        }
    }

    public void ShowScore()
    {
        foreach (var (index, star) in Stars.Index())
            star.Sprite = index < PlayerScore.RuntimeValue ? PropArt.Star : UnlitStar;
    }

    public void HideDuplicates()
    {
        foreach (var ring in Rings)
            ring.SetActive(false);
    }

    protected override void OnStart()
    {
        var (columns, rows, size, wins, seconds) = Difficulty.Difficulty.Pick(Levels);
        Target.RuntimeValue = wins;
        Bolu.CurrentReactionTime = seconds;
        foreach (var (tray, back) in Trays.Trays.Zip(Backs))
        {
            back.Sprite = Back(columns * size, rows * size);
            var shown = tray.Tappables.Take(columns * rows).ToList();
            foreach (var (index, tappable) in shown.Index())
            {
                var (column, row) = (index % columns, index / columns);
                tappable.Transform.LocalPosition = new Vector3(Places.FromMiddle(column, columns) * Spacing,
                    Places.AboveMiddle(row, rows) * Spacing, 0) * size;
                tappable.Transform.LocalScale = new Vector3(size);
            }

            foreach (var hidden in tray.Tappables.Skip(shown.Count))
                hidden.SetActive(false);
            tray.Tappables = shown;
        }

        const float starSpacing = 1.05f;
        foreach (var (index, star) in Stars.Index())
        {
            star.SceneObject.SetActive(index < wins);
            star.Transform.LocalPosition = star.Transform.LocalPosition with { X = Places.FromMiddle(index, wins) * starSpacing };
        }

        ShowScore();
        HideDuplicates();
    }
}
