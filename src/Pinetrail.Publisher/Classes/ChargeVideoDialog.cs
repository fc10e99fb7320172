namespace Pinetrail.Publisher;

/// <summary>Hears how a charge video ended.</summary>
sealed class ChargeVideoDialog(Phone phone) : JavaObject
{
    public void ShowSuccess() => phone.Show(Pages.Notice("视频", "视频播放完成。"));

    public void ShowError() => phone.Show(Pages.Notice("视频", "视频没有播放完成。"));
}
