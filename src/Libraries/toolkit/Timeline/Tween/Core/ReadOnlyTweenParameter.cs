namespace Korvani.Toolkit.Timeline.Tween.Core;

/// <summary>One animated value of a clip. The key is the bound object, since one clip can play on several.</summary>
public abstract class ReadOnlyTweenParameter<T>
{
    public virtual bool IsActive => false;

    public abstract T Evaluate(object key, float t);

    public abstract T GetRelativeValue(object key, T value);
}
