namespace Pinetrail.Desktop;

/// <summary>Keeps a second game from using the same data folder. The system lets go of it however the process ends.</summary>
static class DataFolderLock
{
    const string FileName = "running.lock";

    /// <summary>Null where the folder can't be written to: the game then runs all the same, and reports that when it saves.</summary>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new CannotRunException(
                $"Another game is using {folder}. Close it, or choose another folder with --data."
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
