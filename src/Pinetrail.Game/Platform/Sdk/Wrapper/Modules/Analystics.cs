namespace Pinetrail.Game;

/// <summary>The wrapper's analytics module.</summary>
public sealed class Analystics
{
    public void Init() => QRVControl.mAnaly.Init();
}

/// <summary>A platform's side of <see cref="Analystics"/>.</summary>
public abstract class IAnaly
{
    public virtual void Init() { }
}

sealed class Analy_Editor : IAnaly;

sealed class Analy_Not : IAnaly;
