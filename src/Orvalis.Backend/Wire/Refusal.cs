namespace Orvalis.Backend;

/// <summary>Ends a request with an error code. Whatever the request had changed is rolled back.</summary>
internal sealed class Refusal : Exception
{
    private Refusal(ErrorCode error)
        : base(error.ToString()) => Error = error;

    public ErrorCode Error { get; }

    /// <summary>The reply's "code". On 403 the client logs out; on 409 and 412 it finishes a store transaction.</summary>
    public int Code => Error switch
    {
        ErrorCode.INVALID_TOKEN => 403,
        ErrorCode.UNKNOWN_ID => 404,
        ErrorCode.RECEIPT_OF_OTHER_ACCOUNT => 405,
        ErrorCode.INVALID_RECEIPT => 409,
        ErrorCode.RECEIPT_ALREADY_OWNED => 412,
        ErrorCode.SERVER_ERROR or ErrorCode.DATA_DAMAGED => 500,
        ErrorCode.DISK_FULL => 507,
        ErrorCode.SERVER_MAINTENANCE => 503,
        _ => 400,
    };

    public static Refusal Of(ErrorCode error) => new(error);

    public static void When(bool condition, ErrorCode error)
    {
        if (condition)
        {
            throw Of(error);
        }
    }

    public static void Unless(bool condition, ErrorCode error) => When(!condition, error);
}
