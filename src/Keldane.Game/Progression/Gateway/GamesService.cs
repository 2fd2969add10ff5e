using System.Globalization;
using System.Text.Json;

namespace Keldane.Progression;

/// <summary>Reports played levels to the gateway. A report that cannot be sent waits in the profile for the next visit to the menu.</summary>
public class GamesService
{
    // Sent in this run and not yet answered, so that a visit to the menu meanwhile does not send them again.
    private static readonly RunLocal<HashSet<string>> awaitingReply = new(() => []);

    public GameRoundOfflineBuffer GameRoundOfflineBuffer { get; } = new();

    /// <summary>Keeps the round until the gateway has taken it, and tries to send it now.</summary>
    public void RoundPlayed(RoundPlayedPayload round) => Send(GameRoundOfflineBuffer.Add(round), round);

    /// <summary>Sends the rounds that earlier attempts could not.</summary>
    public void HandleProcessGameRounds()
    {
        foreach (var (id, round) in GameRoundOfflineBuffer.Rounds()) Send(id, round);
    }

    private void Send(string id, RoundPlayedPayload round)
    {
        if (!Outside.Services.IsReachable || !awaitingReply.Value.Add(id)) return;
        new GatewayAPI().RoundPlayed(round, reply =>
        {
            awaitingReply.Value.Remove(id);
            if (reply.IsSuccess) GameRoundOfflineBuffer.Remove(id);
        });
    }
}

/// <summary>The played rounds that the gateway has not yet taken, oldest first. It is read anew on each use, as several services share it.</summary>
public class GameRoundOfflineBuffer
{
    /// <summary>Beyond this the oldest are dropped, so that a player who never connects keeps a small profile.</summary>
    public const int MaxRounds = 100;

    private const string RoundKey = "STORED_GAME_ROUND_{0}";

    public StorableInt StoredIdCounter { get; } = new("STORED_ID_COUNTER_GAME_ROUNDS");

    /// <summary>The ids of the waiting rounds, parted by commas.</summary>
    public StorableString StoredUnProcessedIds { get; } = new("STORED_UNPROCESSED_IDS");

    public List<string> UnProcessedIds => [.. StoredUnProcessedIds.Get().Split(',', StringSplitOptions.RemoveEmptyEntries)];

    /// <returns>The round's id.</returns>
    public string Add(RoundPlayedPayload round)
    {
        var id = StoredIdCounter.Mod(1).ToString(CultureInfo.InvariantCulture);
        Storage.SetString(KeyOf(id), JsonSerializer.Serialize(round));
        var ids = UnProcessedIds.Append(id).ToList();
        foreach (var dropped in ids.Take(ids.Count - MaxRounds)) Storage.DeleteKey(KeyOf(dropped));
        Keep(ids.TakeLast(MaxRounds));
        return id;
    }

    public void Remove(string id)
    {
        Storage.DeleteKey(KeyOf(id));
        Keep(UnProcessedIds.Where(other => other != id));
    }

    /// <summary>The waiting rounds. One that no longer reads as a round is dropped.</summary>
    public List<(string Id, RoundPlayedPayload Round)> Rounds()
    {
        List<(string, RoundPlayedPayload)> rounds = [];
        foreach (var id in UnProcessedIds)
        {
            if (Read(id) is { } round) rounds.Add((id, round));
            else Remove(id);
        }

        return rounds;
    }

    private static string KeyOf(string id) => string.Format(CultureInfo.InvariantCulture, RoundKey, id);

    private static RoundPlayedPayload? Read(string id)
    {
        try
        {
            return JsonSerializer.Deserialize<RoundPlayedPayload>(Storage.GetString(KeyOf(id)));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Keep(IEnumerable<string> ids) => StoredUnProcessedIds.Set(string.Join(',', ids));
}
