using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E205.BerriesPancakeCaffee;

/// <summary>
/// What the guest at the counter would like: a number of berries of one kind on the pancake. Only berries of that kind land on it,
/// and each one is counted aloud; the child rings the bell when it thinks the number is right. Too few, and the guest waits for more;
/// too many, and the berries go back to the tray to be counted again.
/// </summary>
public sealed class CafeOrder : Behaviour
{
    private const float WishStep = 0.72f;

    /// <summary>A row of three across the pancake and two above it, a berry's width or nearly apart, so that the
    /// child can count them.</summary>
    private static readonly Vector2[] Spots = [new(0, 0), new(-1.3f, 0), new(1.3f, 0), new(-0.65f, 0.75f), new(0.65f, 0.75f)];

    /// <summary>Set by the scene once the tray, whose berries need the order, exists.</summary>
    public CafeTray Tray { get => field ?? throw new InvalidOperationException("The order has no tray."); set; }

    public required DraggableGoalBox Pancake { get; set; }

    /// <summary>Where the landed berries sit, on top of the pancakes.</summary>
    public required Transform Toppings { get; set; }

    public required AudioPlayer Counting { get; set; }

    /// <summary>The guest's order, said in the guest's voice.</summary>
    public required AudioPlayer Voice { get; set; }

    public required SpriteRenderer[] Wishes { get; set; }

    public required SpriteRenderer Number { get; set; }

    public KorEvent OnPlaced { get; } = new();

    public KorEvent OnRefused { get; } = new();

    public KorEvent OnServed { get; } = new();

    /// <summary>The bell was rung with fewer berries than ordered.</summary>
    public KorEvent OnTooFew { get; } = new();

    /// <summary>The bell was rung with more berries than ordered; they are back on the tray.</summary>
    public KorEvent OnTooMany { get; } = new();

    public int Kind { get; private set; }

    public int Wanted { get; private set; }

    public int Placed { get; private set; }

    public bool IsServing { get; private set; }

    /// <summary>The bell was rung at the right number; a quick child may do so while the guest is still speaking.</summary>
    public bool IsServed { get; private set; }

    /// <summary>Whether the thought bubble shows the number as a figure beside one berry, rather than every berry.</summary>
    public bool ShowsNumber { get; set; }

    public CafeBerry? NextBerry => IsServing ? Tray.Berries.FirstOrDefault(berry => berry.Kind.Value == Kind && !berry.IsOnPancake) : null;

    /// <summary>Takes the order and lets only berries of its kind score on the pancake.</summary>
    public void Take(int kind, int wanted, Line order)
    {
        (Kind, Wanted, Placed, IsServing, IsServed) = (kind, wanted, 0, true, false);
        Voice.AudioClips = [order];
        Pancake.ClearScoringColliders();
        foreach (var berry in Tray.Berries.Where(berry => berry.Kind.Value == kind))
            Pancake.AddScoringCollider(berry.Require<Collider>());
        ShowWish();
    }

    public void Place(CafeBerry berry)
    {
        if (!IsServing)
            return;

        berry.Transform.SetParent(Toppings);
        berry.Transform.LocalPosition = Spots[Placed % Spots.Length].ToVector3();
        berry.Transform.PunchScale(new Vector3(0.25f, 0.25f, 0), 0.35f);
        Placed++;
        Counting.AudioClips = [Numbers.Spoken(Placed)];
        Counting.PlayRandomAudio();
        OnPlaced.Invoke();
    }

    /// <summary>The bell: the child says the pancake is ready.</summary>
    public void Ring()
    {
        if (!IsServing)
            return;

        if (Placed < Wanted)
        {
            OnTooFew.Invoke();
            return;
        }

        if (Placed > Wanted)
        {
            TakeBack();
            OnTooMany.Invoke();
            return;
        }

        (IsServing, IsServed) = (false, true);
        Pancake.ClearScoringColliders();
        OnServed.Invoke();
    }

    public void Refuse(CafeBerry berry)
    {
        if (IsServing && !berry.IsOnPancake)
            OnRefused.Invoke();
    }

    /// <summary>Every berry on the pancake goes back to the tray, to be counted again from one.</summary>
    private void TakeBack()
    {
        foreach (var berry in Toppings.Children.Select(static child => child.Get<CafeBerry>()).OfType<CafeBerry>().ToList())
        {
            berry.Transform.SetParent(Tray.Transform);
            berry.Return();
        }

        Placed = 0;
        Tray.Arrange();
    }

    /// <summary>The guest has eaten: the plate is empty again and the bubble goes.</summary>
    public void Clear()
    {
        foreach (var berry in Toppings.Children.ToList())
            berry.SceneObject.DestroyNow();
        foreach (var wish in Wishes)
            wish.SceneObject.SetActive(false);
        Number.SceneObject.SetActive(false);
        Wishes[0].Transform.Parent?.SceneObject.SetActive(false);
    }

    private void ShowWish()
    {
        var berry = CafeArt.Berry(Kind);
        var shown = ShowsNumber ? 1 : Wanted;
        foreach (var (index, wish) in Wishes.Index())
        {
            wish.SceneObject.SetActive(index < shown);
            wish.Sprite = berry;
            wish.Transform.LocalPosition = new Vector3(ShowsNumber ? -WishStep / 2 : Places.FromMiddle(index, shown) * WishStep, 0, 0);
        }

        Number.SceneObject.SetActive(ShowsNumber);
        Number.Transform.LocalPosition = new Vector3(WishStep / 2, 0, 0);
        Number.Sprite = Numbers.Picture(Wanted);
        Wishes[0].Transform.Parent?.SceneObject.SetActive(true);
    }
}
