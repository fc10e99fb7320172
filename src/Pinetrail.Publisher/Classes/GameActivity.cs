namespace Pinetrail.Publisher;

/// <summary>The running activity.</summary>
sealed class GameActivity(Phone phone) : JavaObject
{
    public int GetApkVersionCode() => 1;

    public string GetLogSwitch() => "Info";

    public int ToggleMobileData() => phone.Profile.Online ? 1 : 0;

    /// <summary>The app's private folders lie in the data folder, which is the root of all that the game can name.</summary>
    public IJavaObject GetDir(string name, int mode) => new Folder(name);

    public IJavaObject GetLocale() => new Region();

    sealed class Folder(string path) : JavaObject
    {
        public string GetAbsolutePath() => path;
    }

    sealed class Region : JavaObject
    {
        public string GetCountry() => "CN";
    }
}
