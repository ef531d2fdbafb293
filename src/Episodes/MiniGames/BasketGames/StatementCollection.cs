/*
 * Holds one value of a type for each of the three comparisons and picks among them by the runtime
 * type of a statement; the two sealed subclasses fix the value type to audio clips and timeline
 * directors.
 */
using Korvani.Common.Gameplay.MathGame.Statements;

namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>One value for each relation a sentence can state: less than, equal to, more than.</summary>
public abstract class StatementCollection<T> : Behaviour
{
    public required T LessThan { get; set; }

    public required T EqualTo { get; set; }

    public required T MoreThan { get; set; }

    /// <summary>
    /// Null is accepted by the signature but matches no type pattern, so it throws just as an
    /// unknown kind of statement does.
    /// </summary>
    public T GetForStatement(ComparisonStatement? statement) => statement switch
    {
        IsLessThan => LessThan,
        IsEqualTo => EqualTo,
        IsMoreThan => MoreThan,
        _ => throw new ArgumentOutOfRangeException(nameof(statement), statement, "A sentence states less than, equal to or more than."),
    };
}

public sealed class StatementAudioClipCollection : StatementCollection<AudioClip>;

public sealed class StatementTimelineDirectorCollection : StatementCollection<TimelineDirector>;
