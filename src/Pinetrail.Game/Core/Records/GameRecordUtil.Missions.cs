namespace Pinetrail.Game;

public static partial class GameRecordUtil
{
    // A mission's stored state is one of these, or its stars.
    const int Locked = 0;
    const int Open = -1;
    const int PassedWithoutStars = -2;

    public static bool IsMissionOpen(int missionId) => MissionState(missionId) != Locked;

    public static bool IsMissionPass(int missionId) =>
        MissionState(missionId) is PassedWithoutStars or (>= 1 and <= TmpRecordMgr.MaxStars);

    public static int GetMissionStar(int missionId) => Math.Max(0, MissionState(missionId));

    public static int GetTotalMissionStar() => Enumerable.Range(1, ConfigManager.MissionCount).Sum(GetMissionStar);

    public static void SetMissionOpen(int missionId)
    {
        if (!IsMissionOpen(missionId))
            DataUtil.SetInt(RecordID.MissionStar + missionId, Open);
    }

    /// <summary>Stores a pass, unless an earlier one had more stars.</summary>
    public static void SetMissionPass(int missionId, int newStar)
    {
        if (newStar >= GetMissionStar(missionId))
            DataUtil.SetInt(RecordID.MissionStar + missionId, newStar == 0 ? PassedWithoutStars : newStar);
    }

    public static bool GetPassWorld(int worldId) => DataUtil.GetBool(RecordID.PassWorld + worldId);

    public static void SetPassWorld(int worldId, bool pass) => DataUtil.SetBool(RecordID.PassWorld + worldId, pass);

    /// <summary>Whether a chapter's egg has been shown opened.</summary>
    public static bool GetPetShow(int petId) => GetInt($"{RecordID.PetShow}_{petId}") > 0;

    public static int SetPetShow(int petId) => SetInt($"{RecordID.PetShow}_{petId}", 1);

    /// <summary>The stored state; a star count above the most that a mission gives reads as that most.</summary>
    static int MissionState(int missionId) =>
        Math.Min(DataUtil.GetInt(RecordID.MissionStar + missionId), TmpRecordMgr.MaxStars);
}
