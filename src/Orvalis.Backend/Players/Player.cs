namespace Orvalis.Backend;

/// <summary>One account during one turn: its state, the rules that guard it, and a note of what changed.</summary>
internal sealed class Player
{
    private readonly string _stored;

    private Player(Turn turn, int id, string stored)
    {
        _stored = stored;
        Turn = turn;
        Id = id;
        State = Json.Read<PlayerState>(stored);
        Changes = new ChangedRecords(this);
        Wallet = new Wallet(this);
        Inventory = new Inventory(this);
    }

    public Turn Turn { get; }

    public int Id { get; }

    public PlayerState State { get; }

    public ChangedRecords Changes { get; }

    public Wallet Wallet { get; }

    public Inventory Inventory { get; }

    public Catalog Catalog => Turn.World.Catalog;

    public Sql Sql => Turn.Sql;

    public DateTime Now => Turn.Now;

    /// <summary>Today's counts, begun afresh by the first use after midnight UTC.</summary>
    public DayState Today => State.Day.Date >= Now.Date ? State.Day : State.Day = new DayState { Date = Now.Date };

    public static Player Load(Turn turn, int id) =>
        new(turn, id, turn.Sql.Text("SELECT json FROM states WHERE user_id = $1", id) ?? throw Refusal.Of(ErrorCode.UNKNOWN_ID));

    /// <summary>Writes nothing when nothing changed, which spares a list load the flush to disk.</summary>
    public void Save()
    {
        var json = Json.Write(State);
        if (json != _stored)
        {
            Sql.Run("UPDATE states SET json = $1 WHERE user_id = $2", json, Id);
        }
    }
}
