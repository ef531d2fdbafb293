/*
 * Holds the migration service's configuration as part of a scene, for IDPMigrationHelper to read.
 */
using Korvani.IDP.Migration.Config;

namespace Korvani.General.Account.Migration;

public sealed class IDPMigrationConfigProvider : Behaviour
{
    public IdpMigrationServiceConfig ProductionConfig { get; set; } = new();

    public IdpMigrationServiceConfig GetConfig() => ProductionConfig;
}
