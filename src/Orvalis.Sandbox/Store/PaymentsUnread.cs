namespace Orvalis.Sandbox;

/// <summary>What a read of the transactions could not bring back.</summary>
internal enum PaymentsUnread
{
    None,

    /// <summary>Neither the file nor its spare copy was whole, so payments may be gone. The damaged copies were set aside.</summary>
    Lost,

    /// <summary>The file could not be read for now; it was left as it is.</summary>
    Unreachable,
}
