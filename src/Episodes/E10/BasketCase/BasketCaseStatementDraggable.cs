using Korvani.Common.Gameplay.MathGame.Statements;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.BasketCase;

/// <summary>A sign of the sentence: less than, equal to or more than.</summary>
public sealed class BasketCaseStatementDraggable : BasketDraggable
{
    private const float FadeSeconds = 0.6f;

    public required SpriteRenderer Sign { get; set; }

    public ComparisonStatement? Statement { get; private set; }

    public void Init(ComparisonStatement statement)
    {
        Statement = statement;
        Sign.Sprite = BasketArt.Sign(statement).WithWidth(BasketSet.SignSize.X);
    }

    /// <summary>Lets the sign appear, so that the child sees where the signs are as the game begins.</summary>
    public void PlayFade()
    {
        Sign.Color = Sign.Color.WithAlpha(0);
        Sign.TweenAlpha(1, FadeSeconds);
    }
}

/// <summary>Makes sign pieces from a template.</summary>
public sealed class BasketCaseStatementDraggableFactory : Behaviour
{
    public required BasketCaseStatementDraggable Prefab { get; set; }

    public BasketCaseStatementDraggable Create(ComparisonStatement statement)
    {
        var piece = Prefab.Copy(active: true);
        piece.Init(statement);
        return piece;
    }

    public BasketCaseStatementDraggable[] Create(IEnumerable<ComparisonStatement> statements) => [.. statements.Select(Create)];
}
