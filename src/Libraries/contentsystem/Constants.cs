/*
 * Shared names for paths and file types; CATALOG_FILENAME serves both the cache path and the
 * server address.
 */
namespace Korvani.ContentSystem;

public static class Constants
{
    public const string CATALOG_FILENAME = "catalog.json";
    public const string CATALOGS_FOLDER_NAME = "catalogs";
    public const string BUNDLES_FOLDER_NAME = "bundles";
    public const string CONTENT_BUNDLE_EXTENSION = ".qcsbundle";
    public const string BUILD_REPORT_EXTENSION = ".qcsreport";
    public const string SCENE_EXTENSION = ".scene";
}
