namespace Pinetrail.Engine;

/// <summary>The folder in which a game keeps its files between runs. Names are relative and use "/".</summary>
public abstract class DataFolder
{
    public static DataFolder Current => App.Current.Options.Data;

    /// <summary>Whether writing takes long enough to be kept off the main thread.</summary>
    public virtual bool IsSlow => false;

    /// <summary>A file's text, or null if there is no such file.</summary>
    public abstract string? Read(string name);

    /// <summary>Replaces a file: whenever the game is killed, it holds the old text or the new.</summary>
    public abstract void Write(string name, string text);

    public abstract void Append(string name, string text);

    public abstract void Delete(string name);

    /// <summary>Like <see cref="Write"/>, for a file that a failing disk may go without; says whether it could.</summary>
    public bool TryWrite(string name, string text)
    {
        try
        {
            Write(name, text);
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            return false;
        }
    }

    /// <summary>Whether an exception means a full, read-only or failing disk, and not a bug.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Keeps a text that is about to be dropped under the first free name such as "name.1"; says whether it could.</summary>
    public bool SetAside(string name, string text)
    {
        try
        {
            for (var number = 1; ; number++)
            {
                var earlier = Read($"{name}.{number}");
                if (earlier == null)
                    Write($"{name}.{number}", text);
                if (earlier == null || earlier == text)
                    return true;
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            return false;
        }
    }
}
