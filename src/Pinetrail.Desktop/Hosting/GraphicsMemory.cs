namespace Pinetrail.Desktop;

/// <summary>
/// Keeps what drew the window on a display, so that a later start on the same display can open its window without
/// first asking. The answer is taken out as it is read, and put back only once the window has opened: a start whose
/// window cannot open leaves none behind, and the next start asks again and can say what is wrong.
/// </summary>
/// <param name="folder">Where the answer is kept; null where nothing can be.</param>
/// <param name="display">What tells the display and its OpenGL from another; null where nothing does.</param>
public sealed class GraphicsMemory(string? folder, string? display)
{
    /// <summary>Whether an answer can be kept at all.</summary>
    public bool Keeps => Path != null;

    string? Path => folder == null || display == null ? null : System.IO.Path.Combine(folder, "graphics");

    /// <summary>Whether a graphics card drew the window on this display last time; null if that is not known.</summary>
    public bool? Recall()
    {
        if (Path is not { } path)
            return null;
        try
        {
            var said = File.ReadAllLines(path);
            File.Delete(path);
            return said is [var known, var answer] && known == display && bool.TryParse(answer, out var onCard)
                ? onCard
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps whether a graphics card draws the window that has just opened.</summary>
    public void Remember(bool onCard)
    {
        if (Path is not { } path)
            return;
        var partial = $"{path}.{Environment.ProcessId}.part";
        try
        {
            Directory.CreateDirectory(folder!);
            File.WriteAllLines(partial, [display!, onCard.ToString()]);
            File.Move(partial, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(partial))
                File.Delete(partial);
        }
    }
}
