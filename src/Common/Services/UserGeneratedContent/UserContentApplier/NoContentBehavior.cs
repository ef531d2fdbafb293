/*
 * Says what an applier does when nothing is stored.
 */
namespace Korvani.Common.Services.UserGeneratedContent.UserContentApplier;

public enum NoContentBehavior
{
    DoNothing,
    DisableSceneObject,
}
