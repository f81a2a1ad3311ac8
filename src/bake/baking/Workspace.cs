/*
 * Derives the bake's input and output paths from four roots, which Locate works out from the
 * program's own folder and the environment. Only the roots are stored: Recipes and PackageVersions
 * go to the disk on each access, so a caller sees the state of that moment and pays for it each
 * time.
 */
namespace orvane.bake;

/// <summary>Where a bake reads and writes.</summary>
public sealed record Workspace(string Assets, string Packages, string Artifacts, string Cache)
{
    public string Art => Path.Combine(Assets, "art");
    public string[] Recipes => Files(Path.Combine(Assets, "sound"), "*.txt", SearchOption.AllDirectories);
    public string BundleList => Path.Combine(Assets, "bundles.json");
    public string Tables => Path.Combine(Assets, "tables");
    public string Pages => Path.Combine(Assets, "pages");
    public string Baked => Path.Combine(Artifacts, "baked");
    public string Preview => Path.Combine(Artifacts, "preview");
    /// <summary>
    /// This is npm's own record of what is installed in node_modules. It goes into job keys in
    /// place of the packages' files, and reading it throws if the file is missing.
    /// </summary>
    public string PackageVersions => File.ReadAllText(Path.Combine(Packages, ".package-lock.json"));
    public string IconSet => Path.Combine(Packages, "@iconify-json/noto/icons.json");
    public string BodyFont => Path.Combine(Packages, "@expo-google-fonts/baloo-2/600SemiBold/Baloo2_600SemiBold.ttf");
    public string HeavyFont => Path.Combine(Packages, "@expo-google-fonts/baloo-2/800ExtraBold/Baloo2_800ExtraBold.ttf");

    /// <summary>The repository that this program was built in.</summary>
    public static Workspace Locate()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the program's folder until one holds orvane.slnx. Parent is null at the root
        // of the drive, which ends the search with an exception.
        while (!File.Exists(Path.Combine(root.FullName, "orvane.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The bake must run inside the repository.");
        }

        var cache = Environment.GetEnvironmentVariable("ORVANE_BAKE_CACHE") ?? Path.Combine(UserCache(), "orvane", "bake");
        return new Workspace(Under("assets"), Under("node_modules"), Under("artifacts"), cache);

        string Under(string name) => Path.Combine(root.FullName, name);
    }

    /// <summary>The matching files of a folder, in a fixed order; none if there is no such folder.</summary>
    public static string[] Files(string folder, string pattern, SearchOption depth = SearchOption.TopDirectoryOnly) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, pattern, depth).Order(StringComparer.Ordinal)] : [];

    /// <summary>
    /// On other systems than Windows, without XDG_CACHE_HOME, the bake's cache ends up in
    /// ~/.cache/orvane/bake.
    /// </summary>
    private static string UserCache() => OperatingSystem.IsWindows()
        ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
        : Environment.GetEnvironmentVariable("XDG_CACHE_HOME")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
}
