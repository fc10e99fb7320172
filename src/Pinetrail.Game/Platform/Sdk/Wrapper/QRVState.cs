/*
 * Holds the modules, server data and hooks that QRVSDK and the receivers share through
 * QRVSDK.State. News that comes before its hook is set is kept here, missed orders in a list and a
 * refused storage permission as a flag.
 */
namespace Pinetrail.Game;

/// <summary>What the wrapper keeps for one run.</summary>
public sealed class QRVState
{
    /// <summary>Skips the modules' start and answers ad requests at once.</summary>
    public bool test { get; set; }
    /// <summary>
    /// Also marks that QRVSDK.Init has run, which returns early once this is set.
    /// </summary>
    public SDKCallback? mInf { get; set; }

    public Push? push { get; set; } = new();
    public Payment payment { get; set; } = new();
    public Analystics analys { get; set; } = new();
    public User? user { get; set; } = new();
    public __LogSender log { get; set; } = new();

    public string serverControlData { get; set; } = "";
    public Dictionary<string, string> serverDynamicData { get; } = [];
    public List<string> missOrdersBeforeEventReg { get; } = [];
    public bool checkChargeCountryBySDK { get; set; }
    public bool isAlreadyRefuseStoragePermission { get; set; }

    public Action<string>? _onGotPackageListDataEvent { get; set; }
    public Action<string>? _onQRVMissOrderEvent { get; set; }
    public Action? _onRefuseStoragePermissionEvent { get; set; }
}
