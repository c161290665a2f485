/*
 * Wraps the platform's file calls without state, turning some missing-file cases into null or
 * false while other failures still reach the caller as exceptions.
 */
namespace Brightport.Game.Cameras.Utils;

/// <summary>Files by absolute path, for the configuration documents.</summary>
public static class IO
{
    public static bool FileExists(string path) => File.Exists(path);

    /// <summary>
    /// Null means there is no such file; an empty file gives an empty string.
    /// </summary>
    public static string? ReadTextFile(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    public static void WriteTextFile(string path, string content) => File.WriteAllText(path, content);

    public static void WriteBinaryFile(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

    public static bool DeleteFile(string path)
    {
        if (!File.Exists(path))
            return false;
        File.Delete(path);
        return true;
    }

    public static bool CopyFile(string src, string dst, bool overwrite)
    {
        // Without overwrite an existing destination is left alone and reported as false, so
        // File.Copy is not asked to replace it.
        if (!File.Exists(src) || (!overwrite && File.Exists(dst)))
            return false;
        File.Copy(src, dst, overwrite);
        return true;
    }

    /// <summary>
    /// Takes a bare name, not a path, and stays in the same folder. File.Move throws if that name
    /// is taken.
    /// </summary>
    public static void RenameFile(string path, string newName) =>
        File.Move(path, $"{Path.GetDirectoryName(path)}/{newName}");

    public static void DeleteDir(string path)
    {
        // A path to a file is deleted as a file; only otherwise is it treated as a folder, which
        // throws if it doesn't exist.
        if (!DeleteFile(path))
            Directory.Delete(path, recursive: true);
    }

    public static void CopyDirs(string source, string target) => CopyAll(new(source), new(target));

    public static void CopyAll(DirectoryInfo source, DirectoryInfo target)
    {
        // Merges into the target: files of the same name are overwritten, and others already there
        // stay.
        target.Create();
        foreach (var file in source.GetFiles())
            file.CopyTo(Path.Combine(target.FullName, file.Name), overwrite: true);
        foreach (var folder in source.GetDirectories())
            CopyAll(folder, target.CreateSubdirectory(folder.Name));
    }

    public static string GetFileName(string path) => Path.GetFileName(path);

    public static string GetFileNameWithoutExtension(string path) => Path.GetFileNameWithoutExtension(path);

    public static string GetExtension(string path) => Path.GetExtension(path).ToLowerInvariant();

    public static string ConvertFileSeparators(string path) => path.Replace('\\', '/');
}
