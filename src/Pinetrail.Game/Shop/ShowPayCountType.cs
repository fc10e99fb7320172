namespace Pinetrail.Game;

/// <summary>How price texts look: normal, smaller or hidden.</summary>
public enum ShowPayCountType
{
    默认,
    减小,
    消失,
}
