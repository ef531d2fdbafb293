using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E204.WeatherDressUp;

/// <summary>
/// A piece of clothing on the wardrobe's rail: dropped on the figure it is put on and leaves its peg empty; taken off, it hangs there
/// again. It goes back to its peg after a drop anywhere else.
/// </summary>
public sealed class WeatherDressUpHanger : Behaviour
{
    private Tween? _goingHome;

    public required WeatherDressUpItem Item { get; set; }
    public required ScoreDraggableComponent Drag { get; set; }

    /// <summary>What the figure shows while the item is worn.</summary>
    public required SceneObject[] Worn { get; set; }

    public Transform? Peg { get; private set; }

    /// <summary>Hangs it on a peg at once, also while it is still on its way back to the peg that it hung on before.</summary>
    public void HangOn(Transform peg)
    {
        _goingHome?.Kill();
        Peg = peg;
        Transform.Position = peg.Position.WithZ(Transform.Position.Z);
    }

    /// <summary>Off the rail for this round.</summary>
    public void Store()
    {
        Peg = null;
        SceneObject.SetActive(false);
    }

    public void Drop() => Drag.CheckForGoals(resetPositionAfter: false);

    public void PutOn()
    {
        Item.PutOn();
        GoHome(at: true);
    }

    public void GoHome() => GoHome(at: false);

    protected override void OnStart()
    {
        Item.OnPutOn.Wire(this, static self => self.ShowWorn(true));
        Item.OnTakenOff.Wire(this, static self => self.ShowWorn(false));
    }

    private void ShowWorn(bool isWorn)
    {
        foreach (var look in Worn)
        {
            look.SetActive(isWorn);
            if (isWorn)
                look.Transform.PunchScale(new Vector3(0.25f, 0.25f, 0), 0.4f);
        }

        foreach (var renderer in GetAllInChildren<SpriteRenderer>())
            renderer.Alpha = isWorn ? 0 : 1;
        Drag.IsDraggable = !isWorn;
        if (!isWorn && Peg is not null)
            Transform.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.35f);
    }

    private void GoHome(bool at)
    {
        if (Peg is null)
            return;
        _goingHome?.Kill();
        var home = Peg.Position.WithZ(Transform.Position.Z);
        if (at)
            Transform.Position = home;
        else
            (_goingHome = Transform.TweenPosition(home, 0.3f)).WaitAsync(Lifetime, TweenCancel.Kill).Forget();
    }
}
