/*
 * Maps matches and their seats to database rows and back. Each read builds a new match object with
 * its seats, so two reads of one match share nothing, and changed scores, outcomes and prizes last
 * only once Save writes them. The finders choose a seat id in SQL and load it through GetSeat, so
 * a seat comes with its match and opponent. Clock starts and taken seats have statements of their
 * own, outside Save. After a restart ResumeClocks has to run before any Save, which overwrites the
 * watchedAt that the pause is measured from.
 */
namespace orvane.server;

/// <summary>Keeps matches and their seats, and which seat each player's spins count for.</summary>
public sealed class MatchStore
{
    private readonly ServerCore _server;

    public MatchStore(ServerCore server)
    {
        _server = server;
        // The second script gives player seats already stored their match's start as their own
        // clock start; computers' seats keep null. The partial index openMatches holds unsettled
        // matches only, so looking for open ones need not pass through all the settled ones.
        server.Db.Migrate("matches", """
            CREATE TABLE matches (
                id INTEGER PRIMARY KEY,
                kind INTEGER NOT NULL,
                tier INTEGER NOT NULL,
                stage TEXT NOT NULL,
                startedAt INTEGER NOT NULL,
                watchedAt INTEGER NOT NULL,
                isSettled INTEGER NOT NULL);
            CREATE INDEX openMatches ON matches (id) WHERE NOT isSettled;
            CREATE TABLE seats (
                id INTEGER PRIMARY KEY,
                matchId INTEGER NOT NULL REFERENCES matches,
                seq INTEGER NOT NULL,
                playerId INTEGER REFERENCES accounts,
                computer INTEGER NOT NULL,
                script TEXT,
                spinsUsed INTEGER NOT NULL DEFAULT 0,
                score INTEGER NOT NULL DEFAULT 0,
                inFreeSpins INTEGER NOT NULL DEFAULT 0,
                outcome TEXT NOT NULL DEFAULT '',
                prize INTEGER NOT NULL,
                isClosed INTEGER NOT NULL DEFAULT 0);
            CREATE INDEX seatsByMatch ON seats (matchId);
            CREATE INDEX seatsByPlayer ON seats (playerId, seq);
            CREATE TABLE takenSeats (playerId INTEGER PRIMARY KEY REFERENCES accounts, seatId INTEGER NOT NULL REFERENCES seats);
            """,
            """
            ALTER TABLE seats ADD COLUMN startedAt INTEGER;
            UPDATE seats SET startedAt = (SELECT startedAt FROM matches WHERE matches.id = matchId) WHERE playerId IS NOT NULL;
            """);
    }

    private long Now => _server.Now.ToUnixTimeMilliseconds();

    /// <summary>
    /// Stores a new match and fills in the ids of the match and its seats on the objects passed in.
    /// watchedAt begins equal to startedAt.
    /// </summary>
    public void Add(Match match)
    {
        match.Id = _server.Db.QuerySingle<long>(
            "INSERT INTO matches VALUES (NULL, @Kind, @Tier, @Stage, @StartedAt, @StartedAt, 0) RETURNING id",
            new { match.Kind, match.Tier, match.Stage, match.StartedAt });
        foreach (var seat in match.Seats)
        {
            seat.Id = _server.Db.QuerySingle<long>(
                """
                INSERT INTO seats (matchId, seq, playerId, computer, script, prize)
                VALUES (@Id, @Seq, @PlayerId, @Computer, @Script, @Prize) RETURNING id
                """,
                new { match.Id, seat.Seq, seat.PlayerId, seat.Computer, seat.Script, seat.Prize });
            // A Seq of 0 marks a new duel or entry, which takes its first seat's id as its number.
            // Seat 41 given 0 gets 41; a later round's seat 57 given 41 keeps 41.
            seat.Seq = seat.Seq == 0 ? seat.Id : seat.Seq;
        }

        // The rows were inserted with the Seq they came with, possibly 0, so the final number
        // still has to be written.
        Save(match);
    }

    /// <summary>
    /// Overwrites the listed columns from the object, so save the copy that was changed last.
    /// startedAt is left out: a seat loaded before StartClock still holds null and would wipe the
    /// running clock.
    /// </summary>
    public void Save(Match match)
    {
        _server.Db.Execute(
            "UPDATE matches SET isSettled = @IsSettled, watchedAt = @Now WHERE id = @Id", new { match.Id, match.IsSettled, Now });
        // Given a list, the statement runs once for each seat.
        _server.Db.Execute(
            """
            UPDATE seats SET seq = @Seq, spinsUsed = @SpinsUsed, score = @Score, inFreeSpins = @InFreeSpins,
                outcome = @Outcome, prize = @Prize, isClosed = @IsClosed
            WHERE id = @Id
            """,
            match.Seats);
    }

