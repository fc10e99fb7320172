namespace Pinetrail.Game;

// Chores for the app as a whole.
public sealed partial class UIManager
{
    const string VersionKey = "VersionCode";

    /// <summary>Repairs the stored data once after an update: each passed world gives its pet.</summary>
    public void fixVisionData()
    {
        var version = PaymentSDK.Instance.getVersionCode();
        if (StoredSettings.GetInt(VersionKey) >= version)
            return;
        foreach (var pet in Pet_Manager.PetIds)
        {
            var world = pet - 1;
            if (!GameRecordUtil.GetPassWorld(world) || Pet_Manager.GetPetLevel(pet) < 0)
                continue;
            Pet_Manager.SetPetLevel(pet, 1);
            GameRecordUtil.SetPassWorld(world, false);
            StoredSettings.SetString($"isSearchTime{pet}", "");
        }
        StoredSettings.SetInt(VersionKey, version);
    }

    public void closeBanaerAd() => TencentSDK.Instance.closeBannerAd();

    protected override void PauseChanged(bool paused)
    {
        if (paused)
            LogPageManager.Instance.Flush();
    }
}
