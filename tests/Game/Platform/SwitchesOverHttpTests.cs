using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pinetrail.Tests;

/// <summary>The publisher's switches over plain HTTP, off Android.</summary>
[Collection(RealTimeCollection.Name)]
public class SwitchesOverHttpTests
{
    static KestrovaSDK Sdk => KestrovaSDK.Instance;

    [Fact]
    public void Off_Android_the_switches_come_over_HTTP_from_the_host_that_is_set()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The host answers as soon as it is asked, however long the boot around the request takes.
        string? line = null;
        using var asked = new ManualResetEventSlim();
        new Thread(() =>
        {
            using var client = server.AcceptTcpClient();
            using var request = new StreamReader(client.GetStream());
            line = request.ReadLine();
            const string Body = """{"status":1,"param":{"isopenactivity":1}}""";
            client.Client.Send(
                Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {Body.Length}\r\n\r\n{Body}")
            );
            asked.Set();
        })
        {
            IsBackground = true,
        }.Start();
        using var game = TestGame.Booted(options =>
            options.WithPublisher("none") with
            {
                Settings = name => name == "switches-host" ? $"{server.LocalEndpoint}" : null,
            }
        );

        Assert.True(asked.Wait(TimeSpan.FromSeconds(60)), "the game never asked the host");
        Assert.StartsWith("GET /tallpine/getPacksList?app_id=230&channel_id=9999999", line);
        // The reply comes in real time, which the game's own clock does not wait for.
        game.Until(() => SpinWait.SpinUntil(Sdk.IsCanShowGift, 10));
    }
}
