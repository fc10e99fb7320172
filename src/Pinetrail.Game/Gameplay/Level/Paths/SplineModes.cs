namespace Pinetrail.Game;

/// <summary>Whether a path's nodes keep their own rotation or look along the path.</summary>
public enum eOrientationMode
{
    NODE,
    TANGENT,
}

/// <summary>Whether a path is travelled once or over and over.</summary>
public enum eWrapMode
{
    ONCE,
    LOOP,
}

/// <summary>Where the two nodes come from that shape a path's ends.</summary>
public enum eEndPointsMode
{
    AUTO,
    AUTOCLOSED,
    EXPLICIT,
}
