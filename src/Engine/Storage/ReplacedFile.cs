using System.Globalization;

namespace IdleBattle.Engine;

/// <summary>
/// Small files the game keeps beside its stores: written whole through a temporary file and moved
/// over the old one, so a crash leaves the old file or the new one, never half of either; and a file
/// that cannot be read is moved aside under a dated name rather than overwritten.
/// </summary>
public static class ReplacedFile
{
    /// <summary>Writes the bytes to the file through a temporary file beside it (making the folder).</summary>
    public static void WriteAllBytes(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temp = path + ".tmp";
        File.WriteAllBytes(temp, bytes);
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Writes the text (UTF-8) to the file through a temporary file beside it (making the folder).</summary>
    public static void WriteAllText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temp = path + ".tmp";
        File.WriteAllText(temp, text);
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Moves a damaged file to "<c>path</c>.damaged-<c>yyyyMMddHHmmss</c>" and gives that name; throws as <see cref="File.Move(string, string)"/> does.</summary>
    public static string MoveAside(string path)
    {
        string aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        File.Move(path, aside);
        return aside;
    }
}
