using Korvani.Common.Avatar;
using Korvani.Common.Enums;

namespace Korvani.Stagecraft.Avatars;

/// <summary>Puts avatars into a scene. On a canvas, a whole figure goes under <c>rect.WorldSized(…)</c>.</summary>
public static class AvatarPlacement
{
    /// <summary>The part of the figure that a portrait shows: its size, and its middle above the feet.</summary>
    private const float PortraitSpan = 2.9f;
    private const float PortraitMiddle = 2.8f;

    extension(SceneObject parent)
    {
        /// <summary>The current child's avatar, standing at a place.</summary>
        public AvatarFigure ChildAvatar(Vector2 at = default, float height = AvatarFigure.NaturalHeight, int order = 0) =>
            parent.Figure(at, height, order, figure => figure.Add(new AvatarDataView()).OfCurrentChild());

        /// <summary>An avatar that shows whichever record it is given.</summary>
        public AvatarDataView AnyAvatar(Vector2 at = default, float height = AvatarFigure.NaturalHeight, int order = 0) =>
            parent.Figure(at, height, order, figure => figure.Add(new AvatarDataView())).Require<AvatarDataView>();

        /// <summary>
        /// The avatar of the scene's <see cref="AvatarModel"/>, for scenes in which it changes: see <c>InstallAvatar</c>.
        /// </summary>
        public AvatarView LiveAvatar(Vector2 at = default, float height = AvatarFigure.NaturalHeight, int order = 0) => parent
            .Figure(at, height, order, figure => figure.Add(new AvatarView
            {
                AvatarType = AvatarType.Savegame,
                Shadow = figure.Transform.Children[0].SceneObject,
            }))
            .Require<AvatarView>();

        private AvatarFigure Figure(Vector2 at, float height, int order, Action<SceneObject> addView) =>
            SceneObject.Build("Avatar", parent.Transform, root =>
            {
                root.Add(new SortingGroup { SortingOrder = order });
                root.Picture(PropArt.Shadow, width: 1.9f);
                AvatarFigure.Assemble(root).At(at).Scaled(height / AvatarFigure.NaturalHeight);
                addView(root);
            }).Require<AvatarFigure>();
    }

    /// <summary>Head and shoulders on a disc. Give it a record, or call <see cref="OfCurrentChild"/>.</summary>
    public static AvatarDataView AvatarPortrait(this UiRect parent, float size, Vector2 position = default, Color? color = null)
    {
        var disc = parent.Child("Portrait", new Vector2(size), position);
        disc.Add(new Image { CornerRadius = size / 2, Color = color ?? Palette.Water.Pale(0.5f) });
        disc.Add(new RectClip { CornerRadius = size / 2 });
        var scale = size / PortraitSpan;
        return disc.SceneObject.AnyAvatar(new Vector2(0, -PortraitMiddle * scale), AvatarFigure.NaturalHeight * scale);
    }

    public static AvatarDataView OfCurrentChild(this AvatarDataView view)
    {
        view.SceneObject.Add<CurrentChildsLook>();
        return view;
    }

    /// <summary>Binds the avatar's models, which also give a new child its starter items and default look.</summary>
    public static AvatarInstaller InstallAvatar(this Stage stage) =>
        stage.Context.Get<AvatarInstaller>() ?? stage.Install(new AvatarInstaller { AvatarConfig = Wardrobe.Current.Config });
}
