namespace Pinetrail.Game;

/// <summary>Stands in for the publisher's word on whether the player is a special user, where there is no publisher.</summary>
public sealed class TextData : Component
{
    public bool isSpecialUser { get; init; }

    protected override void Wake()
    {
        if (!Platform.IsAndroid)
            UIManager.isSpecialUser = isSpecialUser;
    }
}
