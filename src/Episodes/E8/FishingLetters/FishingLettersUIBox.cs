namespace Korvani.Episodes.E8.FishingLetters;

/// <summary>The card at the top that shows a word as it is heard, so that the child sees its letters.</summary>
public sealed class FishingLettersUIBox : Behaviour
{
    public required TextRenderer Text { get; set; }

    public bool IsShown { get; private set; }

    public void SpawnBox(string word)
    {
        Text.Text = word;
        IsShown = true;
        SceneObject.SetActive(true);
        Transform.LocalScale = new Vector3(0.3f);
        Transform.TweenScale(1, 0.3f).WithEase(Easing.OutBack);
    }

    public void ReplaceText(string word) => Text.Text = word;

    public void Despawn()
    {
        IsShown = false;
        Transform.TweenScale(0.01f, 0.2f).OnComplete(() =>
        {
            if (!IsShown)
                SceneObject.SetActive(false);
        });
    }
}
