namespace Pinetrail.Engine;

/// <summary>A button that a click switches on and off; its mark shows while it is on.</summary>
public sealed class Toggle(Node mark) : Button
{
    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
