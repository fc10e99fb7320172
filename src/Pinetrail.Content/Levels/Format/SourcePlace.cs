using YamlDotNet.Core;

namespace Pinetrail.Content;

/// <summary>A line and a column of a level file, both from 1.</summary>
public readonly record struct SourcePlace(string File, int Line, int Column)
{
    internal SourcePlace(string file, Mark mark)
        : this(file, (int)mark.Line, (int)mark.Column) { }

    public LevelFileException Error(string problem) => new($"{File}:{Line}:{Column}: {problem}");
}

/// <summary>A mistake in a level file. The message starts with the file, the line and the column.</summary>
public sealed class LevelFileException(string message) : Exception(message)
{
    public override string ToString() => Message;
}
