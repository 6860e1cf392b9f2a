/*
 * Copies, rewrites and removes files through System.IO, overwriting or deleting what stands in the
 * way as each method demands. DirectoryCopy is the core: it calls itself for subfolders, and the
 * clean and streaming-assets variants end in it. Paths inside the game's content go through
 * InStreamingAssets first. Nothing is rolled back, so an exception midway leaves a partial result.
 */
namespace Standfast.Utils;

/// <summary>Copies and clears folders. The streaming assets are the game's own read-only content folder.</summary>
public static class DirectoryExtension
{
    public static void EnsureDirExists(string path) => Directory.CreateDirectory(path);

    public static void DeleteFullDirectory(string path)
    {
        if (!Directory.Exists(path))
        {
            return;
        }

        // A read-only file can make the recursive delete fail, and File.Copy carries that
        // attribute over, so it is cleared first.
        foreach (var file in Directory.GetFiles(path, "*", SearchOption.AllDirectories))
        {
            File.SetAttributes(file, FileAttributes.Normal);
        }

        Directory.Delete(path, recursive: true);
    }

    public static void RewriteFile(string path, string text)
    {
        // File.Delete accepts a missing file but not a missing folder, so the folder must exist
        // before the call.
        File.Delete(path);
        File.WriteAllText(path, text);
    }

    /// <summary><paramref name="to"/> is a prefix of each file's name, so a folder must end in a separator.</summary>
    public static void CopyAllFilesToNewFolder(string from, string to)
    {
        // Takes top-level files only and does not create the target folder, which must already
        // exist.
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, to + Path.GetFileName(file), overwrite: true);
        }
    }

    public static void DirectoryCopy(string source, string destination, bool overwrite, bool withSubfolders)
    {
        if (!Directory.Exists(source))
        {
            throw new DirectoryNotFoundException("Source directory does not exist or could not be found: " + source);
        }

        // Listed before the destination is created, so that a new destination directly inside the
        // source is not copied into itself.
        var subfolders = withSubfolders ? Directory.GetDirectories(source) : [];
        EnsureDirExists(destination);
        foreach (var file in Directory.GetFiles(source))
        {
            File.Copy(file, Path.Combine(destination, Path.GetFileName(file)), overwrite);
        }

        foreach (var subfolder in subfolders)
        {
            DirectoryCopy(subfolder, Path.Combine(destination, Path.GetFileName(subfolder)), overwrite, withSubfolders: true);
        }
    }

    public static void DirectoryCopyStreamingAssets(string source, string destination) =>
        DirectoryCopy(InStreamingAssets(source), destination, overwrite: true, withSubfolders: true);

    /// <summary>Flattens the folder: files from every depth land side by side.</summary>
    public static void CopyFilesFromStreamingAssetFolder(string from, string to)
    {
        EnsureDirExists(to);
        foreach (var file in Directory.GetFiles(InStreamingAssets(from), "*", SearchOption.AllDirectories))
        {
            // File names must be unique across the subfolders, as a later file replaces an earlier
            // one of the same name.
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }

    public static void CleanAndCopyFullDirectory(string from, string to)
    {
        // Deleting first leaves no old files behind that the source no longer has.
        DeleteFullDirectory(to);
        DirectoryCopy(from, to, overwrite: true, withSubfolders: true);
    }

    public static void CleanAndCopyFullDirectoryFromStreamingAssets(string from, string to) =>
        CleanAndCopyFullDirectory(InStreamingAssets(from), to);

    /// <summary>
    /// The path must be relative, because Path.Combine drops the root when the second part is
    /// rooted.
    /// </summary>
    private static string InStreamingAssets(string path) => Path.Combine(Host.Current.Library.Folder.Root, path);
}
