namespace Brisomar.Driver;

/// <summary>A backend that answers, so that the screens behind the real one's errors can be driven and looked at.</summary>
public sealed partial class StandInBackend : IBackendService
{
    private static readonly string[] Names =
    [
        "Marisol", "Tobi", "さくら", "BirdieBen", "Ingrid", "Kaito", "Wren", "Osvaldo", "ひなた", "Pim",
        "Lucinda", "Deniz", "ChipShot", "Noor", "Eero", "ゆうと", "Bastien", "Amara", "Fergus", "Yuna",
    ];

    public bool IsReachable { get; set; } = true;

    /// <summary>The event number of the day's tournament.</summary>
    public int Day { get; set; }

    /// <summary>The lowest version of the game that the service still lets in.</summary>
    public int ForcedVersion { get; set; }

    /// <summary>The rank that every ranking gives the player.</summary>
    public int OwnRank { get; set; } = 4;

    /// <summary>The names of the operations that are to fail.</summary>
    public HashSet<string> Failing { get; } = [];

    /// <summary>Every request so far.</summary>
    public List<BackendRequest> Requests { get; } = [];

    /// <summary>Puts this backend behind the current world's client. It can be called from a fixture.</summary>
    public StandInBackend Install()
    {
        BackendLink.Current.Service = this;
        return this;
    }

    /// <summary>Lets everything work again. The game itself never forgets an error, so this does it for the game.</summary>
    public void Recover()
    {
        Failing.Clear();
        IsReachable = true;
        BackendEventManager.Instance.isConnectError = false;
    }

    public bool Answer(BackendRequest request)
    {
        Requests.Add(request);
        if (Failing.Contains(request.Operation))
            return false;

        AnswerAccount(request);
        Game game = Game.Instance;
        BackendEventManager client = BackendEventManager.Instance;
        switch (request.Operation)
        {
            case nameof(client.GetBackendTime):
                (client.eventCourseDay, client.remainTime, client.forcedVersion) = (Day, 1342, ForcedVersion);
                break;
            case nameof(client.GetEventData_Trophy):
                client.rankingType = (BackendEventManager.RANKING_TYPE)request.Number;
                Fill(game.rankingTopPlayer, Names.Length, place => 24 - place, CountTrophies);
                game.playerRank = OwnRank;
                break;
            case nameof(client.GetEventData_BestScore):
                AnswerRecord((RecordKind)request.Number, request.IsWeekly);
                break;
            case nameof(client.GetProfileData):
                game.selectProfile = ProfileOf(request.Id);
                break;
            case nameof(client.GetEventData):
                client.rankingType = (BackendEventManager.RANKING_TYPE)(request.Number % BackendEventManager.EVENT_KIND_NUM);
                Fill(game.rankingTopPlayer, request.RowCount, place => EventScore(request.Number, place));
                break;
            case nameof(client.GetEventDataTop100):
                Fill(game.rankingLatestPlayer, game.rankingLatestPlayer.Length, place => EventScore(request.Number, place));
                game.latestPlayerEquipment = [.. game.rankingLatestPlayer.Select((_, place) => LookOf(place))];
                break;
            case nameof(client.GetEventOwnRank):
                game.playerRank = OwnRank;
                break;
        }
        return true;
    }

    private static RoundReplayParams LookOf(int place) => Utility.FindNpcDataTable().careerNpcData[place].equipmentInfo;

    /// <summary>
    /// Hundredths of a yard in the nearest-the-pin events, holes survived in par-keep, otherwise strokes against par.
    /// </summary>
    private static int EventScore(int eventNum, int place) => (eventNum % BackendEventManager.EVENT_KIND_NUM) switch
    {
        1 or 7 => 1480 + 215 * place,
        5 => 22 - place,
        _ => place / 2 - 5,
    };

    private void Fill(RankingParams?[] rows, int count, Func<int, int> scoreAt, Action<RankingParams, int>? edit = null)
    {
        for (int place = 0; place < rows.Length; place++)
        {
            RoundReplayParams look = LookOf(place);
            RankingParams row = rows[place] = place >= Math.Min(count, Entrants) ? new RankingParams() : new RankingParams
            {
                PlayerName = Names[place],
                ProfileId = $"profile{place}",
                BestScore = scoreAt(place),
                GoodPlayPoint = 240 - 9 * place,
                PlayerWear = [(int)look.Gender, .. look.CurrentWearParts, look.CurrentHairColorIndex],
            };
            if (row.IsEmpty)
                continue;

            edit?.Invoke(row, place);
            EditRow?.Invoke(row, place);
        }
    }
}
