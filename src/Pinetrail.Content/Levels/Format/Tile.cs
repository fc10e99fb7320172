namespace Pinetrail.Content;

/// <summary>The terrain in a cell, with its character in a map.</summary>
public enum Tile
{
    Air = '.',
    Solid = '#',

    /// <summary>A thin shelf at the top of its cell, which the hero jumps through from below.</summary>
    Ledge = '=',

    /// <summary>A slope that rises to the right.</summary>
    Rise = '/',

    /// <summary>A slope that falls to the right.</summary>
    Fall = '\\',
}
