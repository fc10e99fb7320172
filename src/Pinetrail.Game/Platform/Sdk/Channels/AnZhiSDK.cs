namespace Pinetrail.Game;

/// <summary>The AnZhi store, whose login answers with <see cref="SDKLinkUI.LoginAZSuccess"/>.</summary>
public sealed class AnZhiSDK() : StoreChannel<AnZhiSDK>("com.kestro.anzhisdk.AnZhiSDK")
{
    public void Init() => CallWithActivity("init");

    public void Login() => _sdkClass?.Call("login");
}
