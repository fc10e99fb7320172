namespace Pinetrail.Game;

/// <summary>The wrapper's log module.</summary>
public sealed class __LogSender
{
    public void Init() => QRVControl.mLog.Init();
}

/// <summary>A platform's side of <see cref="__LogSender"/>.</summary>
public abstract class ILog
{
    public virtual void Init() { }
}

sealed class Log_Editor : ILog;

sealed class Log_CN : ILog
{
    public IJavaObject? mJava { get; private set; }

    public override void Init() => mJava = Java.FindClass(JavaClasses.EventLog);
}
