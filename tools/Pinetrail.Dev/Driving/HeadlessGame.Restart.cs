namespace Pinetrail.Dev;

public partial class HeadlessGame
{
    /// <summary>Quits and starts a new run over the same data folder; a game that was booted boots again.</summary>
    public void Restart()
    {
        Dispose();
        App = new(options);
    }
}
