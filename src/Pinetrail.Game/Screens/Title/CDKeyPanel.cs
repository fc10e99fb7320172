/*
 * Passes a typed gift code to KestrovaSDK on submit, or raises a tip if the field is empty; the
 * panel stays open either way until ClickClose hides it.
 */
namespace Pinetrail.Game;

/// <summary>Takes a gift code and hands it to the publisher.</summary>
public sealed class CDKeyPanel : Component
{
    public required TextField inputString { get; init; }

    public void ClickSubmit()
    {
        var code = inputString.Value;
        WDebug.WLog("inputString", KestrovaSDK.Masked(code));
        if (code.Length == 0)
            UITipsShow.self.showAlertTip("请输入兑换码");
        else
            KestrovaSDK.Instance.OpenCDKey(code);
    }

    public void ClickClose() => UIManager.instance.HidePanel(UIPanelNames.CDKeyPanel);
}