    /// <summary>
    /// Throws when no match has this id. Ordering by id returns the seats in the order in which Add
    /// stored them.
    /// </summary>
    public Match Get(long matchId)
    {
        var match = _server.Db.QuerySingle<Match>("SELECT * FROM matches WHERE id = @matchId", new { matchId });
        _server.Db.Query<MatchSeat>("SELECT * FROM seats WHERE matchId = @matchId ORDER BY id", new { matchId }).AsList()
            .ForEach(match.Add);
        return match;
    }

    /// <summary>
    /// Loads the whole match and picks the seat out of it, because Opponent and the rules on
    /// outcomes read through Match. An unknown id throws.
    /// </summary>
    public MatchSeat GetSeat(long seatId) =>
        Get(_server.Db.QuerySingle<long>("SELECT matchId FROM seats WHERE id = @seatId", new { seatId }))
            .Seats.Single(seat => seat.Id == seatId);

    /// <summary>A player's duel, or the latest round of a player's knockout entry.</summary>
    public MatchSeat? Find(long playerId, MatchKind kind, long seq) =>
        SeatFrom("SELECT MAX(id) FROM seats WHERE playerId = @playerId AND seq = @seq", new { playerId, seq }) is { } seat
        && seat.Match.Kind == kind ? seat : null;

    /// <summary>The last round that a seat's knockout entry has won, if any.</summary>
    public MatchSeat? LastWon(MatchSeat seat) => SeatFrom(
        "SELECT MAX(id) FROM seats WHERE playerId = @PlayerId AND seq = @Seq AND outcome = @Win",
        new { seat.PlayerId, seat.Seq, CompetitionTerms.Win });

    /// <summary>The seat whose match scene the player entered last.</summary>
    public MatchSeat? TakenBy(long playerId) => SeatFrom("SELECT seatId FROM takenSeats WHERE playerId = @playerId", new { playerId });

    /// <summary>Starts the clock of a player's seat, unless it runs already.</summary>
    public void StartClock(MatchSeat seat) =>
        _server.Db.Execute("UPDATE seats SET startedAt = @Now WHERE id = @Id AND startedAt IS NULL", new { seat.Id, Now });

    /// <summary>
    /// playerId is the primary key, so a player holds one taken seat at most and a new one replaces
    /// it.
    /// </summary>
    public void Take(MatchSeat seat) =>
        _server.Db.Execute("REPLACE INTO takenSeats VALUES (@PlayerId, @Id)", new { seat.PlayerId, seat.Id });

    /// <summary>
    /// A player's duels or entries, newest first. An entry that was knocked out also lists its last won round, which holds its prize.
    /// Rows with something left to do are the last to drop off the list.
    /// </summary>
    public List<MatchSeat> History(long playerId, MatchKind kind, int limit) =>
    [
        .. _server.Db.Query<long>(
            """
            SELECT seats.id FROM seats JOIN matches ON matches.id = matchId
            WHERE kind = @kind AND seats.id IN (
                SELECT MAX(id) FROM seats WHERE playerId = @playerId GROUP BY seq
                UNION
                SELECT MAX(id) FROM seats
                WHERE playerId = @playerId AND outcome = @Win
                    AND seq IN (SELECT seq FROM seats WHERE playerId = @playerId AND outcome = @Lose)
                GROUP BY seq)
            ORDER BY isClosed, seats.id DESC LIMIT @limit
            """,
            new { playerId, kind, limit, CompetitionTerms.Win, CompetitionTerms.Lose }).OrderDescending().Select(GetSeat),
    ];

    /// <summary>
    /// Each match is loaded in full before the list is returned, so callers may settle and save
    /// matches while going through it.
    /// </summary>
    public List<Match> Open() => [.. _server.Db.Query<long>("SELECT id FROM matches WHERE NOT isSettled").Select(Get)];

    /// <summary>Gives open matches back the time for which the server was not there to be played on.</summary>
    public void ResumeClocks() =>
        _server.Db.Execute(
            """
            UPDATE seats SET startedAt = startedAt + @Now - (SELECT watchedAt FROM matches WHERE matches.id = matchId)
            WHERE startedAt IS NOT NULL AND matchId IN (SELECT id FROM matches WHERE NOT isSettled);
            UPDATE matches SET startedAt = startedAt + @Now - watchedAt, watchedAt = @Now WHERE NOT isSettled;
            """,
            new { Now });

    /// <summary>
    /// MAX(id) over no rows gives one null row, while a plain lookup gives no row; the nullable
    /// type turns both into null. More than one row throws, so a query passed here must yield one
    /// at most.
    /// </summary>
    private MatchSeat? SeatFrom(string query, object parameters) =>
        _server.Db.QuerySingleOrDefault<long?>(query, parameters) is { } seatId ? GetSeat(seatId) : null;
}
