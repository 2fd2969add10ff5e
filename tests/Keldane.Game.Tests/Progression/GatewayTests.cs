/*
 * Runs GatewayAPI against a real HTTP server on the loopback address and checks both the requests
 * sent and the answers given back. Connect must come first, as it stores the player's id and
 * points the services at the server. Await then makes a request and steps the host until its
 * callback runs, and Received takes the recorded request off the server's queue.
 */
namespace Keldane.Tests.Progression;

public sealed class GatewayTests : IDisposable
{
    private const string Token = "open-sesame";

    private readonly LoopbackGateway server = new();
    private readonly TestHost host = new();

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void EveryRouteSendsItsExactBodyAndHeaders()
    {
        Connect(TimeSpan.FromSeconds(30));
        var version = $"\"gameVersion\":\"{Installation.Version}\"";
        var signup = $",\"name\":\"Ada\",\"device\":\"{DeviceGetters.GetDeviceInfo()}\",{version}";
        // The message is sent with a real line break, which must arrive escaped as a backslash and
        // an n in the JSON.
        var notice = $",\"message\":\"a\\nb\",\"type\":\"ad\",{version}";
        var round =
            ""","mapId":"L1","wavesProgress":"7/20","lives":3,"seconds":95,"tier":2,"towers":[{"towerId":"T","talents":4,"runes":1}]""";

        Sends("/game", round, done => new GatewayAPI().RoundPlayed(new("L1", "7/20", 3, 95, 2, [new("T", 4, 1)]), done));
        Sends("/notification", notice, done => new GatewayAPI().SendNotification(new("a\nb", "ad"), done));
        Sends("/feedback", notice, done => new GatewayAPI().SendFeedback(new("a\nb", "ad"), done));
        Sends("/player/login", "", done => new GatewayAPI().PLayerLogin(new(), done));
        Sends("/player/signup", signup, done => new GatewayAPI().PlayerSignup(new("P1", "Ada"), done));
        Sends("/player/re-check", signup, done => new GatewayAPI().PlayerReCheck(new("P1", "Ada"), done));
        Sends("/player/inbox/setRead", ",\"messageId\":\"m1\"", done => new GatewayAPI().SetMessageRead(new("m1"), done));
        // An empty inbox comes back as an empty array, which keeps it apart from a failure,
        // reported as null.
        Assert.Empty(Await<InboxMessageDTO[]?>(done => new GatewayAPI().GetPlayerMessages(new(), done))!);
        Received("/player/inbox", "");
    }

    [Theory]
    [InlineData("refusal", 0, "")]
    [InlineData("silence", 0, "")]
    [InlineData("error status", 500, """{"status":200,"message":"success","messages":[]}""")]
    [InlineData("malformed JSON", 200, "<html>")]
    [InlineData("another shape", 200, """{"message":null,"messages":7}""")]
    public void EveryFailureReachesTheCallerTheSameWay(string failure, int status, string body)
    {
        // Silence can only end by the timeout, so that case gets 0.2 seconds; the others get 30 so
        // that they do not fail by timing out.
        Connect(TimeSpan.FromSeconds(failure == "silence" ? 0.2 : 30));
        // Status 0 stands for no reply at all. For a refusal the server is then closed as well, so
        // that nothing listens at the address.
        server.Reply = status == 0 ? null : (status, body);
        if (failure == "refusal") server.Dispose();

        Assert.Equal(new APIResponse(500, "Something went wrong"), Await<APIResponse>(done => new GatewayAPI().PLayerLogin(new(), done)));
        Assert.Null(Await<InboxMessageDTO[]?>(done => new GatewayAPI().GetPlayerMessages(new(), done)));
        Assert.Empty(host.Log);
    }

    private void Connect(TimeSpan timeout)
    {
        Storage.SetString("PLAYER_ID_KEY", "P1");
        Runtime.Provide(new OutsideServices(new OutsideOptions
        {
            ProfileFolder = host.ProfileFolder, Post = Runtime.Later, Warn = Log.Warning, GatewayTimeout = timeout,
            SettingOverride = name => name switch { "GATEWAY_ADDRESS" => server.Address, "GATEWAY_TOKEN" => Token, _ => null },
        }));
    }

    private void Sends(string path, string fields, Action<Action<APIResponse>> request)
    {
        Assert.Equal(new APIResponse(200, "Success"), Await(request));
        Received(path, fields);
    }

    private void Received(string path, string fields)
    {
        Assert.True(server.Requests.TryDequeue(out var request));
        // Records compare by value, so line, authorization, content type and body must all match.
        // The fields begin with a comma or are empty: with none, the body is just the playerId
        // object.
        Assert.Equal(new($"POST {path}", $"Bearer {Token}", "application/json", $"{{\"playerId\":\"P1\"{fields}}}"), request);
    }

    // The game keeps running meanwhile; the answer must come once, and on its thread.
    private T Await<T>(Action<Action<T>> request)
    {
        var answers = new List<(T Reply, int Thread)>();
        request(reply => answers.Add((reply, Environment.CurrentManagedThreadId)));
        // Even a quick answer must not arrive inside the call itself.
        Assert.Empty(answers);
        // Each check waits up to 2 ms of real time, which lets the network work go on between
        // frames. The three steps that follow give a second answer the chance to show up.
        host.RunUntil(() => SpinWait.SpinUntil(() => answers.Count > 0, millisecondsTimeout: 2), withinSeconds: 300);
        host.Step(3);
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(answers).Thread);
        return answers[0].Reply;
    }
}
