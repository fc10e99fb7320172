/*
 * Static properties hold the switches in PerRun cells, and two methods turn display modes from
 * GameDefine into label captions. ShowPayText picks text and font size together, while ShowPayBtn
 * tests for a special user in a gift panel before it looks at the count. A mode that neither
 * method knows leaves the label as it was.
 */
namespace Pinetrail.Game;

// The publisher's server switches, and the captions that follow them.
public sealed partial class UIManager
{
    /// <summary>
    /// The properties below only read and write these cells. Setting one notifies nobody, so a
    /// caption already written stays until its method is called again.
    /// </summary>
    static readonly PerRun<bool> isShowGiftInCoverCell = new();
    static readonly PerRun<bool> isShowGiftInRoleCell = new();
    static readonly PerRun<bool> isShowGiftInRideCell = new();
    static readonly PerRun<bool> isShowGiftInPetCell = new();
    static readonly PerRun<bool> isShowGiftInDieCell = new();
    static readonly PerRun<bool> isShowGiftInCheckpointCell = new();
    static readonly PerRun<bool> isSpecialUserCell = new();
    /// <summary>
    /// Starts as true by its own factory, unlike the cells above, which are given no start value.
    /// </summary>
    static readonly PerRun<bool> isAllOpenCell = new(() => true);

    public static bool isShowGiftInCover
    {
        get => isShowGiftInCoverCell.Value;
        set => isShowGiftInCoverCell.Value = value;
    }

    public static bool isShowGiftInRole
    {
        get => isShowGiftInRoleCell.Value;
        set => isShowGiftInRoleCell.Value = value;
    }

    public static bool isShowGiftInRide
    {
        get => isShowGiftInRideCell.Value;
        set => isShowGiftInRideCell.Value = value;
    }

    public static bool isShowGiftInPet
    {
        get => isShowGiftInPetCell.Value;
        set => isShowGiftInPetCell.Value = value;
    }

    public static bool isShowGiftInDie
    {
        get => isShowGiftInDieCell.Value;
        set => isShowGiftInDieCell.Value = value;
    }

    public static bool isShowGiftInCheckpoint
    {
        get => isShowGiftInCheckpointCell.Value;
        set => isShowGiftInCheckpointCell.Value = value;
    }

    /// <summary>
    /// Besides captions, this steers GameRecordUtil.BuyCurrency to SpecialUserPanel for everything
    /// but the magnet. In a gift panel it also overrides the count: with showBtnCount at 1, the
    /// button shows defaultShow instead of "解锁".
    /// </summary>
    public static bool isSpecialUser
    {
        get => isSpecialUserCell.Value;
        set => isSpecialUserCell.Value = value;
    }

    public static bool isAllOpen
    {
        get => isAllOpenCell.Value;
        set => isAllOpenCell.Value = value;
    }

    /// <summary>Writes a price hint: as it is, in a smaller size, or not at all.</summary>
    public void ShowPayText(Label label, string labelText, int labelFontSize) =>
        (label.Text, label.FontSize) = GameDefine.isShowPayCount switch
        {
            ShowPayCountType.默认 => (labelText, label.FontSize),
            ShowPayCountType.减小 => (labelText, labelFontSize),
            ShowPayCountType.消失 => ("", label.FontSize),
            _ => (label.Text, label.FontSize),
        };

    /// <summary>Writes a buy button's caption.</summary>
    public void ShowPayBtn(Label label, string defaultShow, bool isGiftPanel) =>
        label.Text = GameDefine.showBtnCount switch
        {
            _ when isGiftPanel && isSpecialUser => defaultShow,
            0 => defaultShow,
            1 => "解锁",
            2 => "领取",
            _ => label.Text,
        };
}
