using Korvani.General.Widgets;

namespace Korvani.General.Account;

/// <summary>The card of an account scene. Such a scene is loaded on top of another, whose camera and backdrop it then uses.</summary>
internal static class AccountSheet
{
    public static UiRect Build(Stage stage, int order)
    {
        var layer = stage.Layer(nameof(AccountSheet), order);
        if (Scenes.FindAll<Camera>().Find(camera => camera != stage.Camera) is { } below)
        {
            stage.Camera.SceneObject.SetActive(false);
            layer.Require<Canvas>().Camera = below;
        }
        else
        {
            stage.Backdrop(Backdrops.Meadow);
        }

        return layer.Veil("Veil").Card("Card", new Vector2(1400, 780));
    }

    /// <summary>One step on the card, hidden at first.</summary>
    public static UiRect Step(UiRect card, string name, string title)
    {
        var step = card.Child(name, card.Size).Inactive();
        step.Heading(title, new Vector2(0, 280), 1150);
        return step;
    }
}
