namespace Pinetrail.Game;

/// <summary>Opens the publisher's privacy policy and user agreement, where there is a Java side.</summary>
public static class UserJumpAPI
{
    public static void jumpUserprivacyPage() => Open("jumpUserprivacyPage");

    public static void jumpUserServerPage() => Open("jumpUserServerPage");

    static void Open(string page) => Java.Attempt(() => Java.Class(JavaClasses.Sdk).Call(page));
}
