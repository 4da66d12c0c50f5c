namespace Orvalis.DevTools;

/// <summary>What can go wrong between the game and its server.</summary>
public enum NetworkFault
{
    None,

    /// <summary>The connection is refused at once.</summary>
    Down,

    /// <summary>The request arrives after <see cref="PlayNetwork.SlowDelay"/> of the scenario's time.</summary>
    Slow,

    /// <summary>The request never arrives, and nothing answers until the game gives up.</summary>
    Silent,

    /// <summary>Something on the way answers with status 500.</summary>
    ServerError,

    /// <summary>Something on the way answers with status 200 and a page that is no reply.</summary>
    Garbage,

    /// <summary>The server carries the request out, but the connection breaks before its reply.</summary>
    LostReply,
}
