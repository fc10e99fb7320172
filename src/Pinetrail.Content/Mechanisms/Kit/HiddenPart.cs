namespace Pinetrail.Content;

/// <summary>Resets a child that may be inactive when a checkpoint is reached, and so would be overlooked.</summary>
sealed class HiddenPart<T>(T part) : Component, IResettable
    where T : Component, IResettable
{
    public void ResetState()
    {
        if (part.IsAwake)
            part.ResetState();
    }
}
