namespace Pinetrail.Engine;

/// <summary>The folder in which a game keeps its files between runs. Names are relative and use "/".</summary>
public abstract class DataFolder
{
    /// <summary>
    /// The most that a file of the folder holds. One that is longer was not written by the game: it is damaged, and
    /// reading it would only fill the memory.
    /// </summary>
    public const int MostBytes = 4 << 20;

    public static DataFolder Current => App.Current.Options.Data;

    /// <summary>Whether writing takes long enough to be kept off the main thread.</summary>
    public virtual bool IsSlow => false;

    /// <summary>
    /// A file's text, or null if there is no such file, or a folder in its place. A file longer than
    /// <see cref="MostBytes"/> throws an <see cref="InvalidDataException"/>; one that can't be read, or a link to
    /// nowhere, an <see cref="IOException"/>.
    /// </summary>
    public abstract string? Read(string name);

    /// <summary>Whether anything at all, even a folder or a link to nowhere, has the name.</summary>
    public abstract bool Exists(string name);

    /// <summary>Replaces a file: whenever the game is killed, it holds the old text or the new.</summary>
    public abstract void Write(string name, string text);

    public abstract void Append(string name, string text);

    /// <summary>Gives a file another name, in place of any file that has that name.</summary>
    public abstract void Move(string name, string newName);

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
                var earlier = $"{name}.{number}";
                if (!Exists(earlier))
                {
                    Write(earlier, text);
                    return true;
                }
                if (ReadsAs(earlier, text))
                    return true;
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            return false;
        }
    }

    /// <summary>Like <see cref="SetAside(string, string)"/>, for a file that is too long to be read: it is renamed.</summary>
    public bool MoveAside(string name, string asName)
    {
        try
        {
            var number = 1;
            while (Exists($"{asName}.{number}"))
                number++;
            Move(name, $"{asName}.{number}");
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            return false;
        }
    }

    /// <summary>What <see cref="Read"/> throws for a file longer than <see cref="MostBytes"/>.</summary>
    protected static InvalidDataException TooLong(string name) =>
        new($"\"{name}\" is longer than {MostBytes >> 20} MiB.");

    bool ReadsAs(string name, string text)
    {
        try
        {
            return Read(name) == text;
        }
        catch (Exception exception) when (exception is InvalidDataException || IsDiskFailure(exception))
        {
            return false;
        }
    }
}
