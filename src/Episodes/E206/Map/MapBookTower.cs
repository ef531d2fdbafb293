using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E206.Map;

/// <summary>A stack of books that grows by one book at a time and, once complete, topples over with random pushes.</summary>
public sealed class MapBookTower : Behaviour
{
    private bool _hasFallen;

    public KorEvent OnPushOver { get; } = new();
    public KorEvent OnGrow { get; } = new();

    /// <summary>The range that each push is drawn from, for its x and its y alike: x the least, y the most.</summary>
    public Vector2 RandomForce { get; set; } = new(-12, 12);

    /// <summary>Shows the next book of the stack; a complete stack is pushed over instead.</summary>
    public void Grow()
    {
        if (_hasFallen)
            return;
        if (Transform.Children.FirstOrDefault(book => !book.SceneObject.ActiveSelf) is not { } next)
        {
            PushOver();
            return;
        }

        OnGrow.Invoke();
        next.SceneObject.SetActive(true);
    }

    public void PushOver()
    {
        var bodies = GetAllInChildren<Body>();
        _hasFallen = true;
        OnPushOver.Invoke();
        foreach (var body in bodies)
        {
            body.Simulated = true;
            body.AddForce(new Vector2(Rng.Range(RandomForce.X, RandomForce.Y), Rng.Range(RandomForce.X, RandomForce.Y)));
        }
    }

    public void DisableRigidbodies()
    {
        foreach (var body in GetAllInChildren<Body>())
            body.Simulated = false;
    }
}
