namespace Korvani.Episodes.E6.AnimalsOfX;

/// <summary>An animal of the habitat: the icon that a button shows, and the same animal standing in the habitat. The icon's
/// name is the animal's.</summary>
public sealed record IconAndAnimal(SceneObject AnimalIcon, SceneObject Animal);
