/*
 * Builds a row of child chips that scrolls sideways. A clipping viewport holds a content element
 * that grows with its chips, and a UserUIViewCollection receives that content as parent and a
 * single chip as prefab. A click on a chip selects its child through SelectView.
 */
using Korvani.Common.UI.Profiles;
using Korvani.General.Widgets;

namespace Korvani.General.Parents;

/// <summary>The children side by side, for a parent to choose one.</summary>
internal static class ChildStrip
{
    private const float Height = 116;

    public static void Build(UiRect parent, Vector2 position, float width)
    {
        var view = parent.Plate("Children", new Vector2(width, Height), position, Palette.Cream.WithAlpha(0)).UiRect;
        view.Add<RectClip>();
        var content = view.Child("Content", view.Size, anchor: Anchors.Left);
        content.Add(new RowLayout { Spacing = 16, Alignment = Anchors.Left });
        // The content starts as wide as the viewport and is then fitted to its chips, so it can
        // outgrow the viewport and be scrolled.
        content.Add(new SizeFitter { FitsWidth = true });
        view.Add(new ScrollView { Content = content, Vertical = false });
        view.Add(new UserUIViewCollection { ViewsParent = content.SceneObject, Prefab = Chip(view) });
    }

    private static UserUIView Chip(UiRect parent)
    {
        // Inactive because it is only the pattern for the chips and must not show up as a child
        // itself.
        var face = parent.Plate("Child", new Vector2(340, Height), radius: Height / 2).Inactive();
        var chip = face.UiRect;
        var mark = chip.Plate("Chosen", chip.Size, color: Palette.Yellow, radius: Height / 2);
        var view = chip.Add(new UserUIView
        {
            DataView = chip.PortraitOrStar(100, new Vector2(-112, 0)),
            NameText = chip.Heading("", new Vector2(50, 0), 200, 40),
            Button = chip.Add(new Button { TargetVisual = face }),
        });
        // Names are free text, so tags in them are shown and not interpreted.
        view.NameText!.IsRichText = false;
        view.Button!.OnClick.Wire(view, static self => self.SelectView());
        chip.Add(new CurrentChildMark { Mark = mark });
        return view;
    }
}
