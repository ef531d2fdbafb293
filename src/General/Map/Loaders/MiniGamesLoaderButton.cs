/*
 * Pairs a button with its title and serves as its own template: AddCopy clones the whole object
 * and sets up the clone.
 */
namespace Korvani.General.Map.Loaders;

/// <summary>One entry of a developer's panel.</summary>
public sealed class MiniGamesLoaderButton : Behaviour
{
    public required Button Button { get; set; }
    public required Label Title { get; set; }

    public void Init(Action onClick, string title)
    {
        Title.Text = title;
        // Adds a listener and replaces none, so call this once per entry.
        Button.OnClick.AddListener(onClick, Lifetime);
    }

    internal void AddCopy(Transform parent, string title, Action onClick) =>
        SceneObject.Copy(parent, active: true).Require<MiniGamesLoaderButton>().Init(onClick, title);
}
