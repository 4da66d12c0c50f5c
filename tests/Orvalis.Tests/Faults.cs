namespace Orvalis.Tests;

/// <summary>Rows of the ways a request can fail that a screen must come through as the server left it.</summary>
public static class Faults
{
    /// <summary>No answer, the server's fault, an answer that is no reply, and an answer lost after the server acted.</summary>
    public static TheoryData<NetworkFault> Each => [NetworkFault.Down, NetworkFault.ServerError, NetworkFault.Garbage, NetworkFault.LostReply];
}
