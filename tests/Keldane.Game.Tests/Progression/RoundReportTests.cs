/*
 * Checks that the report of a played round survives a failed sending and that the offline buffer
 * stays within its limit. A loopback server plays the back end: Connect points the game at it and
 * sets whether it can be reached, and Reports runs the game until the expected requests are in,
 * then empties the server's list. Because of that, each call to Reports counts only what came
 * since the last one.
 */
namespace Keldane.Tests.Progression;

public sealed class RoundReportTests : IDisposable
{
    private const string ReportLine = "POST /game";

    private readonly LoopbackGateway server = new();
    private readonly GameHost game = new();

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Three ways to fail: no connection, an error status, and a status of 200 whose body reports
    /// 500. The last shows that the HTTP status alone does not count as success.
    /// </summary>
    [Theory]
    [InlineData(false, 500, "")]
    [InlineData(true, 500, "")]
    [InlineData(true, 200, """{"status":500,"message":"database down"}""")]
    public void ARoundThatCannotBeSentGoesWithTheNextVisitToTheMenuAndOnlyThen(bool isOnline, int status, string body)
    {
        Connect(isOnline);
        server.Reply = (status, body);
        KeldaneGame.SkipTutorial();
        game.Win(Economy.FirstLevel);
        game.Run(1);
        var attempts = Reports(isOnline ? 1 : 0);
        Assert.Equal(isOnline ? 1 : 0, attempts.Count);

        game.Restart();
        Connect(isOnline: true);
        server.Reply = (200, """{"status":200,"message":"success"}""");
        Economy.Visit(game);

        var sent = Assert.Single(Reports(1));
        Assert.Contains($"\"mapId\":\"{Economy.FirstLevel.DB_ID}\"", sent.Body);
        // The repeated report must equal the failed one to the letter, so it is sent as stored and
        // not built anew.
        if (isOnline) Assert.Equal(attempts.Single().Body, sent.Body);
        // The buffer is emptied only after the server's answer has been handled, which can be some
        // frames after the request arrived.
        game.RunUntil(() => new GameRoundOfflineBuffer().UnProcessedIds.Count == 0);
    }

    [Fact]
    public void OfflineOnlyTheNewestRoundsAreKept()
    {
        Connect(isOnline: false);
        var service = new GamesService();

        // The loop runs one round past the limit, from L0 to L followed by MaxRounds, so exactly
        // the oldest, L0, has to go.
        for (var round = 0; round <= GameRoundOfflineBuffer.MaxRounds; round++)
            service.RoundPlayed(new RoundPlayedPayload($"L{round}", "1/1", 1, 1, 0, []));

        var kept = service.GameRoundOfflineBuffer.Rounds().Select(round => round.Round.mapId).ToList();
        Assert.Equal(GameRoundOfflineBuffer.MaxRounds, kept.Count);
        Assert.Equal(("L1", $"L{GameRoundOfflineBuffer.MaxRounds}"), (kept[0], kept[^1]));
        Assert.False(Storage.HasKey("STORED_GAME_ROUND_1"));
    }

    private void Connect(bool isOnline)
    {
        Runtime.Provide(OutsideSetup.Create(name => name == "KELDANE_GATEWAY_ADDRESS" ? server.Address : null));
        Outside.Services.IsReachable = isOnline;
    }

    /// <summary>The round reports that reached the server, once there are as many as expected.</summary>
    private List<LoopbackGateway.Request> Reports(int expected)
    {
        // Each check waits up to 2 ms of real time for the server, then lets the game run on. With
        // none expected it is met at once.
        game.RunUntil(() => SpinWait.SpinUntil(() => server.Requests.Count(IsReport) >= expected, millisecondsTimeout: 2));
        List<LoopbackGateway.Request> reports = [.. server.Requests.Where(IsReport)];
        server.Requests.Clear();
        return reports;

        static bool IsReport(LoopbackGateway.Request request) => request.Line == ReportLine;
    }
}
