/*
 * Holds the build's settings as text. Some values are literals and others come from BuildStamp by
 * name, all fetched together when the type is initialised. A name that the stamp lacks therefore
 * fails the whole type, not just its own field. Only the content server's address is looked up
 * anew at each read.
 */
namespace Pirou.Game;

/// <summary>The settings that this build was made with.</summary>
public static class BuildConfig
{
    public static readonly string COMPANY_NAME = BuildStamp.Read("Company");
    public static readonly string PRODUCT_NAME = BuildStamp.Read("Product");
    public static readonly string ANDROID_BUNDLE_ID = BuildStamp.Read("Identifier");
    /// <summary>
    /// Reads the same stamp entry as the Android id, so the two cannot differ.
    /// </summary>
    public static readonly string IOS_BUNDLE_ID = BuildStamp.Read("Identifier");
    public static readonly string BUILD_VERSION = "1.1";
    public static readonly string ANDROID_BUNDLE_CODE = "1";
    public static readonly string IOS_BUNDLE_CODE = "1";
    public static readonly string SCRIPTING_BACKEND = "1";
    public static readonly string STRIPPING_LEVEL = "1";
    /// <summary>
    /// The bare scheme, "https", without the colon and slashes.
    /// </summary>
    public static readonly string FRONT_END_PROTOCOL = Uri.UriSchemeHttps;
    /// <summary>
    /// The flags are text, so compare them with "False" instead of testing a bool.
    /// </summary>
    public static readonly string DEVELOPMENT_BUILD = "False";
    public static readonly string CONNECT_TO_PROFILER = "False";
    public static readonly string ANDROID_APP_BUNDLE = "False";
    public static readonly string DLC_INCLUDED = "False";
    public static readonly string FRESH_BUILD = "False";
    public static readonly string COMPRESSION_METHOD = "LZ4HC";

    /// <summary>A setting like every other outside address, so that it can change without a build.</summary>
    public static string DLC_BASE_ADDRESS => Addresses.ContentServer;

    public static readonly string COMPILATION_FLAG = BuildStamp.Read("Symbols");
    public static readonly string DLC_BASE_PATH = "../Build/DLC";
    public static readonly string DLC_BUILD_PATH = "build";
    public static readonly string DLC_VERSION_PREFIX = "dlc_";
    public static readonly string DLC_VERSION = "1_0";
}
