namespace Orvalis.Backend;

/// <summary>Everything a server is told when it starts.</summary>
public sealed record BackendOptions
{
    /// <summary>The folder of the database; created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that holds tables/, lang/ and art/. It is read once, at start.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>Where an in-process server listens; port 0 takes a free one.</summary>
    public string Url { get; init; } = "http://127.0.0.1:0";

    /// <summary>The cipher's pass phrase, which must equal the client's.</summary>
    public string PassPhrase { get; init; } = "Lantern#Road7Dsk";

    /// <summary>The cipher's salt and integrity text, which must equal the client's.</summary>
    public string Salt { get; init; } = "Orvalis!Ember5-Wick";

    /// <summary>The P-256 public keys, as PEM text, whose ID tokens and receipts are believed.</summary>
    public IReadOnlyList<string> TrustedKeys { get; init; } = [];

    /// <summary>The client versions that may play; by default the one built with this server.</summary>
    public IReadOnlyList<string> AcceptedVersions { get; init; } = [typeof(BackendOptions).Assembly.GetName().Version!.ToString(3)];

    /// <summary>Turns every player away with the maintenance text.</summary>
    public bool Maintenance { get; init; }

    /// <summary>The clock behind every reset, recharge and expiry.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes box draws repeat from run to run.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// Whether the server runs on its player's own machine, so that a reply may say that the disk is full or name the
    /// damaged database file: both are theirs to mend.
    /// </summary>
    public bool OnPlayersMachine { get; init; }

    /// <summary>Hears of a request that failed through the server's own fault. Called on a background thread.</summary>
    public Action<string>? LogError { get; init; }
}
