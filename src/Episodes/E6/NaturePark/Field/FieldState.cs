namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>The tool that the child holds in the field, which decides what a tap on a bed does.</summary>
public enum FieldState
{
    None = 0,
    SeedPlanting = 1,
    Watering = 2,
    Harvesting = 3,
    Removing = 4,
}
