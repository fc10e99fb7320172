namespace Pinetrail.Publisher;

/// <summary>An app store's start, login and pause. Every login succeeds.</summary>
sealed class Store(Phone phone) : JavaObject
{
    public void Init(IJavaObject activity) => phone.Events.Write("store", "start");

    public void Init(IJavaObject activity, bool isLandscape) => Init(activity);

    public void GamePause() => phone.Events.Write("store", "pause");

    public void Login() => phone.Later(() => Phone.Tell(Phone.ReplyObject, "LoginAZSuccess"));

    public void IsLandScapeLogin(bool isLandscape) =>
        phone.Later(() => Phone.Tell(Phone.ReplyObject, "LoginQHSuccess"));
}
