using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Engine.Splines;

namespace Korvani.Episodes.MiniGames.NumberSlide.Riding;

/// <summary>What <see cref="RideSet"/> builds of a ride in depth: the rider, the way and its cameras, the lanes and the two
/// branches of the fork.</summary>
/// <param name="LanePoints">Left, middle and right.</param>
/// <param name="CenteredObjectParent">Holds the rider and the lanes, and is carried along a branch of the fork.</param>
/// <param name="Decorations">Bursts of joy in the flat picture, each shown by switching it on.</param>
public sealed record RideParts(
    SceneObject Rider,
    ForkChunkScroller Scroller,
    Camera RideCamera,
    Transform BackgroundCamera,
    Animator CharacterAnimator,
    Transform CenteredObjectParent,
    Transform[] LanePoints,
    Spline LeftForkSpline,
    Spline RightForkSpline,
    ParticleEmitter SpeedLines,
    SceneObject[] Decorations);
