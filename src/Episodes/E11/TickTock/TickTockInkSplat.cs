namespace Korvani.Episodes.E11.TickTock;

/// <summary>Ink on the alarm clock's face, which hides its hands while it is there.</summary>
public sealed class TickTockInkSplat : Behaviour
{
    public required SceneObject Ink { get; set; }

    public bool IsShown => Ink.ActiveSelf;

    public void Show()
    {
        if (IsShown)
            return;
        Ink.SetActive(true);
        Ink.Transform.LocalScale = new Vector3(0.3f);
        Ink.Transform.TweenScale(1, 0.25f).KillWith(this);
        OnSplatted.Invoke();
    }

    public void Hide() => Ink.SetActive(false);

    /// <summary>The ink lands on the face again.</summary>
    public EngineEvent OnSplatted { get; } = new();
}
