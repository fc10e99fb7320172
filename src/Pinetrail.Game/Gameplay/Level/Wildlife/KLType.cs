namespace Pinetrail.Game;

/// <summary>A flying pterosaur or a walking long-neck.</summary>
public enum KLType
{
    翼龙,
    长颈龙,
}
