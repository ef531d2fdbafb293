using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.OddAnimalOut;

/// <summary>The class symbols at the top: the round's class, or its two classes. A change shrinks the old ones away first.</summary>
public sealed class OddAnimalOutUi : Behaviour
{
    public required AnimalClassificationImage[] ClassificationImages { get; set; }

    /// <summary>What grows and shrinks as the symbols change.</summary>
    public required Transform Board { get; set; }

    public float AnimationDuration { get; set; } = 0.5f;

    public bool IsVisible { get; private set; }

    public void ChangeClass(EAnimalClass one, EAnimalClass two) => ChangeClassAsync(one, two, Lifetime).Forget();

    public async Task ChangeClassAsync(EAnimalClass one, EAnimalClass two, CancellationToken token)
    {
        if (IsVisible)
        {
            IsVisible = false;
            await Board.TweenScale(Vector3.Zero, AnimationDuration).WaitAsync(token, TweenCancel.KillAndThrow);
        }

        var shown = ClassificationImages.Where(image => image.AnimalClass == one || image.AnimalClass == two).ToList();
        foreach (var image in ClassificationImages)
            image.ClassificationImage.SetActive(shown.Contains(image));
        for (var index = 0; index < shown.Count; index++)
            shown[index].ClassificationImage.Transform.LocalPosition = new Vector3(Places.FromMiddle(index, shown.Count) * 1.9f, 0, 0);
        await Board.TweenScale(Vector3.One, AnimationDuration).WithEase(Easing.OutBack).WaitAsync(token, TweenCancel.KillAndThrow);
        IsVisible = true;
    }
}
