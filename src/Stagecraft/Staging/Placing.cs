namespace Korvani.Stagecraft.Staging;

/// <summary>Short ways to put things under an object while a scene is built. Places are local to that object, and
/// sizes are in units.</summary>
public static class Placing
{
    extension(SceneObject parent)
    {
        /// <summary>An empty child: a group, or a mark that something moves to.</summary>
        public SceneObject Child(string name, Vector2 at) => parent.Child(name, at.ToVector3());

        /// <summary>A child that shows a sprite, named after it. A width resizes the sprite, so the object's scale stays 1.</summary>
        public SpriteRenderer Picture(Sprite sprite, Vector2 at = default, float? width = null, int order = 0, string? name = null) =>
            parent.Child(name ?? sprite.Name, at)
                .Add(new SpriteRenderer { Sprite = width is { } units ? sprite.WithWidth(units) : sprite, SortingOrder = order });

        /// <summary>A child that shows a stock picture.</summary>
        public SpriteRenderer Picture(string stock, Vector2 at = default, float? width = null, int order = 0, string? name = null) =>
            parent.Picture(Sprite.Stock(stock), at, width, order, name);

        /// <summary>A stock picture that stands with its foot at a place, on a soft shadow: a thing that dresses a scene
        /// and takes no touch.</summary>
        public SpriteRenderer Standing(string stock, Vector2 foot, float width, int order = 0)
        {
            parent.Picture(PropArt.Shadow, foot, width: width * 0.8f, order: order);
            return parent.Picture(stock, foot + new Vector2(0, width * 0.47f), width, order);
        }

        /// <summary>Letters or digits that a game can change.</summary>
        public TextRenderer Text(string text, Vector2 at = default, float size = 1, int order = 0, Color? color = null) =>
            parent.Child("Text", at)
                .Add(new TextRenderer { Text = text, FontSize = size, Color = color ?? Palette.Ink, SortingOrder = order });

        /// <summary>A puppet that stands at a place.</summary>
        public Puppet Puppet(Skin skin, Vector2 at = default, float height = Puppets.Puppet.NaturalHeight, int order = 0,
            AnimatorGraph? moves = null, string name = "Puppet")
        {
            var puppet = Puppets.Puppet.Create(skin, parent.Transform, name, moves).At(at).Scaled(height / Puppets.Puppet.NaturalHeight);
            puppet.Require<SortingGroup>().SortingOrder = order;
            return puppet;
        }

        /// <summary>
        /// A character's puppet, whose mouth moves whenever a line in its voice is heard. A skin of its own dresses it otherwise: without
        /// legs in a boat, say.
        /// </summary>
        public Puppet Character(Character character, Vector2 at = default, float height = Puppets.Puppet.NaturalHeight, int order = 0,
            AnimatorGraph? moves = null, Skin? skin = null, string name = "Puppet")
        {
            var puppet = parent.Puppet(skin ?? character.Skin, at, height, order, moves, name);
            puppet.SceneObject.Add(new LipSync { Voice = character.Voice });
            return puppet;
        }

        /// <summary>
        /// A place in a world in depth whose child, given back, is turned to the camera by <paramref name="facing"/> and grows out of the
        /// horizon as the place comes nearer along <paramref name="along"/>, the world's x axis unless another is given. One that does
        /// not rise only faces the camera.
        /// </summary>
        public SceneObject Upright(Vector3 at, Quaternion facing, Vector3? along = null, bool rises = true)
        {
            var place = parent.Child("Place", at);
            var figure = place.Child("Upright");
            figure.Transform.LocalRotation = facing;
            if (rises)
                place.Add(new RisesAtHorizon { Figure = figure.Transform, Along = along ?? Vector3.UnitX });
            return figure;
        }

        /// <summary>
        /// A picture that answers to the same animator parameters as a puppet. More can be put on its child "Figure/Body". It breathes
        /// at rest, so that it is drawn resampled, as a puppet's picture is.
        /// </summary>
        public Animator LivePicture(Sprite sprite, Vector2 at = default, float? width = null, int order = 0, AnimatorGraph? moves = null,
            string? name = null)
        {
            var root = parent.Child(name ?? sprite.Name, at);
            root.Add(new SortingGroup { SortingOrder = order });
            root.Child("Figure").Picture(sprite, width: width, name: "Body").IsResampled = true;
            return root.Add(new Animator { Controller = moves ?? PuppetMoves.PictureGraph() });
        }

        /// <summary>A child with one of the <see cref="Effects"/>, ready to play.</summary>
        public ParticleEmitter Effect(ParticleEmitter effect, Vector2 at = default) => parent.Child("Effect", at).Add(effect);

        /// <summary>A box that fingers and other colliders can find.</summary>
        public BoxCollider HitBox(float width, float height, Vector2 offset = default) =>
            parent.Add(new BoxCollider { Size = new Vector2(width, height), Offset = offset, IsTrigger = true });

        /// <summary>A circle that fingers and other colliders can find.</summary>
        public CircleCollider HitCircle(float radius, Vector2 offset = default) =>
            parent.Add(new CircleCollider { Radius = radius, Offset = offset, IsTrigger = true });

        /// <summary>The object, switched off: a template, or something that appears later.</summary>
        public SceneObject Inactive()
        {
            parent.SetActive(false);
            return parent;
        }
    }

    extension<T>(T component) where T : Component
    {
        public T At(Vector2 place)
        {
            component.Transform.LocalPosition = place.ToVector3(component.Transform.LocalPosition.Z);
            return component;
        }

        public T Scaled(float factor)
        {
            component.Transform.LocalScale = new Vector3(factor, factor, 1);
            return component;
        }

        /// <summary>Turned counter-clockwise.</summary>
        public T Turned(float degrees)
        {
            component.Transform.LocalRotation = Rotations.AroundZ(degrees);
            return component;
        }

        /// <summary>The component, with its object switched off.</summary>
        public T Inactive()
        {
            component.SceneObject.SetActive(false);
            return component;
        }
    }
}
